/*
 * Checks that a name containing markup tags appears literally, tags included, on the hub card, in
 * the arena corners and on the fight log rows. The expected value is compared with the label's
 * Plain text, which would lose the tags if they were read as formatting.
 */
using Korvath.Engine.Ui;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight.Arena;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class PlainNameTests
{
    /// <summary>
    /// The last row has a tag that is never closed and an empty surname, so the two edge cases are
    /// met together.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "<color=red>Red</color>", "Corner" },
        { "<b>Bold</b>", "Face" },
        { "<color=#00FF00>Green", "" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_with_tags_is_shown_on_the_hub_card_as_typed(string name, string surname)
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        game.Context.Records.Write(SaveFiles.Player, new Parametres { name = name, surname = surname, age = 25, weight = 70 });
        game.Start(2);
        // Trim removes the space left behind by an empty surname, so the third row expects just
        // "<color=#00FF00>Green".
        Assert.Equal($"{name} {surname}".Trim(), game.Host.Get<Text>("PlayerName").Plain);
    }

    [Theory]
    [InlineData("PlayerCornerName")]
    [InlineData("EnemyCornerName")]
    public void A_name_with_tags_is_shown_in_the_arena_corners_as_typed(string corner)
    {
        using var arena = new ArenaScene();
        var text = arena.Game.Host.Get<Text>(corner);
        // The text is set on the label directly, so this tests the corner label itself and not how
        // a fighter's name reaches it.
        text.Content = "<color=red>Red</color>";
        Assert.Equal("<color=red>Red</color>", text.Plain);
    }

    [Fact]
    public void A_name_with_tags_is_shown_on_its_fight_log_rows_as_typed()
    {
        using var arena = new ArenaScene();
        arena.Phase(Korvath.Game.Fight.FightState.fighting);
        // Renamed before the exchange, so the row that the enemy's attack adds is built with the
        // tagged name.
        arena.Enemy.fighter.name = "<color=red>Red</color>";
        arena.Exchange(playerAttacks: false, new Korvath.Game.Fight.Hit { title = "Jab", Localize_title = "Punch.Jab", damage = 5 },
            new Korvath.Game.Fight.Defence { title = "simple_hit" });
        var chip = arena.Ui.msgContainer.Children[0].FindRequired("Corner").FindRequired("CornerName").RequireComponent<Text>();
        Assert.Equal("<color=red>Red</color>", chip.Plain);
    }
}
