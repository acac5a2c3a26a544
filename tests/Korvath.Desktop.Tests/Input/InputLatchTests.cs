/*
 * Checks how InputLatch spreads queued window events over frames. Frames feeds a list of events to
 * a new latch, fills one InputFrame repeatedly and describes each result as a short string, which
 * the test compares with the expected list. In these cases a frame is read as mouse edge, then
 * text, then keys, and an event that would break that order waits for the next frame. Two mouse
 * edges, or keys with different shift states, do not share a frame either.
 */
using System.Numerics;
using Korvath.Desktop.Input;
using Korvath.Engine.Input;

namespace Korvath.Desktop.Tests.Input;

public class InputLatchTests
{
    /// <summary>
    /// No case uses x = 5, so P@5 or R@5 would show that the polled position had replaced the
    /// event's own.
    /// </summary>
    private static readonly Vector2 Polled = new(5, 5);

    /// <summary>Runs frames until the latch is drained and describes each: P/R press/release @x, D down, "text", [keys], S shift.</summary>
    private static List<string> Frames(params WindowEvent[] events)
    {
        var latch = new InputLatch();
        foreach (var e in events) latch.Add(e);
        var frames = new List<string>();
        // The same frame is filled each time, so Fill must clear the earlier edges, text and keys
        // or they would show up twice.
        var frame = new InputFrame();
        // One frame more than there are events leaves room to see what lasts after the last one: a
        // single Down gives "P@4 D" and then "D".
        for (var i = 0; i < events.Length + 1; i++)
        {
            // The polled shift is off here, so an S can come only from a key event.
            latch.Fill(frame, Polled, shift: false);
            var parts = new List<string>();
            if (frame.MousePressed) parts.Add($"P@{frame.Mouse.X}");
            if (frame.MouseReleased) parts.Add($"R@{frame.Mouse.X}");
            if (frame.MouseDown) parts.Add("D");
            if (frame.Typed.Length > 0) parts.Add($"\"{frame.Typed}\"");
            if (frame.Keys.Count > 0) parts.Add($"[{string.Join(",", frame.Keys)}]");
            if (frame.Shift) parts.Add("S");
            frames.Add(string.Join(" ", parts));
        }
        while (frames.Count > 0 && frames[^1] == "") frames.RemoveAt(frames.Count - 1);
        // Empty frames are cut only from the end; one between two events stays in the list and
        // fails the comparison.
        return frames;
    }

    /// <summary>
    /// Only X is described, so Y can stay 0.
    /// </summary>
    private static WindowEvent Down(float x) => WindowEvent.Button(true, new Vector2(x, 0));
    private static WindowEvent Up(float x) => WindowEvent.Button(false, new Vector2(x, 0));
    private static WindowEvent Char(char c) => WindowEvent.Character(c);
    private static WindowEvent Press(Key key, bool shift = false) => WindowEvent.KeyPress(key, shift);

    /// <summary>
    /// For Tab, V, Enter the first frame takes only Tab, because text in it would be read before
    /// the key and land in the old field. The second frame then takes V and Enter together.
    /// </summary>
    public static TheoryData<string, WindowEvent[], string[]> Cases => new()
    {
        { "a click inside one frame becomes a press, then a release", [Down(10), Up(10)], ["P@10 D", "R@10"] },
        { "each edge keeps where it happened", [Down(10), Up(30)], ["P@10 D", "R@30"] },
        { "a double click inside one frame is two whole clicks", [Down(1), Up(1), Down(2), Up(2)], ["P@1 D", "R@1", "P@2 D", "R@2"] },
        { "a press the button already had changes nothing", [Down(1), Down(2), Up(3)], ["P@1 D", "R@3"] },
        { "a held button stays down between frames", [Down(4)], ["P@4 D", "D"] },
        { "text typed after a click reaches the field the click focused", [Down(1), Up(1), Char('a'), Char('b')], ["P@1 D", "R@1 \"ab\""] },
        { "text and the key after it share a frame", [Char('A'), Char('l'), Press(Key.Tab), Char('V')], ["\"Al\" [Tab]", "\"V\""] },
        { "text after a key waits so it goes to the next field", [Press(Key.Tab), Char('V'), Press(Key.Enter)], ["[Tab]", "\"V\" [Enter]"] },
        { "a click after typing waits for the next frame", [Char('x'), Down(7), Up(7)], ["\"x\"", "P@7 D", "R@7"] },
        { "keys of one shift state share a frame", [Press(Key.Backspace), Press(Key.Backspace)], ["[Backspace,Backspace]"] },
        { "shift-tab is not merged with a plain tab", [Press(Key.Tab), Press(Key.Tab, shift: true)], ["[Tab]", "[Tab] S"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_event_reaches_a_frame_in_the_order_the_router_reads(string why, WindowEvent[] events, string[] expected)
    {
        // Frames runs twice, for the comparison and for the message, and gives the same answer
        // because each call builds a new latch.
        Assert.True(expected.SequenceEqual(Frames(events)), $"{why}: got {string.Join(" | ", Frames(events))}");
    }

    [Fact]
    public void With_nothing_told_the_frame_shows_the_polled_pointer_and_shift()
    {
        var latch = new InputLatch();
        var frame = new InputFrame();
        latch.Fill(frame, new Vector2(40, 50), shift: true);
        Assert.Equal((new Vector2(40, 50), true, false, false, false), (frame.Mouse, frame.Shift, frame.MouseDown, frame.MousePressed, frame.MouseReleased));
        Assert.Empty(frame.Keys);
        Assert.Equal("", frame.Typed);
    }
}
