using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Paints a group of capsules of one material as one shape: all outlines first, then the shadow
/// side, the body shifted towards the light and a highlight, so the parts of a limb merge and only
/// the group's silhouette is outlined. The buffer is reused: drawing allocates nothing.
/// </summary>
internal sealed class CapsuleBatch
{
    private const int Capacity = 16;
    private readonly Vector2[] _a = new Vector2[Capacity];
    private readonly Vector2[] _b = new Vector2[Capacity];
    private readonly float[] _r = new float[Capacity];
    private int _count;

    /// <summary>Adds a capsule in screen space; a == b is a circle.</summary>
    public void Add(Vector2 a, Vector2 b, float radius)
    {
        if (_count == Capacity) return;
        _a[_count] = a;
        _b[_count] = b;
        _r[_count] = radius;
        _count++;
    }

    public void Flush(IPainter painter, in Tone tone, Vector2 light, float outline)
    {
        for (var i = 0; i < _count; i++) painter.Capsule(_a[i], _b[i], _r[i] + outline, tone.Outline);
        for (var i = 0; i < _count; i++) painter.Capsule(_a[i], _b[i], _r[i], tone.Shade);
        for (var i = 0; i < _count; i++)
        {
            var side = LitSide(_a[i], _b[i], light) * _r[i];
            painter.Capsule(_a[i] + side * 0.17f, _b[i] + side * 0.17f, _r[i] * 0.8f, tone.Fill);
        }
        for (var i = 0; i < _count; i++)
        {
            if (_r[i] < 3f) continue;
            var side = LitSide(_a[i], _b[i], light) * _r[i];
            painter.Capsule(_a[i] + side * 0.5f, _b[i] + side * 0.5f, _r[i] * 0.26f, tone.Highlight);
        }
        _count = 0;
    }

    /// <summary>The side of the capsule facing the light, square to its axis.</summary>
    private static Vector2 LitSide(Vector2 a, Vector2 b, Vector2 light)
    {
        var axis = b - a;
        var length = axis.Length();
        if (length < 0.5f) return light;
        var across = new Vector2(-axis.Y, axis.X) / length;
        return Vector2.Dot(across, light) >= 0 ? across : -across;
    }
}
