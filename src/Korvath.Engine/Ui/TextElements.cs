using System.Globalization;

namespace Korvath.Engine.Ui;

/// <summary>
/// Counting and cutting text by what a reader sees as one character (a text element), so a cut
/// never splits an emoji's surrogate pair or a letter from its accent.
/// </summary>
public static class TextElements
{
    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The first <paramref name="count"/> text elements of the text (all of it when shorter).</summary>
    public static string Take(string text, int count)
    {
        var info = new StringInfo(text);
        return count >= info.LengthInTextElements ? text : info.SubstringByTextElements(0, count);
    }

    /// <summary>The text without its last text element.</summary>
    public static string DropLast(string text)
    {
        var count = Count(text);
        return count == 0 ? text : Take(text, count - 1);
    }

    public static IEnumerable<string> Of(string text)
    {
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext()) yield return e.GetTextElement();
    }
}
