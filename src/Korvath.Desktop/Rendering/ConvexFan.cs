using System.Numerics;
using Raylib_cs;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// Convex shapes emitted straight into Raylib's batch as quads of one fan, in the same mode and
/// texture as its own shapes: a figure of hundreds of capsules stays one draw call.
/// </summary>
public sealed class ConvexFan
{
    private readonly Vector2[] _points = new Vector2[128];
    private int _count;

    public void Capsule(Vector2 a, Vector2 b, float radius, Color colour)
    {
        var d = b - a;
        var length = d.Length();
        var axis = length < 0.01f ? new Vector2(1, 0) : d / length;
        var normal = new Vector2(-axis.Y, axis.X);
        var half = Math.Clamp((int)(radius * 0.25f) + 2, 3, 10);
        _count = 0;
        Arc(b, radius, normal, axis, half);
        Arc(a, radius, -normal, -axis, half);
        Emit(colour);
    }

    public void Circle(Vector2 centre, float radius, Color colour)
    {
        var half = Math.Clamp((int)(radius * 0.35f) + 4, 5, 30);
        _count = 0;
        Arc(centre, radius, new Vector2(0, 1), new Vector2(1, 0), half);
        Arc(centre, radius, new Vector2(0, -1), new Vector2(-1, 0), half);
        Emit(colour);
    }

    /// <summary>Half a circle from +side through +forward to -side.</summary>
    private void Arc(Vector2 centre, float radius, Vector2 side, Vector2 forward, int segments)
    {
        for (var i = 0; i <= segments && _count < _points.Length; i++)
        {
            var t = MathF.PI * i / segments;
            _points[_count++] = centre + (side * MathF.Cos(t) + forward * MathF.Sin(t)) * radius;
        }
    }

    private void Emit(Color colour)
    {
        if (_count < 3) return;
        var hub = Vector2.Zero;
        for (var i = 0; i < _count; i++) hub += _points[i];
        hub /= _count;
        Rlgl.CheckRenderBatchLimit(_count * 2 + 4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        // Each quad covers two fan triangles: hub, p[i], p[i+1], p[i+2], wound as Raylib's front faces.
        for (var i = 0; i < _count; i += 2)
        {
            var p1 = _points[i];
            var p2 = _points[(i + 1) % _count];
            var p3 = _points[(i + 2) % _count];
            Rlgl.Vertex2f(hub.X, hub.Y);
            Rlgl.Vertex2f(p1.X, p1.Y);
            Rlgl.Vertex2f(p2.X, p2.Y);
            Rlgl.Vertex2f(p3.X, p3.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
