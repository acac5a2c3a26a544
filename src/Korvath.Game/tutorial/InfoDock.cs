using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;

namespace Korvath.Game.Tutorial;

/// <summary>
/// Keeps the message panel clear of what the player is asked to tap: at the foot of the screen,
/// else its top, in the middle, right or left, whichever first covers no raised object and no glove.
/// </summary>
public sealed class InfoDock(MainTutorial tutorial, IReadOnlyList<PointerGlove> gloves) : Behaviour
{
    public const float Margin = 12;
    /// <summary>Below the main screen's top bar.</summary>
    public const float Top = 88;
    private const float GloveReach = 64;

    protected override void Update() => Place();

    public void Place()
    {
        var size = Owner.Rect;
        var busy = SpotlightDim.Holes(tutorial.Raised)
            .Concat(gloves.Where(g => g.Owner.ActiveInHierarchy && g.Target.ActiveInHierarchy).Select(GloveArea)).ToList();
        Owner.Rect = Spots(size.W, size.H).FirstOrDefault(s => !busy.Any(b => Overlaps(s, b)), Spots(size.W, size.H).First());
    }

    private static IEnumerable<Rect> Spots(float w, float h)
    {
        var bottom = App.CanvasHeight - Margin - h;
        float[] xs = [(App.CanvasWidth - w) / 2, App.CanvasWidth - Margin - w, Margin];
        foreach (var y in new[] { bottom, Top })
            foreach (var x in xs) yield return new Rect(x, y, w, h);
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
        var far = k + new Vector2(dx, dy) * (GloveReach + 32);
        var r = new Rect(Math.Min(k.X, far.X), Math.Min(k.Y, far.Y), Math.Abs(far.X - k.X), Math.Abs(far.Y - k.Y));
        return r.Inflate(28);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
