using System.Globalization;
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Tests.Support;

/// <summary>One recorded painter call: what was drawn, where, how big and in which colours.</summary>
public sealed record PaintCall(string Kind, Vector2[] Points, float Radius, Rgba Colour, Rgba? Outer = null)
{
    public string Fingerprint => string.Create(CultureInfo.InvariantCulture,
        $"{Kind} {string.Join(';', Points.Select(p => $"{p.X:0.###},{p.Y:0.###}"))} r{Radius:0.###} {Colour} {Outer}");
}
