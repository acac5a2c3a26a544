/*
 * Builds a CareerBench for the player's fighter and checks how the attribute bars are coloured and
 * labelled. The expected colour of a bar is read from the drawing calls of the matching icon, so
 * the two cannot drift apart unnoticed.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class AttributeColourTests
{
    [Fact]
    public void Each_attributes_bar_on_the_fighter_screen_is_the_colour_of_its_icon_on_the_coach_cards_and_no_two_attributes_share_one()
    {
        using var bench = new CareerBench(CareerBench.Player());
        var f = bench.Fighter;
        // The order here must match the index AttributeIcon takes, since bar j is compared with
        // icon j: 0 is s_Strange, 5 is s_Laki.
        Slider[] bars = [f.s_Strange!, f.s_Agility!, f.s_Endurance!, f.s_Reaction!, f.s_Speed!, f.s_Laki!];

        for (var j = 0; j < bars.Length; j++)
        {
            // The icon's ring is drawn in the attribute's own colour.
            var ring = RecordingPainter.Draw(new AttributeIcon(j), new Rect(0, 0, 32, 32)).Calls.First(c => c.Kind == "scircle");
            Assert.Equal(ring.Colour, bars[j].FillColour);
        }
        Assert.Equal(bars.Length, bars.Select(b => b.FillColour).Distinct().Count());
    }

    [Fact]
    public void Luck_shows_a_dash_where_the_trained_attributes_show_their_number()
    {
        using var bench = new CareerBench(CareerBench.Player());
        bench.Fighter.AddPoint("Laki");
        Assert.Equal("—", bench.Game.Host.Get<Text>("LuckValue").Content);
        // The added point does reach the slider; only the number beside it is replaced by the
        // dash.
        Assert.Equal(1f, bench.Fighter.s_Laki!.Value);
    }
}
