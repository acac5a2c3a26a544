namespace Korvath.Game.Services;

/// <summary>The desktop's clipboard: what sharing copies.</summary>
public interface IClipboard
{
    /// <summary>False when the text could not be put there.</summary>
    bool SetText(string text);
}
