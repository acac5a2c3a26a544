/*
 * Checks that clipboard text fed to an InputLatch reaches the next frame as typed text, behind
 * characters typed earlier, and that a null clipboard adds nothing.
 */
using System.Numerics;
using Korvath.Desktop.Input;
using Korvath.Engine.Input;

namespace Korvath.Desktop.Tests.Input;

public class ClipboardPasteTests
{
    /// <summary>
    /// The emoji takes two UTF-16 chars, so both halves must arrive in order and in the same frame.
    /// </summary>
    [Theory]
    [InlineData("Ana", "Ana")]
    [InlineData("Ana😀", "Ana😀")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_paste_reaches_the_frame_as_typed_text(string? clipboard, string typed)
    {
        var latch = new InputLatch();
        ClipboardPaste.Feed(latch, clipboard);
        var frame = new InputFrame();
        latch.Fill(frame, Vector2.Zero, shift: false);
        Assert.Equal(typed, frame.Typed);
    }

    [Fact]
    public void A_paste_comes_after_what_was_typed_before_it()
    {
        var latch = new InputLatch();
        latch.Add(WindowEvent.Character('I'));
        ClipboardPaste.Feed(latch, "van");
        var frame = new InputFrame();
        latch.Fill(frame, Vector2.Zero, shift: false);
        Assert.Equal("Ivan", frame.Typed);
    }
}
