/*
 * Builds the App for one run and fills its registries before a scene loads. CreateApp makes the
 * App from the scene builders, has Install register the shared context, ad network, texts, colours
 * and sprites, then stores the developer mode and replays the journal. Install must run before the
 * replay, which fetches the GameContext from the app's services. EnsureSwitcher stands apart from
 * that path, and the class keeps no state of its own: everything lands in the App.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Art.Arena;
using Korvath.Game.Art.Brand;
using Korvath.Game.Art.Icons;
using Korvath.Game.Fight;
using Korvath.Game.Localization;
using Korvath.Game.Scenes;
using Korvath.Game.Services;
using Korvath.Game.Ui;

namespace Korvath.Game;

/// <summary>The composition root of the game: its scenes and what an app run needs before the first one loads.</summary>
public static class KorvathGame
{
    /// <summary>
    /// Position 0 in Scenes() is LoadingSceneBuilder, so keep the two in step when reordering that
    /// list.
    /// </summary>
    public const int StartupScene = 0;

    public static IEnumerable<ISceneBuilder> Scenes() =>
    [
        new LoadingSceneBuilder(),
        new RegistrationSceneBuilder(),
        new HubSceneBuilder(),
        new ArenaSceneBuilder(),
        new TestSceneBuilder(),
    ];

    public static App CreateApp(AppPlatform platform, GameServices services, DeveloperMode? developer = null)
    {
        var app = new App(platform, Scenes());
        Install(app, services);
        // Stored after Install, so nothing Install constructs can read the mode while it is being
        // built. A null argument is stored as Off, so later lookups still find a value.
        app.Services.Set(developer ?? DeveloperMode.Off);
        // A settlement a kill interrupted is finished before anything reads the saved state.
        GameContext.Of(app).Journal.ReplayPending();
        return app;
    }

    /// <summary>Registers the run's shared state, texts and sprites; nothing here reads the save folder.</summary>
    public static void Install(App app, GameServices services)
    {
        app.Services.Set(new GameContext(app, services));
        // Stored under the interface, so callers fetch a supplied network and the app-based
        // fallback in the same way.
        app.Services.Set<IAdNetwork>(services.Ads ?? new SponsorBreakAds(app));
        var table = app.Services.Set(LocalizationTable.Load(app.Data, "Localization", app.Log));
        table.Language = LocalizationTable.LanguageFor(app.Platform.Language);
        // Replaces three built-in tag colours; the other names, such as blue and orange, keep
        // their defaults. Each assignment raises the palette's Version, which makes an already
        // parsed Text parse again.
        app.TextColours["red"] = Theme.RedCorner;
        app.TextColours["yellow"] = Theme.Highlight;
        app.TextColours["green"] = Theme.Green;
        app.Sprites.Register("cover/backdrop", new CoverBackdropSprite());
        app.Sprites.Register("cover/panel", new CoverPanelSprite());
        foreach (var light in new[] { Theme.BlueCorner, Theme.RedCorner })
            app.Sprites.Register(BackdropSprite.Id(light), new BackdropSprite(light));
        AvatarSet.Register(app.Sprites);
        // One cage instance serves both the stage and the fence sprites.
        var cage = new ArenaCageSprite();
        app.Sprites.Register("arena/stage", new ArenaStageSprite(new ArenaBackdropSprite(), cage));
        app.Sprites.Register("arena/fence", new ArenaFenceSprite(cage));
        app.Sprites.Register("arena/crowd", new CrowdSprite());
        app.Sprites.Register("belt/demolition", new BeltSprite(Theme.Night.Lighten(0.1f), Theme.RedCorner));
        app.Sprites.Register("belt/warrior", new BeltSprite(Theme.Night.Lighten(0.1f), Theme.BlueCorner));
        app.Sprites.Register("belt/bduc", new BeltSprite(Rgba.Black, Theme.Violet));
        foreach (var promotion in PromotionBackdropSprite.All)
            app.Sprites.Register(promotion.Backdrop, new PromotionBackdropSprite(promotion.Light));
        app.Sprites.Register(TabSprite.Normal, new TabSprite(chosen: false));
        app.Sprites.Register(TabSprite.Chosen, new TabSprite(chosen: true));
        app.Sprites.Register(MoneyIcon.Id, new MoneyIcon());
        app.Sprites.Register(GoldIcon.Id, new GoldIcon());
        app.Sprites.Register("log/crit", new LogMarkSprite(critical: true));
        app.Sprites.Register("log/contr", new LogMarkSprite(critical: false));
        CareerIcons.Register(app.Sprites);
        CampSprites.Register(app.Sprites);
    }

    /// <summary>Starts at a scene other than the start-up one (a developer start): the switcher must exist first.</summary>
    public static void EnsureSwitcher(App app)
    {
        // Once an object of this name exists under Persistent, further calls build nothing.
        if (app.Persistent.Find("SceneSwitcher") is not null) return;
        SwitcherBuilder.Build(app.Persistent.Root);
    }
}
