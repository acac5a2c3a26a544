/*
 * Turns tagged text into styled runs in one left-to-right scan. Parse asks TryTag at each '<'; a
 * recognised tag closes the run before it, and Apply then updates the colour stack and bold depth
 * that style the text after it. Strip joins the same runs, so both agree on what counts as a tag.
 */
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// Parses the colour tags of the game's texts: &lt;color=red&gt;…&lt;/color&gt;, &lt;color=#RRGGBB&gt;
/// and &lt;b&gt;…&lt;/b&gt;. Anything else that looks like a tag is kept as plain text.
/// </summary>
public static class RichText
{
    /// <summary>Splits the text into runs; colour names are looked up in <paramref name="palette"/>.</summary>
    public static List<TextRun> Parse(string text, RichTextColours palette)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Rgba>();
        var bold = 0;
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, palette, out var end, out var tag))
            {
                // Must come before Apply, as this text still has the old style. Adjacent tags add
                // no empty run; a null colour means no colour tag is open.
                if (i > start) runs.Add(new(text[start..i], colours.Count > 0 ? colours.Peek() : null, bold > 0));
                Apply(tag, palette, colours, ref bold);
                i = start = end;
                continue;
            }
            // Moves one character only, so in "a < b <b>c" the real tag after the stray '<' is
            // still found.
            i++;
        }
        if (start < text.Length) runs.Add(new(text[start..], colours.Count > 0 ? colours.Peek() : null, bold > 0));
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text, RichTextColours palette) => string.Concat(Parse(text, palette).Select(r => r.Text));

    private static bool TryTag(string text, int at, RichTextColours palette, out int end, out string tag)
    {
        // Without a '>' this is -1, which leaves the tag empty and so refused.
        end = text.IndexOf('>', at);
        tag = end > at ? text[(at + 1)..end] : "";
        end++;
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase) || tag.Equals("/b", StringComparison.OrdinalIgnoreCase)
            || tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
            return true;
        // An unknown colour fails here and its tag stays visible as text.
        return tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && ParseColour(tag[6..], palette) is not null;
    }

    /// <summary>
    /// Expects only tags TryTag accepted with the same palette, which is why the parsed colour
    /// cannot be null. Closing tags with nothing open change nothing, and nested ones end only the
    /// innermost level.
    /// </summary>
    private static void Apply(string tag, RichTextColours palette, Stack<Rgba> colours, ref int bold)
    {
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) bold++;
        else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) bold = Math.Max(0, bold - 1);
        else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { if (colours.Count > 0) colours.Pop(); }
        else colours.Push(ParseColour(tag[6..], palette)!.Value);
    }

    private static Rgba? ParseColour(string value, RichTextColours palette)
    {
        value = value.Trim('"', '\'');
        if (value.StartsWith('#')) return Rgba.TryParseHex(value, out var c) ? c : null;
        return palette.TryGet(value, out var named) ? named : null;
    }
}
