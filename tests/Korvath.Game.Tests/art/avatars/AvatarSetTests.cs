/*
 * Checks the set of avatars as a whole: its variety, that no two draw the same picture, the sprite
 * ids they are registered under, and how an index outside the set is handled. Pictures are
 * compared by drawing each sprite on a RecordingPainter in the same rectangle and comparing
 * fingerprints, so a difference comes from the look and not from the size.
 */
using Korvath.Engine.Drawing;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Art.Avatars;

public sealed class AvatarSetTests
{
    private static readonly Rect Card = new(40, 60, 300, 340);

    [Fact]
    public void The_set_offers_at_least_ten_different_people_of_both_genders_and_light_to_dark_skin()
    {
        var looks = AvatarSet.Looks;

        Assert.True(AvatarSet.Count >= 10, $"only {AvatarSet.Count} avatars");
        Assert.Equal(AvatarSet.Count, looks.Distinct().Count());
        Assert.True(looks.Count(l => l.Gender == Gender.Female) >= 2, "fewer than two women");
        // The halving drops a remainder: with 11 looks, 11 / 2 is 5, so at least 6 must be men.
        Assert.True(looks.Count(l => l.Gender == Gender.Male) > looks.Count / 2, "the fighters should be mostly men");
        var lightness = looks.Select(l => Luminance(l.Skin)).ToArray();
        Assert.True(lightness.Max() - lightness.Min() > 0.45f, $"skin tones span only {lightness.Min():0.00}..{lightness.Max():0.00}");
    }

    [Fact]
    public void Every_avatar_draws_a_picture_of_its_own()
    {
        var pictures = AvatarSet.Looks.Select(look => RecordingPainter.Draw(new AvatarSprite(look), Card)).ToArray();

        Assert.All(pictures, p => Assert.True(p.Calls.Count > 50, "a bust drawn with care takes more than a few shapes"));
        Assert.Equal(pictures.Length, pictures.Select(p => p.Fingerprint).Distinct().Count());
    }

    [Fact]
    public void Register_puts_each_look_under_its_id_in_order()
    {
        var library = new SpriteLibrary();

        AvatarSet.Register(library);

        for (var i = 0; i < AvatarSet.Count; i++)
        {
            Assert.Equal($"avatar/{i}", AvatarSet.SpriteId(i));
            Assert.True(library.TryGet($"avatar/{i}", out var sprite), $"avatar/{i} is missing");
            var avatar = Assert.IsType<AvatarSprite>(sprite);
            // The registered sprite must hold the very same look object as the list, not merely an
            // equal one.
            Assert.Same(AvatarSet.Looks[i], avatar.Look);
            Assert.Equal(RecordingPainter.Draw(new AvatarSprite(AvatarSet.Looks[i]), Card).Fingerprint, RecordingPainter.Draw(avatar, Card).Fingerprint);
        }
        // Ids run from 0 to Count - 1, so the one just past the end must be missing.
        Assert.False(library.Contains($"avatar/{AvatarSet.Count}"));
    }

    [Fact]
    public void A_bad_stored_index_wraps_round_instead_of_crashing()
    {
        var n = AvatarSet.Count;

        // Indexes wrap both ways. If n were 12, -1 would give 11, 12 would give 0 and 27 would
        // give 3.
        Assert.Same(AvatarSet.Looks[n - 1], AvatarSet.Look(-1));
        Assert.Same(AvatarSet.Looks[0], AvatarSet.Look(n));
        Assert.Same(AvatarSet.Looks[3], AvatarSet.Look(2 * n + 3));
        // The smallest int has no positive counterpart, so wrapping must not rely on negating it.
        // If n were 12, the remainder would be -8, and adding 12 gives 4.
        Assert.Same(AvatarSet.Looks[((int.MinValue % n) + n) % n], AvatarSet.Look(int.MinValue));
        Assert.Equal($"avatar/{n - 1}", AvatarSet.SpriteId(-1));
        Assert.Equal("avatar/0", AvatarSet.SpriteId(n));
    }

    /// <summary>
    /// Weighted brightness from 0 for black to 1 for white, with green counting most and blue
    /// least.
    /// </summary>
    private static float Luminance(Rgba c) => (0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B) / 255f;
}
