/*
 * Lays the dots out once in Build, then each Update only retints them from the scene's time, so no
 * animation state is stored.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>The waiting mark: a ring of dots with a bright one running round on game time.</summary>
public sealed class Spinner : Behaviour
{
    private const int Dots = 10;
    private const double Turn = 1.1;
    private readonly List<Panel> _dots = [];

    public static Spinner Build(ScreenObject parent, string name, Vector2 centre, float radius, Rgba colour)
    {
        // The 8 units of room on each side hold the dots, which reach 6 past the ring, and put the
        // ring's centre at radius + 8 inside the box.
        var box = parent.AddChild(name, new Rect(centre.X - radius - 8, centre.Y - radius - 8, 2 * radius + 16, 2 * radius + 16));
        var spinner = box.AddComponent(new Spinner());
        for (var i = 0; i < Dots; i++)
        {
            // The quarter turn back puts dot 0 at the top.
            var a = i * MathF.Tau / Dots - MathF.PI / 2;
            var c = new Vector2(radius + 8 + radius * MathF.Cos(a), radius + 8 + radius * MathF.Sin(a));
            var dot = box.AddChild("Dot" + i, new Rect(c.X - 6, c.Y - 6, 12, 12)).AddComponent(new Panel(colour, 6));
            spinner._dots.Add(dot);
        }
        return spinner;
    }

    protected override void Update()
    {
        var lead = (int)(Owner.Scene!.Time / Turn * Dots) % Dots;
        for (var i = 0; i < _dots.Count; i++)
        {
            // The dots behind the lead fade out like a tail.
            var behind = (lead - i + Dots) % Dots;
            // With lead 2, dot 5 is 7 behind and rests on the 0.18 floor, reached from 6 behind
            // on.
            _dots[i].Tint = Rgba.White.WithAlpha(MathF.Max(0.18f, 1 - behind * 0.16f));
        }
    }
}
