using System.Text;

namespace Korvath.Desktop.Input;

/// <summary>Ctrl+V: the clipboard's text goes into the latch as typed characters, so the focused field takes it under its own limits.</summary>
public static class ClipboardPaste
{
    public static void Feed(InputLatch latch, string? clipboard)
    {
        foreach (var rune in (clipboard ?? "").EnumerateRunes())
            if (rune != Rune.ReplacementChar) latch.Add(WindowEvent.Character(rune.Value));
    }
}
