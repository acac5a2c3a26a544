/*
 * Checks hit effects against a hand-moved clock: each test builds a HitEffects that reads _now,
 * adds one effect, moves _now on and inspects what is painted. Draw records a single frame in a
 * new RecordingPainter, so calls from an earlier frame cannot leak into a later assertion. NumberY
 * and Centre reduce those calls to positions.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Art.Fighters;

/// <summary>The bursts and damage numbers of landed strikes, on a clock the test moves.</summary>
public sealed class HitEffectsTests
{
    /// <summary>
    /// The lambdas read this field on every call, so adding to it ages effects that already exist.
    /// </summary>
    private double _now = 10;

    [Fact]
    public void A_damage_number_rises_fades_and_goes()
    {
        var effects = new HitEffects(() => _now);
        effects.Number(new Vector2(600, 300), 12.4f);
        Assert.Equal(["-12"], effects.Numbers);
        var first = NumberY(effects);
        _now += 0.9;
        Assert.True(NumberY(effects) < first, "the number does not rise");
        // At 0.9 after the hit the number is still drawn but no longer opaque; at 1.4 it is gone.
        Assert.All(Draw(effects).Calls, c => Assert.True(c.Colour.A < 255, "the number does not fade"));
        _now += 0.5;
        Assert.Empty(effects.Numbers);
        Assert.Empty(Draw(effects).Calls);
    }

    [Fact]
    public void A_burst_shows_at_the_point_of_contact_and_is_over_in_a_moment()
    {
        var effects = new HitEffects(() => _now);
        var contact = new Vector2(640, 320);
        effects.Spark(contact, 1f, block: false);
        var calls = Draw(effects).Calls;
        Assert.NotEmpty(calls);
        Assert.All(calls, c => Assert.True(Vector2.Distance(Centre(c), contact) < 80, "a part of the burst is away from the contact"));
        _now += 0.5;
        Assert.Equal(0, effects.Showing);
        Assert.Empty(Draw(effects).Calls);
    }

    private static Vector2 Centre(PaintCall call) => call.Points.Aggregate(Vector2.Zero, (a, b) => a + b) / call.Points.Length;

    /// <summary>
    /// Y grows downwards, so a smaller value means higher on screen. Min throws when no text was
    /// drawn, which also proves the number is still there.
    /// </summary>
    private static float NumberY(HitEffects effects) => Draw(effects).Calls.Where(c => c.Kind.StartsWith("text:", StringComparison.Ordinal)).Min(c => c.Points[0].Y);

    private static RecordingPainter Draw(HitEffects effects)
    {
        var painter = new RecordingPainter();
        effects.Draw(painter, new DrawContext(new Rect(0, 0, 1280, 720), 1f, new SpriteLibrary(), ControlLook.Normal));
        return painter;
    }
}
