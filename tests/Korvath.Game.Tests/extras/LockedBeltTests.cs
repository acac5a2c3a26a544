using Korvath.Engine.Drawing;
using Korvath.Game.Art.Arena;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;

namespace Korvath.Game.Tests.Extras;

public class LockedBeltTests
{
    private static readonly Rect Target = new(0, 0, 80, 40);

    [Theory]
    [InlineData(150, 156, 176, 140)]
    [InlineData(120, 120, 120, 255)]
    public void A_belt_under_a_locked_medals_grey_tint_is_drawn_in_that_one_hue_with_no_gold_or_gem_colour(byte r, byte g, byte b, byte a)
    {
        var tint = new Rgba(r, g, b, a);
        var calls = RecordingPainter.Draw(new BeltSprite(Theme.Night.Lighten(0.1f), Theme.RedCorner), Target, tint).Calls;

        Assert.NotEmpty(calls);
        foreach (var c in calls)
        {
            // Every channel is the tint's channel times one lightness: the hue is the tint's.
            var k = c.Colour.R / (float)r;
            Assert.InRange(c.Colour.G / (float)g, k - 0.02f, k + 0.02f);
            Assert.InRange(c.Colour.B / (float)b, k - 0.02f, k + 0.02f);
            Assert.True(c.Colour.A <= a);
        }
    }

    [Fact]
    public void A_won_belt_keeps_its_gold_plate_and_its_promotions_gem()
    {
        var colours = RecordingPainter.Draw(new BeltSprite(Theme.Night.Lighten(0.1f), Theme.RedCorner), Target).Calls.Select(c => c.Colour).ToList();
        Assert.Contains(Theme.Gold, colours);
        Assert.Contains(Theme.RedCorner, colours);
    }
}
