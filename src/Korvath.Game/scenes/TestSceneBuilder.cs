/*
 * Builds a gallery of three pages, with tab buttons that show one page and hide the others. The
 * first page holds two animated fighters driven by a shared TriggerCycle, on an arena painted by
 * DrawArena, plus a card that exercises the rewarded-ad refresh and its countdown. The other two
 * pages come from CareerGallery. The tabs hang on the scene root, outside the pages, so they stay
 * reachable whichever page is shown.
 */
using System.Globalization;
using System.Numerics;
using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>
/// The developer gallery: both corners face each other on an arena floor and play every trigger in
/// turn, with a card that refreshes a stand-in coach list through a sponsor break and its cool-down;
/// tabs show the career pieces of the main screen.
/// </summary>
public sealed class TestSceneBuilder : ISceneBuilder
{
    /// <summary>
    /// Height of the horizon, where sky meets floor; the figures' rectangles end at 610, so they
    /// stand in front of it.
    /// </summary>
    private const float FloorTop = 470;

    public int Index => 4;
    public string Name => "test";

    public static readonly FighterLook RedCorner = new(FighterTones.Skin[2], FighterTones.Hair[3], Theme.RedCorner, HairStyle.Short);
    public static readonly FighterLook BlueCorner = new(FighterTones.Skin[4], FighterTones.Hair[4], Theme.BlueCorner, HairStyle.Buzz);

    public void Build(Scene scene)
    {
        var figures = scene.Root.AddChild("Figures", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        figures.AddComponent(new CustomGraphic(DrawArena));

        // The two rectangles mirror each other about x 640, and each figure also gets the other's
        // look as its partner.
        var player = Figure(figures, "PlayerFigure", new Rect(290, 230, 300, 380), RedCorner, BlueCorner, facesRight: true);
        var opponent = Figure(figures, "OpponentFigure", new Rect(690, 230, 300, 380), BlueCorner, RedCorner, facesRight: false);

        var caption = new Text("", Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        figures.AddChild("TriggerName", new Rect(0, 40, App.CanvasWidth, 40)).AddComponent(caption);
        figures.AddChild("Hint", new Rect(0, 84, App.CanvasWidth, 24))
            .AddComponent(new Text("Every animation of the fighters, one after another", Theme.SmallSize, Theme.Muted, TextAlign.Center));
        // Has no size because it only carries the component that plays the triggers on both
        // animators and receives the caption text.
        figures.AddChild("Gallery", new Rect(0, 0, 0, 0))
            .AddComponent(new TriggerCycle([player, opponent], caption, FighterTriggers.All));
        RefreshCard(figures);

        var (fighter, table) = CareerGallery.Build(scene.Root);
        // Pages and names are matched by position, so both arrays must keep the same order and
        // length.
        ScreenObject[] pages = [figures, fighter, table];
        string[] names = ["Figures", "Fighter", "Table"];
        for (var i = 0; i < pages.Length; i++)
        {
            // The click handler needs its own copy: the loop variable is shared by all the
            // handlers and would be 3, past the end of the array, by the time one is clicked.
            var page = pages[i];
            // Tabs start at x 24, 160 and 296, each 120 wide with a gap of 16.
            Widgets.Button(scene.Root, names[i] + "Tab", new Rect(24 + i * 136, 24, 120, 48), names[i], () =>
            {
                foreach (var p in pages) p.SetActive(p == page);
            });
        }
    }

    /// <summary>The coach-list refresh as the camp binds it: the tap shows the ad, the reward refreshes and starts the cool-down.</summary>
    private static void RefreshCard(ScreenObject page)
    {
        // The page must already be attached to a scene, as Build has done by adding it under the
        // root; otherwise Scene is null and this throws.
        var t = GameContext.Texts(page.Scene!.App);
        var card = Widgets.Panel(page, "RefreshCard", new Rect(24, 96, 288, 136));
        Widgets.Label(card, "RefreshHint", new Rect(16, 12, 256, 40), t.Get("UI.Training.NewCoachesHint"), Theme.SmallSize, Theme.Muted)
            .RequireComponent<Text>().Wrap = true;
        var refreshes = Widgets.Label(card, "RefreshCount", new Rect(16, 88, 96, 40), "0", Theme.HeadingSize, Theme.Gold, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        // The ad component and the button need each other: the click handler calls the component,
        // so that is created first and receives the button afterwards.
        var ads = card.AddComponent(new AdMobUpdateCoach());
        var counter = card.AddComponent(new ADSCounter { AdMobUpdateCoach = ads });
        var button = Widgets.Button(card, "NewCoaches", new Rect(112, 84, 160, 44), t.Get("UI.Training.NewCoaches"), () => ads.ShowRewardedAd(),
            primary: true, size: Theme.SmallSize).RequireComponent<Button>();
        // Starts disabled, and nothing in this method enables it; the ad component gets the
        // reference on the next line.
        button.Interactable = false;
        ads.button = button;
        counter.timeLastText = Widgets.Label(card, "RefreshCountdown", new Rect(16, 52, 256, 28), "", Theme.BodySize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>();
        ads.CoachListRefresh += () =>
        {
            // The label itself stores the count, going from "0" to "1" on the first refresh, so
            // its text must stay a plain integer or the parse throws.
            refreshes.Content = (int.Parse(refreshes.Content, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
            counter.StartCounter(0);
        };
    }

    /// <summary>
    /// Puts the animator and the drawn figure on one object, starting from the idle clip, and
    /// returns the animator so that TriggerCycle can drive it.
    /// </summary>
    private static Animator Figure(ScreenObject parent, string name, Rect rect, FighterLook look, FighterLook partner, bool facesRight)
    {
        var obj = parent.AddChild(name, rect);
        var animator = obj.AddComponent(new Animator(FighterClips.Create(), FighterChannels.Count, FighterClips.Idle));
        obj.AddComponent(new FighterFigure(look, facesRight) { PartnerLook = partner });
        return animator;
    }

    /// <summary>Night sky, a lit floor with the octagon's lines running to the horizon, spots on the fighters.</summary>
    private static void DrawArena(IPainter painter, DrawContext context)
    {
        var r = context.Rect;
        // Paint order matters: the night fill goes down first, and the band above the horizon
        // starts in that same colour, so its upper edge does not show.
        painter.FillRect(r, Theme.Night);
        painter.FillGradientV(new Rect(r.X, FloorTop - 150, r.W, 150), Theme.Night, Theme.SlateBottom);
        painter.FillGradientV(new Rect(r.X, FloorTop, r.W, r.Bottom - FloorTop), Theme.SlateTop, Theme.Night);
        painter.Line(new Vector2(r.X, FloorTop), new Vector2(r.Right, FloorTop), 2, Theme.Line);
        // The floor lines aim at this point, 260 above the horizon, but are cut off before
        // reaching it.
        var vanish = new Vector2(r.Center.X, FloorTop - 260);
        for (var i = -4; i <= 4; i++)
        {
            var foot = new Vector2(r.Center.X + i * 360, r.Bottom);
            // The fraction stops each line at the horizon instead of letting it run into the sky.
            // With a bottom of 720 it is (720 - 470) / (720 - 210), about 0.49, which gives y 470;
            // the line whose foot is 360 from the centre meets the horizon about 184 from it.
            var top = Vector2.Lerp(foot, vanish, (foot.Y - FloorTop) / (foot.Y - vanish.Y));
            painter.Line(top, foot, 1.5f, Theme.Line.WithAlpha(0.6f));
        }
        // These are the centres of the two figures, 290 + 150 and 690 + 150, so a figure that
        // moves needs its spot moved too.
        foreach (var x in (ReadOnlySpan<float>)[440, 840])
            painter.FillCircleGradient(new Vector2(x, 560), 230, Theme.SlateTop.WithAlpha(0.55f), Theme.SlateTop.WithAlpha(0));
    }
}
