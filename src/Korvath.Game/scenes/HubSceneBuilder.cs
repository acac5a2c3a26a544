using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>Scene 2 until the career hub lands: the fighter's card, the balances and the way into a fight.</summary>
public sealed class HubSceneBuilder : ISceneBuilder
{
    public int Index => 2;
    public string Name => "main";

    public void Build(Scene scene)
    {
        var app = scene.App;
        var t = GameContext.Texts(app);
        var root = scene.Root;
        Widgets.Backdrop(root);
        var fighter = root.AddComponent(new Fighter());

        var bar = root.AddChild("TopBar", new Rect(0, 0, 1280, 72));
        bar.AddComponent(new Panel(Theme.SlateTop, Theme.SlateBottom, 0) { Border = Theme.Line });
        Widgets.Label(bar, "Brand", new Rect(24, 0, 300, 72), "KORVATH", Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        var balances = bar.AddChild("Balances", new Rect(0, 0, App.CanvasWidth - Theme.Margin, 72));
        var badges = new[]
        {
            Balance(balances, "Money", "$", app.Settings.GetInt(SettingsKeys.Money), Theme.Green, t),
            Balance(balances, "Gold", "G", app.Settings.GetInt(SettingsKeys.Gold), Theme.Gold, t),
            Balance(balances, "Tickets", "T", app.Settings.GetInt(SettingsKeys.Ticket), Theme.Violet, t),
        };
        balances.AddComponent(new BalanceBadges(badges, [.. badges.Select(b => b.FindRequired(b.Name + "Value").RequireComponent<Text>())]));

        var card = Widgets.Panel(root, "PlayerCard", new Rect(64, 120, 420, 536));
        var avatar = Widgets.Bust(card, "PlayerAvatar", new Rect(60, 24, 300, 320), "", Widgets.CardColourAt(344, 536));
        var name = Widgets.Label(card, "PlayerName", new Rect(24, 360, 372, 44), "", Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        var info = Widgets.Label(card, "PlayerInfo", new Rect(24, 408, 372, 28), "", Theme.BodySize, Theme.Muted, TextAlign.Center);
        var record = Widgets.Label(card, "PlayerRecord", new Rect(24, 444, 372, 28), "", Theme.BodySize, Theme.Gold, TextAlign.Center);
        root.AddComponent(new AvatarController { PlayerAvatar = avatar, GameController = fighter });
        root.AddComponent(new HubCard(fighter, name.RequireComponent<Text>().AsPlainText(), info.RequireComponent<Text>(), record.RequireComponent<Text>()));

        var welcome = Widgets.Panel(root, "Welcome", new Rect(520, 120, 696, 536));
        Widgets.Label(welcome, "WelcomeTitle", new Rect(40, 40, 616, 48), t.Get("UI.Hub.Title"), Theme.TitleSize, Theme.Text, weight: FontWeight.Bold);
        var note = Widgets.Label(welcome, "HubNote", new Rect(40, 104, 616, 120), t.Get("UI.Hub.Placeholder"), Theme.BodySize, Theme.Muted);
        note.RequireComponent<Text>().Wrap = true;
        note.RequireComponent<Text>().VAlign = VerticalAlign.Top;
        Widgets.Button(welcome, "FightButton", new Rect(40, 440, 616, 64), t.Get("UI.Hub.Fight"), () =>
        {
            app.Settings.SetString(SettingsKeys.CurrentPromotion, Promotions.Demolition);
            GameContext.Of(app).Scenes.ChangeScene(3);
        }, primary: true, size: Theme.HeadingSize);
    }

    private static ScreenObject Balance(ScreenObject bar, string name, string mark, int value, Rgba colour, LocalizationTable t)
    {
        var chip = bar.AddChild(name, new Rect(0, 16, 160, 40));
        chip.AddComponent(new Panel(Theme.Night, 20) { Border = Theme.Line });
        chip.AddChild(name + "Mark", new Rect(6, 6, 28, 28)).AddComponent(new Panel(colour, 14));
        Widgets.Label(chip, name + "MarkText", new Rect(6, 6, 28, 28), mark, Theme.SmallSize, Theme.Night, TextAlign.Center, FontWeight.Bold);
        Widgets.Label(chip, name + "Value", new Rect(BalanceBadges.ValueLeft, 0, 100, 40), Numbers.Whole(value, t), Theme.BodySize, Theme.Text,
            TextAlign.Right, FontWeight.Bold);
        return chip;
    }
}
