/*
 * Checks how a fighter's look is put together and that the figure draws it.
 * AvatarFighterLook.Dress applies an avatar's features to a base look, and OpponentLook.For
 * derives an opponent from name, surname and weight, optionally steering clear of the player's
 * look. The drawing tests send a look through FighterFigure to a RecordingPainter and search the
 * recorded colours and radii.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;
using HairStyle = Korvath.Game.Art.Fighters.HairStyle;

namespace Korvath.Game.Tests.Art.Fighters;

/// <summary>How a fighter's look follows its avatar or its record, and how the figure draws it.</summary>
public sealed class FighterLookTests
{
    /// <summary>
    /// The common starting point: tests change it through "with", which makes a copy and leaves
    /// this one as it is.
    /// </summary>
    private static readonly FighterLook Plain = new(FighterTones.Skin[2], FighterTones.Hair[3], Theme.RedCorner);

    /// <summary>
    /// The numbers are positions in the avatar set, so reordering the avatars means revising these
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(0, HairStyle.Buzz, Beard.Stubble)]
    [InlineData(1, HairStyle.Short, Beard.Full)]
    [InlineData(2, HairStyle.Curly, Beard.None)]
    [InlineData(3, HairStyle.Bald, Beard.Goatee)]
    [InlineData(4, HairStyle.Short, Beard.Full)]
    [InlineData(6, HairStyle.Knot, Beard.None)]
    [InlineData(7, HairStyle.Tail, Beard.None)]
    [InlineData(10, HairStyle.Mohawk, Beard.Goatee)]
    public void The_player_fights_in_the_avatars_skin_hair_and_beard(int avatar, HairStyle hair, Beard beard)
    {
        var bust = AvatarSet.Look(avatar);
        var look = AvatarFighterLook.Dress(Plain, bust);
        Assert.Equal((bust.Skin, bust.Hair, hair, beard), (look.SkinTone, look.HairColour, look.Hair, look.Beard));
        // The corner colour comes from the base look, since an avatar does not decide which corner
        // its fighter has.
        Assert.Equal(Theme.RedCorner, look.CornerColour);
    }

    [Fact]
    public void A_bearded_figure_draws_its_beard_and_a_clean_shaven_one_none()
    {
        // The check depends on the hair colour being used for nothing else. With a bald head and
        // no beard, it must not turn up in any shape.
        var bearded = Plain with { HairColour = AvatarPalette.HairGinger, Beard = Beard.Full };
        Assert.Contains(Draw(bearded).Calls, c => c.Colour == bearded.BeardColour);
        var bald = Plain with { HairColour = AvatarPalette.HairGinger, Hair = HairStyle.Bald, Beard = Beard.None };
        Assert.DoesNotContain(Draw(bald).Calls, c => c.Colour == bald.HairColour);
    }

    [Fact]
    public void An_opponent_looks_the_same_every_time_it_fights()
    {
        // Two separate calls are compared, so a look must depend on its arguments alone and not on
        // chance.
        Assert.Equal(OpponentLook.For("Kaito", "Mori", 70, Plain), OpponentLook.For("Kaito", "Mori", 70, Plain));
    }

    [Theory]
    [InlineData("Kaito", "Mori", 70, "Ivan", "Petrov", 70)]
    [InlineData("Marco", "Silva", 84, "Omar", "Haddad", 84)]
    [InlineData("Jonas", "Berg", 93, "Liam", "Walsh", 61)]
    public void Two_records_give_two_different_opponents(string name, string surname, int weight, string otherName, string otherSurname, int otherWeight)
    {
        var one = OpponentLook.For(name, surname, weight, Plain);
        var other = OpponentLook.For(otherName, otherSurname, otherWeight, Plain);
        // Build is not among the compared features, so a different weight cannot pass the test by
        // body size alone.
        Assert.NotEqual(Features(one), Features(other));
    }

    [Fact]
    public void An_opponent_never_shares_both_skin_and_hair_with_the_player()
    {
        foreach (var avatar in AvatarSet.Looks)
        {
            var player = AvatarFighterLook.Dress(Plain, avatar);
            // Each avatar meets 40 opponents with weights from 60 to 99.
            for (var i = 0; i < 40; i++)
            {
                var opponent = OpponentLook.For("Rival" + i, "Fighter", 60 + i, Plain, player);
                // Sharing either the hair style or the skin tone is allowed; only both together
                // would repeat the player.
                Assert.False(opponent.Hair == player.Hair && opponent.SkinTone == player.SkinTone, $"opponent {i} is the avatar's body again");
            }
        }
    }

    [Fact]
    public void Heavier_fighters_are_drawn_broader()
    {
        var light = Plain with { Build = OpponentLook.BuildFor(57) };
        var heavy = Plain with { Build = OpponentLook.BuildFor(120) };
        // The two looks differ only in Build, so the summed radii compare thickness alone. If the
        // light one came to 200, the heavy one would need more than 230.
        Assert.True(Girth(Draw(heavy)) > Girth(Draw(light)) * 1.15, "the heavyweight is no broader");
    }

    [Fact]
    public void A_shown_figure_is_drawn_in_its_own_colours_not_washed_out()
    {
        var look = Plain with { Trim = FighterTones.Trim[1] };
        var calls = Draw(look).Calls;
        // Colours must match exactly, alpha included, so even a slight fade or blend would leave
        // one of them missing.
        foreach (var colour in new[] { look.SkinTone, look.CornerColour, look.Trim })
            Assert.Contains(calls, c => c.Colour == colour);
    }

    /// <summary>
    /// A tuple compares field by field, so two looks count as different as soon as one of these
    /// features differs.
    /// </summary>
    private static (Rgba, HairStyle, Beard, ShortsPattern, Rgba) Features(FighterLook l) => (l.SkinTone, l.Hair, l.Beard, l.Pattern, l.Trim);

    private static double Girth(RecordingPainter painter) => painter.Calls.Where(c => c.Kind == "capsule").Sum(c => c.Radius);

    private static RecordingPainter Draw(FighterLook look)
    {
        var painter = new RecordingPainter();
        // The partner gets the same look, so a partner, if drawn, would bring in no colours from
        // another look. The figure is drawn by itself, outside any scene.
        var figure = new FighterFigure(look, facesRight: true) { PartnerLook = look };
        figure.Draw(painter, new DrawContext(new Rect(0, 0, 300, 380), 1f, new SpriteLibrary(), ControlLook.Normal));
        return painter;
    }
}
