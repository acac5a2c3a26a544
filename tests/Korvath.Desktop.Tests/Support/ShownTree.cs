using System.Numerics;
using System.Text.Json;

namespace Korvath.Desktop.Tests.Support;

/// <summary>A screen-object tree saved by the script's dump step, read back for where things are.</summary>
public sealed class ShownTree(string json)
{
    public static ShownTree Read(string path) => new(File.ReadAllText(path));

    /// <summary>The centre of the shown object with that name, in canvas coordinates.</summary>
    public Vector2 Centre(string name)
    {
        using var doc = JsonDocument.Parse(json);
        var node = Find(doc.RootElement, name) ?? throw new InvalidOperationException($"'{name}' is not in the dump");
        var r = node.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return new Vector2(r[0] + r[2] / 2, r[1] + r[3] / 2);
    }

    /// <summary>The text of the shown object with that name, looked for inside <paramref name="within"/> when given.</summary>
    public string Text(string name, string? within = null)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (within is not null)
            root = (Find(root, within) ?? throw new InvalidOperationException($"'{within}' is not in the dump")).GetProperty("children");
        var node = Find(root, name) ?? throw new InvalidOperationException($"'{name}' is not in the dump");
        return node.TryGetProperty("text", out var text) ? text.GetString() ?? "" : "";
    }

    private static JsonElement? Find(JsonElement nodes, string name)
    {
        foreach (var node in nodes.EnumerateArray())
        {
            if (node.GetProperty("name").GetString() == name) return node;
            if (node.TryGetProperty("children", out var children) && Find(children, name) is { } found) return found;
        }
        return null;
    }
}
