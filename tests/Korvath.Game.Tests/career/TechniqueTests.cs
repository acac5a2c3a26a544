/*
 * Pins how techniques are unlocked, shown and levelled up. A technique opens when both attributes
 * of its kind reach its requirement; an open one can be raised by spending a ticket in the popup,
 * a locked one shows what it lacks. Most tests build a CareerBench with chosen attributes and
 * tickets, tap controls through the host, then check the popup, the settings that hold levels and
 * tickets, and the analytics events. The last test checks that the text keys behind the tooltips
 * exist.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Platform;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Career;

public class TechniqueTests
{
    /// <summary>
    /// Hand tests strength and speed, foot agility and speed, parter strength and agility. The
    /// requirement of 20 is met by exactly 20, and the attribute outside the pair changes nothing,
    /// whether it is 0 or 99.
    /// </summary>
    [Theory]
    [InlineData(TypePunch.hand, 20, 0, 20, true)]
    [InlineData(TypePunch.hand, 20, 0, 19, false)]
    [InlineData(TypePunch.hand, 19, 99, 20, false)]
    [InlineData(TypePunch.foot, 0, 20, 20, true)]
    [InlineData(TypePunch.foot, 99, 19, 20, false)]
    [InlineData(TypePunch.parter, 20, 20, 0, true)]
    [InlineData(TypePunch.parter, 20, 19, 99, false)]
    public void A_technique_opens_when_both_attributes_of_its_kind_reach_the_requirement(TypePunch kind, int strange, int agility, int speed, bool open)
    {
        using var bench = new CareerBench(CareerBench.Player(strange: strange, agility: agility, speed: speed));
        var probe = bench.Game.App.Current!.Root.AddChild("Jab", new Rect(0, 0, 10, 10));
        var level = probe.AddChild("Level", default).AddComponent(new Text());
        var padlock = probe.AddChild("lock", default);
        // The control is handed the fighter but neither child, so it has to find "Level" and
        // "lock" beneath its own object. The step gives it a frame before its state is read.
        var control = probe.AddComponent(new PunchLvl { fighter = bench.Fighter }.For(kind, 20));
        bench.Game.Host.Step();

        Assert.Equal((open, !open), (control.is_open, padlock.ActiveSelf));
        // A locked control shows a single space, not an empty text.
        Assert.Equal(open ? "1" : " ", level.Content);
        var (first, second) = TechniqueLock.Pair(kind);
        Assert.Equal([first, second], control.parametres);
    }

    [Fact]
    public void Every_control_names_the_pair_its_lock_tests_and_asks_more_of_a_stronger_technique()
    {
        using var bench = new CareerBench(CareerBench.Player());
        var data = new DataFolder(DataFolder.Locate(AppContext.BaseDirectory));
        // Collects the damage of each technique from the three data files. ToDictionary throws on
        // a repeated title, so titles must be unique across all kinds.
        var power = new[] { Calculators.HandFile, Calculators.FootFile, Calculators.ParterFile }
            .SelectMany(f => JsonHelper.FromJson<Punch>(data.ReadAllText(f))!).ToDictionary(p => p.title, p => p.damage_x);

        // Both sides are sorted because only the set of titles matters here, not the order of the
        // controls.
        Assert.Equal(Techniques.All.Order(), bench.AllTechniques.Select(p => p.Title).Order());
        foreach (var kind in TechniqueCatalogue.Kinds)
        {
            var controls = bench.AllTechniques.Where(p => p.typePunch == kind).ToList();
            Assert.Equal(TechniqueCatalogue.Titles(kind).Order(), controls.Select(p => p.Title).Order());
            var (first, second) = TechniqueLock.Pair(kind);
            Assert.All(controls, p => Assert.Equal([first, second], p.parametres));
            // Sorting by damage and sorting by requirement must give the same sequence, so a
            // stronger technique never asks for less than a weaker one.
            Assert.Equal(controls.OrderBy(p => power[p.Title]).Select(p => p.Title), controls.OrderBy(p => p.require).Select(p => p.Title));
            // The default player starts with exactly one open technique of each kind.
            Assert.Single(controls, p => p.is_open);
        }
    }

    [Fact]
    public void The_last_ticket_raises_Jab_from_1_to_2_logs_it_and_leaves_the_button_unusable()
    {
        using var bench = new CareerBench(CareerBench.Player(), tickets: 1);
        var host = bench.Game.Host;
        host.Tap("Jab");
        Assert.True(bench.Popup.btn_lvlup.Interactable);
        Assert.Equal(("1", "1"), (bench.Popup.lvl.Content, bench.Popup.tickets.Content));

        host.Tap("LevelUp");

        // The level is stored under the title itself, beside the ticket count, and both change
        // with one tap.
        Assert.Equal((2, 0), (bench.Game.Settings.GetInt("Jab"), bench.Game.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Equal(["Jab"], bench.Game.Analytics.Events);
        Assert.Equal(("lvl 2", "2", "0"), (bench.Technique("Jab").lvlText!.Content, bench.Popup.lvl.Content, bench.Popup.tickets.Content));
        Assert.False(bench.Popup.btn_lvlup.Interactable);
        Assert.True(bench.Popup.deactive_image.ActiveInHierarchy);
        // The host refuses to tap a button that is not interactable.
        Assert.Throws<InvalidOperationException>(() => host.Tap("LevelUp"));

        // A direct call goes round the disabled button: with no tickets left, SpendTicket must
        // itself leave level, tickets and log untouched.
        bench.Popup.SpendTicket();
        Assert.Equal((2, 0, 1), (bench.Game.Settings.GetInt("Jab"), bench.Game.Settings.GetInt(SettingsKeys.Ticket), bench.Game.Analytics.Events.Count));
    }

    /// <summary>
    /// The level key keeps the title as it is, while the logged name has an underscore for the
    /// hyphen in "U-kick". Jab going from 57 to 58 shows that no cap applies.
    /// </summary>
    [Theory]
    [InlineData("U-kick", 1, "U_kick")]
    [InlineData("Jab", 57, "Jab")]
    [InlineData("GroundAndPound", 1, "GroundAndPound")]
    public void A_level_up_costs_one_ticket_has_no_ceiling_and_is_logged_by_title(string title, int level, string logged)
    {
        // Attributes of 50 unlock all three titles, and the level is written before the bench is
        // built, so the screen starts from it.
        using var bench = new CareerBench(CareerBench.Player(strange: 50, agility: 50, speed: 50), tickets: 3,
            before: g => g.Settings.SetInt(title, level));
        bench.Game.Host.Tap(title);
        bench.Game.Host.Tap("LevelUp");

        Assert.Equal((level + 1, 2), (bench.Game.Settings.GetInt(title), bench.Game.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Equal([logged], bench.Game.Analytics.Events);
        Assert.True(bench.Popup.btn_lvlup.Interactable);
    }

    /// <summary>
    /// Each half is coloured by its own attribute: green from the requirement upwards, so 15/15 is
    /// green and 14/15 red, whatever the other half says.
    /// </summary>
    [Theory]
    [InlineData(22, 12, "Hook", "<color=#3DBE74>Strength 22/15</color> · <color=#FF6B6B>Speed 12/15</color>")]
    [InlineData(12, 22, "Hook", "<color=#FF6B6B>Strength 12/15</color> · <color=#3DBE74>Speed 22/15</color>")]
    [InlineData(15, 14, "Hook", "<color=#3DBE74>Strength 15/15</color> · <color=#FF6B6B>Speed 14/15</color>")]
    [InlineData(22, 18, "Overhand", "<color=#FF6B6B>Strength 22/50</color> · <color=#FF6B6B>Speed 18/50</color>")]
    public void A_locked_tile_colours_each_requirement_by_whether_the_fighter_meets_it(int strange, int speed, string title, string shown)
    {
        using var bench = new CareerBench(CareerBench.Player(strange: strange, speed: speed), tickets: 0);

        Assert.Equal(shown, bench.Game.Host.FindShown(title).FindRequired("Needs").RequireComponent<Text>().Content);
    }

    [Fact]
    public void A_locked_tile_shows_the_attribute_panel_s_value_as_soon_as_a_point_is_added()
    {
        using var bench = new CareerBench(CareerBench.Player(strange: 12, speed: 12), tickets: 0);
        // The text is looked up before the point is added, so the tile has to update this same
        // component. Speed goes from 12 to 13, still under 15, so only the number changes and the
        // colour stays red.
        var needs = bench.Game.Host.FindShown("Hook").FindRequired("Needs").RequireComponent<Text>();

        bench.Fighter.AddPoint("Speed");

        Assert.Equal("<color=#FF6B6B>Strength 12/15</color> · <color=#FF6B6B>Speed 13/15</color>", needs.Content);
    }

    [Fact]
    public void A_locked_technique_shows_what_opens_it_and_takes_no_ticket()
    {
        using var bench = new CareerBench(CareerBench.Player(strange: 22, speed: 18), tickets: 5);
        var popup = bench.Popup;
        bench.Game.Host.Tap("Overhand");

        // The level texts are emptied for a locked technique; the requirement and the fighter's
        // own values take their place.
        Assert.Equal(("", ""), (popup.lvl.Content, popup.lvl_text.Content));
        Assert.Equal(("Strength", "Speed", "50", "50"), (popup.param1.Content, popup.param2.Content, popup.require[0].Content, popup.require[1].Content));
        Assert.Equal(("you have 22", "you have 18"), (popup.have[0].Content, popup.have[1].Content));
        Assert.False(popup.btn_lvlup.Interactable);
        // Five tickets are at hand, so the lock alone must make the direct call refuse.
        popup.SpendTicket();
        // A locked technique still has a stored level of 1, which must not move.
        Assert.Equal((1, 5), (bench.Game.Settings.GetInt("Overhand"), bench.Game.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Empty(bench.Game.Analytics.Events);
    }

    [Fact]
    public void An_attribute_row_opens_the_tooltip_and_Escape_closes_it()
    {
        using var bench = new CareerBench(CareerBench.Player());
        bench.Game.Host.Tap("ReactionRow");

        // Attributes and techniques share one popup and its title, but each has its own card, so
        // only the tooltip card may be visible.
        Assert.Equal(("Reaction", true), (bench.Popup.title.Content, bench.Game.Host.IsShown("TooltipCard")));
        Assert.False(bench.Game.Host.IsShown("TechniqueCard"));
        Assert.NotEqual("", bench.Popup.description.Content);

        bench.Game.Host.Press(Engine.Input.Key.Escape);
        Assert.False(bench.Popup.IsOpen);
    }

    [Fact]
    public void Every_technique_and_attribute_has_its_tooltip_in_both_languages()
    {
        using var game = new TestGame();
        var table = GameContext.Texts(game.App);
        string[] attributes = ["Strange", "Agility", "Endurance", "Reaction", "Speed", "Laki"];
        // Each technique needs four texts, title, description, damage and chance, and each
        // attribute two. The key doubles as the failure message, so a missing text names itself.
        var keys = Techniques.All.SelectMany(t => new[] { "ToolTips.Title." + t, "ToolTips.Description." + t, TechniqueCatalogue.DamageKey(t), TechniqueCatalogue.ChanceKey(t) })
            .Concat(attributes.SelectMany(a => new[] { "ToolTips.Title." + a, "ToolTips.Description." + a }));
        Assert.All(keys, k => Assert.True(table.Has(k), k));
    }
}
