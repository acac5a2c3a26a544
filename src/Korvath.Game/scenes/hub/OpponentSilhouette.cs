using System.Numerics;
using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The next opponent from the knees up, in the look he will wear in the cage, breathing in his guard.</summary>
public static class OpponentSilhouette
{
    public static ScreenObject Build(ScreenObject parent, Rect rect, PromotionUI ui)
    {
        var stage = parent.AddChild("OpponentBust", rect);
        stage.AddComponent(new Panel(Theme.Night.Lighten(0.03f), Theme.Radius - 4) { Border = Theme.BlueCorner.WithAlpha(0.5f) });
        stage.ClipChildren = true;
        stage.AddComponent(new CustomGraphic(Glow));
        // The figure stands taller than the stage: from the knees up it fills the frame.
        var figure = stage.AddChild("OpponentFigure", new Rect(-rect.W * 0.2f, 16, rect.W * 1.4f, rect.H * 1.45f));
        figure.AddComponent(new Animator(FighterClips.Shared, FighterChannels.Count, FighterClips.Idle));
        var look = new FighterLook(FighterTones.Skin[2], FighterTones.Hair[3], Theme.BlueCorner);
        var body = figure.AddComponent(new FighterFigure(look, facesRight: false));
        figure.AddComponent(new OpponentBustLook(ui, body, look));
        return stage;
    }

    private static void Glow(IPainter p, DrawContext ctx)
    {
        var r = ctx.Rect;
        p.FillCircleGradient(new Vector2(r.Center.X, r.Y + r.H * 0.45f), r.W * 0.6f, Theme.BlueCorner.WithAlpha(0.3f * ctx.Opacity), Rgba.Transparent);
    }
}

/// <summary>Dresses the bust as the table's next opponent whenever that changes.</summary>
public sealed class OpponentBustLook(PromotionUI ui, FighterFigure figure, FighterLook corner) : Behaviour
{
    private Parametres? _shown;

    protected override void Update()
    {
        if (ui.NextOpp is not { } opp || ReferenceEquals(opp, _shown)) return;
        _shown = opp;
        figure.Look = OpponentLook.For(opp.name, opp.surname, opp.weight, corner);
    }
}
