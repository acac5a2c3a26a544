/*
 * Assembles the main screen in one pass: the models come first, then the windows and top bar, then
 * the wiring between them. StartMenu is the hub of that wiring: tabs, tickets, promotions and
 * fights call its methods, and it receives the windows, texts and buttons the builders return.
 * Fighter, Manager and the popup are shared by several windows. The order matters, because later
 * steps look up controls by name or use parts returned by earlier ones.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Brand;
using Korvath.Game.Career;
using Korvath.Game.Extras;
using Korvath.Game.Scenes.Hub;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>
/// Scene 2, the main screen: the top bar with the window buttons and the balances, and the four
/// windows below it — 0 the training camp with the agent, 1 the fighter's home, 2 the promotions,
/// 3 the online ladder.
/// </summary>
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
        // Created here because the builders below take its methods as callbacks, but added to the
        // root only near the end, once its fields are filled. Set a new field before that
        // AddComponent call.
        var menu = new StartMenu { fighter = fighter };
        var manager = new Manager { startMenu = menu };
        var reminders = root.AddChild("coachNot", new Rect(0, 0, 0, 0)).AddComponent(new coachNot());
        var (daily, training) = CampModels.Create(app, menu, fighter, reminders);

        var windowsRoot = root.AddChild("Windows", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        var (camp, team, _) = CampWindowBuilder.Build(root, windowsRoot, t, manager, training, daily);
        camp.AddComponent(manager);
        var fights = FightsWindowBuilder.Build(windowsRoot, t, fighter, menu.OpenPromotionView, menu.ClosePromotionView);
        var bar = TopBarBuilder.Build(root, t);
        // Looks up TopBar by name, so the top bar has to be built before this.
        ExtrasBarBuilder.Build(root, root.FindRequired("TopBar"), t, MainScreenExtras.Attach(root));
        for (var i = 0; i < bar.Tabs.Length; i++)
        {
            // A for loop has one variable for all its rounds. Without this copy each tab's handler
            // would read the final value of i, bar.Tabs.Length, instead of its own index.
            var index = i;
            bar.Tabs[i].RequireComponent<Button>().OnClick(() => menu.SwitchScreen(index));
        }
        bar.BuyTicket.OnClick(menu.BuyTicket);

        // The agent level is passed as a function, here and to the table and menu below, so it is
        // read when needed and an upgrade made after the build counts.
        var online = LadderWindowBuilder.Build(root, windowsRoot, t, fighter, menu, () => manager.Lvl);
        var popup = PopupBuilder.Build(root, menu);
        // The two callbacks lead from the home window to window 0, the camp, and window 2, the
        // promotions.
        var home = HomeWindowBuilder.Build(windowsRoot, t, fighter, popup, manager, () => menu.SwitchScreen(0), () => menu.SwitchScreen(2));
        var table = PromotionTable.Build(fights.TableFrame, FightsWindowBuilder.TableArea, fighter, menu.StartFight);
        FaceOffCard.Attach(fights.View.FindRequired("YouPanel"), table, t);
        table.lock_warrior = fights.LockWarrior;
        table.lock_bduc = fights.LockBduc;
        table.ManagerLevel = () => manager.Lvl;
        manager.promotionUI = table.SetPromoInteractable;
        // Opening a promotion view through the menu also loads that promotion's table, so neither
        // has to know the other's type.
        menu.PromotionViewOpened += table.LoadPromotionData;

        var switcher = root.AddComponent(new MainButtonsImageSwitcher
        {
            Buttons = bar.TabImages,
            ButtonsSprites = [.. bar.Tabs.Select(_ => TabSprite.Normal)],
            ChosenSprite = TabSprite.Chosen,
        });
        // The order must match the tabs, whose index goes to SwitchScreen: 0 camp, 1 home, 2
        // promotions, 3 online. Moving an entry also affects the fixed 0 and 2 in the home
        // window's callbacks.
        menu.windows = [camp, home.Window, fights.Window, online.Window];
        // Each window and the bar change only on a tap or a new balance: drawn again only then.
        foreach (var still in menu.windows.Append(root.FindRequired("TopBar"))) still.AddComponent(new StaticLayer());
        menu.btn_group = bar.Tabs;
        menu.buttonsImageSwitcher = switcher;
        // The counters are taken by position: 0 Demolition, 1 Warrior, 2 BDUC.
        menu.demolition_DataUI = fights.Counters[0];
        menu.warrior_DataUI = fights.Counters[1];
        menu.BDUC_DataUI = fights.Counters[2];
        menu.training = camp.FindRequired("training");
        menu.promotion_list = fights.List;
        menu.promotion_view = fights.View;
        menu.OnlineScreen = online.OnlineScreen;
        // Logos and backgrounds come from the same list in the same order, so one index picks the
        // belt and backdrop of the same promotion.
        menu.promotion_logos = [.. PromotionBackdropSprite.All.Select(p => p.Belt)];
        menu.promotion_backgrounds = [.. PromotionBackdropSprite.All.Select(p => p.Backdrop)];
        menu.promotion_background = fights.Background;
        menu.promotion_logo = fights.Logo;
        menu.promotion_title = fights.Title;
        menu.promotion_fights_cnt = fights.FightsCount;
        menu.promotion_money_earned = fights.MoneyEarned;
        menu.promotion_rating = fights.Rating;
        menu.NameText = home.Name;
        menu.AgeText = home.Age;
        menu.WeightText = home.Weight;
        menu.Record = home.Record;
        menu.cash = bar.Money;
        menu.Gold = bar.Gold;
        menu.Ticket = bar.Tickets;
        menu.BuyTicketBtn = bar.BuyTicket;
        menu.teamController = team;
        menu.ListPromotions = () => table.ListPromotions;
        menu.AgentLvl = () => manager.Lvl;
        root.AddComponent(menu);
        root.AddComponent(new AvatarController { PlayerAvatar = home.Avatar, TournamentPlayerAvatars = [fights.PlayerAvatar], GameController = fighter });
        HubTutorial.Build(scene, team, popup);
        // Runs after the windows and bars are built, because it finds its buttons by name under
        // the root.
        InterfaceSounds(root, menu, fights);
        // Back closes one layer per press, inner before outer. With an opponent panel open over a
        // promotion view, the first press closes the panel and the second the view. With none of
        // these open it does nothing, so it does not leave the scene.
        scene.BackAction = () =>
        {
            if (team.CloseBoostWindow()) return;
            if (team.avaibleTrainContainer.ActiveInHierarchy) team.CloseMarket();
            else if (table.NextFightInfoPanel.ActiveInHierarchy) table.CloseNextFightInfoPanel();
            else if (fights.View.ActiveInHierarchy) menu.ClosePromotionView();
            else if (online.Ladder.NextFightInfoPanel.ActiveInHierarchy) online.Ladder.CloseNextFightInfoPanel();
        };

        // The developer panel is built only when the service is registered and switched on at
        // build time; turning it on later shows nothing until the scene is built again.
        if (app.Services.TryGet<DeveloperMode>(out var dev) && dev.On)
            DevPanelBuilder.Build(root, app, fighter.AddPoint, manager.BuyVipAgent, menu.TestLoadScene, team.ShowDebug, online.Ladder.DbFilling);
    }

    /// <summary>The camp's controls whose taps make no sound of their own (hiring and boosting do).</summary>
    private static readonly string[] CampSounds =
    [
        "MarketClose", "RefreshCoaches", "DailyButton", "DailyClose", "GiftMoneyButton", "GiftGoldButton", "GiftTicketButton",
        "Daily1Collect", "Daily2Collect", "Daily3Collect", .. Enumerable.Range(1, 5).SelectMany(n => new[] { $"Slot{n}Button", $"Slot{n}BoostClose", $"Slot{n}BoostCancel" }),
    ];

    /// <summary>Every tap has its sound: a click for a control, the error sound for a locked promotion.</summary>
    private static void InterfaceSounds(ScreenObject root, StartMenu menu, FightsParts fights)
    {
        // Seven names here plus 25 from CampSounds, 15 of them from the five slots, make 32
        // buttons. A control renamed in its builder must be renamed in these lists too.
        foreach (var name in new[] { "BuyTicketBtn", "DemolitionCard", "WarriorCard", "BDUCCard", "PromotionBack", "FightButton", "AgentUpgrade" }.Concat(CampSounds))
            root.FindRequired(name).RequireComponent<Button>().OnClick(menu.BtnSound);
        foreach (var mark in new[] { fights.LockWarrior, fights.LockBduc }) mark.AddComponent(new Button(menu.ErrorSound));
    }

}
