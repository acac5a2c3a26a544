namespace Korvath.Game.Services;

/// <summary>Opens a web address with the desktop's own opener.</summary>
public interface IUrlOpener
{
    /// <summary>False when the opener could not be started; the address is passed as one argument, never through a shell.</summary>
    bool Open(Uri address);
}
