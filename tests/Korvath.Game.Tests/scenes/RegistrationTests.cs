/*
 * Exercises the registration screen (scene 1) from its input rules to the saved fighter.
 * Registering starts the game there and Fill types the four fields; confirming then either writes
 * the player file and moves to the main screen, or writes nothing and stays. The range rule is
 * also tested alone through TryParseInRange, without a screen.
 */
using Korvath.Engine.Input;
using Korvath.Game.Art.Avatars;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class RegistrationTests
{
    private static TestGame Registering() => new TestGame().Start(1);

    private static void Fill(TestGame game, string age, string weight, string name = "Ivan", string surname = "Petrov")
    {
        game.Host.TypeInto("Firstname", name);
        game.Host.TypeInto("Surname", surname);
        game.Host.TypeInto("Age", age);
        game.Host.TypeInto("Weight", weight);
    }

    /// <summary>
    /// Both ends of each range are accepted: 18 to 60 for age and 53 to 120 for weight. Surrounding
    /// spaces and a plus sign are allowed. Each rejected row has one bad value, so it shows which
    /// check refused it.
    /// </summary>
    [Theory]
    [InlineData("18", "53", true)]
    [InlineData("60", "120", true)]
    [InlineData(" +25 ", "77", true)]
    [InlineData("17", "70", false)]
    [InlineData("61", "70", false)]
    [InlineData("30", "52", false)]
    [InlineData("30", "121", false)]
    [InlineData("abc", "70", false)]
    [InlineData("", "70", false)]
    public void Age_and_weight_must_be_whole_numbers_in_range(string age, string weight, bool accepted)
    {
        Assert.Equal(accepted, Korvath.Game.Scenes.Registration.TryParseInRange(age, 18, 60, out _) &&
            Korvath.Game.Scenes.Registration.TryParseInRange(weight, 53, 120, out _));
    }

    [Fact]
    public void Confirming_a_valid_fighter_saves_the_record_and_opens_the_main_screen()
    {
        using var game = Registering();
        game.Host.Tap("AvatarNext");
        game.Host.Tap("AvatarNext");
        Fill(game, "25", "77");
        game.Host.Tap("Confirm");
        var saved = game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
        // The carousel starts at avatar 0, so two taps on the next arrow save avatar 2.
        Assert.Equal((2, "Ivan", "Petrov", 25, 77), (saved.avatar, saved.name, saved.surname, saved.age, saved.weight));
        Assert.Equal([5, 5, 5, 5, 5, 0], new[] { saved.Strange, saved.Agility, saved.Endurance, saved.Reaction, saved.Speed, saved.Laki });
        Assert.Equal((0, 0, 0, 0), (saved.win, saved.lose, saved.draw, saved.id));
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 5);
        Assert.Equal("Ivan Petrov", game.Host.Get<Engine.Ui.Text>("PlayerName").Plain);
    }

    [Fact]
    public void An_out_of_range_age_writes_nothing_and_stays_on_the_screen_and_enter_confirms_once_fixed()
    {
        using var game = Registering();
        Fill(game, "17", "77");
        game.Host.Tap("Confirm");
        // Longer than the 3 seconds a scene change takes, so a wrongly accepted form would have
        // left scene 1 by now.
        game.Host.RunFor(4);
        Assert.False(game.Save.Exists(SaveFiles.Player));
        Assert.Equal(1, game.App.Current!.Index);
        // Typing replaces the field's old "17". The other three fields still hold their values, so
        // correcting the age is enough for Enter to confirm.
        game.Host.TypeInto("Age", "18");
        game.Host.Press(Key.Enter);
        Assert.True(game.Save.Exists(SaveFiles.Player));
    }

    [Fact]
    public void The_carousel_wraps_both_ways()
    {
        using var game = Registering();
        var avatar = game.Host.Get<Engine.Ui.Image>("Avatar");
        Assert.Equal(AvatarSet.SpriteId(0), avatar.SpriteId);
        // Going back from the first avatar lands on the last, and one step forward from there
        // returns to 0.
        game.Host.Tap("AvatarPrev");
        Assert.Equal(AvatarSet.SpriteId(AvatarSet.Count - 1), avatar.SpriteId);
        game.Host.Tap("AvatarNext");
        Assert.Equal(AvatarSet.SpriteId(0), avatar.SpriteId);
        Assert.True(AvatarSet.Count >= 8);
    }
}
