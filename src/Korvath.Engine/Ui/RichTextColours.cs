using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>The colour names the text tags may use. Each app owns one; the game sets it to its palette.</summary>
public sealed class RichTextColours
{
    private readonly Dictionary<string, Rgba> _named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(255, 0, 0),
        ["yellow"] = new(255, 255, 0),
        ["green"] = new(0, 255, 0),
        ["blue"] = new(0, 0, 255),
        ["white"] = Rgba.White,
        ["black"] = Rgba.Black,
        ["orange"] = new(255, 165, 0),
        ["grey"] = new(128, 128, 128),
    };

    /// <summary>Goes up with every change, so parsed texts know to parse again.</summary>
    internal int Version { get; private set; }

    public Rgba this[string name]
    {
        get => _named[name];
        set
        {
            _named[name] = value;
            Version++;
        }
    }

    public bool TryGet(string name, out Rgba colour) => _named.TryGetValue(name, out colour);
}
