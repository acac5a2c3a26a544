/*
 * Walks each layer depth first into nested dictionaries and serializes them. A hidden or destroyed
 * object yields null before its children are visited, so its whole subtree is left out; opacity is
 * not considered, so a fully transparent object is still listed.
 */
using System.Text.Json;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Desktop.Scripting;

/// <summary>The shown screen-object tree as JSON: name, type, rect, text, interactable.</summary>
public static class TreeDump
{
    public static string ToJson(IEnumerable<ScreenObject> layers) =>
        JsonSerializer.Serialize(layers.Select(Node).Where(n => n is not null).ToList(), new JsonSerializerOptions { WriteIndented = true });

    private static Dictionary<string, object?>? Node(ScreenObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        var r = obj.WorldRect;
        var node = new Dictionary<string, object?>
        {
            ["name"] = obj.Name,
            ["type"] = string.Join(",", obj.Components.Select(c => c.GetType().Name)),
            ["rect"] = new[] { r.X, r.Y, r.W, r.H },
        };
        // A Text component wins over an InputField; with neither, the key is omitted, so readers
        // must treat "text" as optional.
        var text = obj.GetComponent<Text>()?.Plain ?? obj.GetComponent<InputField>()?.Text;
        if (text is not null) node["text"] = text;
        if (obj.GetComponent<Selectable>() is { } s) node["interactable"] = s.Interactable;
        var children = obj.Children.Select(Node).Where(n => n is not null).ToList();
        if (children.Count > 0) node["children"] = children;
        return node;
    }
}
