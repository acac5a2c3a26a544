using System.Numerics;
using Raylib_cs;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// Convex shapes emitted straight into Raylib's batch as strips of quads, in the same mode and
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
        Emit(colour, half / 2);
    }

    public void Circle(Vector2 centre, float radius, Color colour)
    {
        var half = Math.Clamp((int)(radius * 0.35f) + 4, 5, 30);
        _count = 0;
        Arc(centre, radius, new Vector2(0, 1), new Vector2(1, 0), half);
        Arc(centre, radius, new Vector2(0, -1), new Vector2(-1, 0), half);
        Emit(colour, 0);
    }

    /// <summary>Half a circle from +side through +forward to -side; a point on the last one is dropped.</summary>
    private void Arc(Vector2 centre, float radius, Vector2 side, Vector2 forward, int segments)
    {
        for (var i = 0; i <= segments && _count < _points.Length; i++)
        {
            var t = MathF.PI * i / segments;
            var point = centre + (side * MathF.Cos(t) + forward * MathF.Sin(t)) * radius;
            if (_count > 0 && Vector2.DistanceSquared(point, _points[_count - 1]) < 1e-4f) continue;
            _points[_count++] = point;
        }
    }

    private void Emit(Color colour, int start)
    {
        if (_count > 1 && Vector2.DistanceSquared(_points[0], _points[_count - 1]) < 1e-4f) _count--;
        if (_count < 3) return;
        Rlgl.CheckRenderBatchLimit(_count * 2 + 4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        // A strip of quads across the polygon from both sides of one point: n - 2 triangles with
        // no hub, where a fan around the centre costs n; the covered pixels are the same.
        for (int left = 0, right = _count - 1; right - left >= 2; left++, right--)
        {
            Vertex(start, left);
            Vertex(start, left + 1);
            Vertex(start, right - 1);
            Vertex(start, right);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Vertex(int start, int index)
    {
        var p = _points[(start + index) % _count];
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
