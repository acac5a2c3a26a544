/*
 * Checks where an avatar sprite draws and how a tint changes its colours. Both tests read the
 * calls kept by a RecordingPainter: one looks at the reach of every recorded point, the other
 * pairs the calls of an untinted and a tinted drawing by position.
 */
using Korvath.Engine.Drawing;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Art.Avatars;

public sealed class AvatarSpriteTests
{
    [Fact]
    public void A_bust_stays_inside_the_centred_square_of_a_wide_target()
    {
        var wide = new Rect(100, 50, 400, 200);
        // The side is the target's height, 200, and the spare width is split evenly: 100 + (400 -
        // 200) / 2 = 200.
        var square = new Rect(200, 50, 200, 200);

        foreach (var look in AvatarSet.Looks)
        {
            var calls = RecordingPainter.Draw(new AvatarSprite(look), wide).Calls;
            // Each point keeps its call's radius, because a thick stroke reaches that far beyond
            // the point and must stay inside as well.
            var points = calls.SelectMany(c => c.Points.Select(p => (p, c.Radius))).ToArray();
            Assert.All(points, x => Assert.True(
                x.p.X - x.Radius >= square.X - 0.01f && x.p.X + x.Radius <= square.Right + 0.01f &&
                x.p.Y - x.Radius >= square.Y - 0.01f && x.p.Y + x.Radius <= square.Bottom + 0.01f,
                $"{x.p} r{x.Radius} is outside {square}"));
            Assert.True(points.Max(x => x.p.X) - points.Min(x => x.p.X) > square.W * 0.9f, "the bust should fill the width of its square");
        }
    }

    [Fact]
    public void The_tint_multiplies_every_colour_and_its_alpha_fades_the_bust()
    {
        var sprite = new AvatarSprite(AvatarSet.Look(0));
        var target = new Rect(0, 0, 160, 160);
        var plain = RecordingPainter.Draw(sprite, target).Calls;
        // Red, green and blue get different factors, so mixing them up would show.
        var tint = new Rgba(128, 64, 255, 128);

        var tinted = RecordingPainter.Draw(sprite, target, tint).Calls;

        // Equal counts come first, since the loop pairs calls by index.
        Assert.Equal(plain.Count, tinted.Count);
        for (var i = 0; i < plain.Count; i++)
        {
            Assert.Equal(plain[i].Points, tinted[i].Points);
            AssertMultiplied(plain[i].Colour, tint, tinted[i].Colour);
        }
    }

    private static void AssertMultiplied(Rgba colour, Rgba tint, Rgba actual)
    {
        // One step either way allows for rounding: a red of 200 under a tint of 128 gives about
        // 100, so 99 to 101 passes.
        Assert.InRange(actual.R, colour.R * tint.R / 255 - 1, colour.R * tint.R / 255 + 1);
        Assert.InRange(actual.G, colour.G * tint.G / 255 - 1, colour.G * tint.G / 255 + 1);
        Assert.InRange(actual.B, colour.B * tint.B / 255 - 1, colour.B * tint.B / 255 + 1);
        Assert.InRange(actual.A, colour.A * tint.A / 255 - 1, colour.A * tint.A / 255 + 1);
    }
}
