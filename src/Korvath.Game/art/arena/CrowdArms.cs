using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// The raised arms of the crowd, swaying slowly on game time over the still crowd. Only arms clear
/// of the HUD and the log panel sway, since those are painted with the still layer under them;
/// the rest stay in the picture.
/// </summary>
public sealed class CrowdArms(Func<double> time) : Graphic
{
    private const float Swing = 0.35f;
    private static readonly Rect[] KeepClear = [new(0, 0, App.CanvasWidth, Theme.HudTop + Theme.HudHeight + 12), Theme.LogPanel.Inflate(6)];
    private CrowdSeat[] _arms = [];
    private Rect? _band;

    /// <summary>True when the raised arm of <paramref name="seat"/>, of the crowd picture painted at <paramref name="band"/>, sways here.</summary>
    public static bool Sways(CrowdSeat seat, Rect band)
    {
        if (!seat.RaisesArm) return false;
        var onScreen = Band(Theme.CrowdBand);
        var reach = seat.ArmReach.Offset(onScreen.X - band.X, onScreen.Y - band.Y);
        foreach (var r in KeepClear)
            if (reach.X < r.Right && r.X < reach.Right && reach.Y < r.Bottom && r.Y < reach.Bottom) return false;
        return true;
    }

    /// <summary>The crowd picture's rectangle for the crowd's screen rectangle: a little wider, so no edge shows.</summary>
    public static Rect Band(Rect crowd) => new(crowd.X - CrowdSprite.Margin, crowd.Y, crowd.W + 2 * CrowdSprite.Margin, crowd.H);

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var band = Band(ctx.Rect);
        if (band != _band)
        {
            _band = band;
            _arms = [.. CrowdSeat.Of(band).Where(s => Sways(s, band))];
        }
        var now = time();
        foreach (var seat in _arms)
        {
            // Each arm keeps its own slow beat, so the crowd never waves in step.
            var beat = 0.6 + seat.Hash % 50 / 60.0;
            var angle = (float)Math.Sin(now * beat + seat.Hash % 628 / 100.0) * Swing;
            var hand = seat.Shoulder + Vector2.Transform(seat.Hand - seat.Shoulder, Matrix3x2.CreateRotation(angle));
            painter.Capsule(seat.Shoulder, hand, seat.ArmRadius, seat.Colour.WithAlpha(ctx.Opacity));
        }
    }
}
