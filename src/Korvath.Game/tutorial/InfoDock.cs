using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;

namespace Korvath.Game.Tutorial;

/// <summary>
/// Keeps the message panel in one place, the foot of the screen at its right, so the eye finds it
/// at every step; it moves only when that place would cover a raised object, a glove or what the
/// step has just taught, and then to the first other corner that covers none of them.
/// </summary>
public sealed class InfoDock(MainTutorial tutorial, IReadOnlyList<PointerGlove> gloves, IReadOnlyList<ScreenObject> keepClear) : Behaviour
{
    public const float Margin = 12;
    /// <summary>Below the main screen's top bar.</summary>
    public const float Top = 88;
    /// <summary>From the knuckles at the jab's far end back to the cuff's centre; the inflation adds its width.</summary>
    private const float GloveLength = 74;

    protected override void Update() => Place();

    /// <summary>The panel's own place: bottom right, clear of the camp's agent and coach list and of the fighter's attributes on the left.</summary>
    public static Rect Home(float w, float h) => Spots(w, h).First();

    public void Place()
    {
        var size = Owner.Rect;
        var busy = SpotlightDim.Holes(tutorial.Raised)
            .Concat(gloves.Where(g => g.Owner.ActiveInHierarchy && g.Target.ActiveInHierarchy).Select(GloveArea))
            .Concat(keepClear.Where(o => o.ActiveInHierarchy).Select(o => o.WorldRect))
            .ToList();
        Owner.Rect = Spots(size.W, size.H).FirstOrDefault(s => !busy.Any(b => Overlaps(s, b)), Home(size.W, size.H));
    }

    private static IEnumerable<Rect> Spots(float w, float h)
    {
        float right = App.CanvasWidth - Margin - w, bottom = App.CanvasHeight - Margin - h;
        yield return new Rect(right, bottom, w, h);
        yield return new Rect(Margin, bottom, w, h);
        yield return new Rect(right, Top, w, h);
        yield return new Rect(Margin, Top, w, h);
    }

    private static Rect GloveArea(PointerGlove glove)
    {
        var k = glove.Knuckles(0);
        var (dx, dy) = glove.From switch
        {
            PointerGlove.Side.Left => (-1, 0),
            PointerGlove.Side.Right => (1, 0),
            PointerGlove.Side.Above => (0, -1),
            _ => (0, 1),
        };
        var far = k + new Vector2(dx, dy) * GloveLength;
        var r = new Rect(Math.Min(k.X, far.X), Math.Min(k.Y, far.Y), Math.Abs(far.X - k.X), Math.Abs(far.Y - k.Y));
        return r.Inflate(22);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
