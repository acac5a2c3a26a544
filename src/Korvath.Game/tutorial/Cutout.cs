using Korvath.Engine.Drawing;

namespace Korvath.Game.Tutorial;

/// <summary>The parts of an area left when holes are cut out of it, as rectangles that do not overlap.</summary>
public static class Cutout
{
    public static List<Rect> Around(Rect area, IReadOnlyList<Rect> holes)
    {
        // A grid on every hole edge: each cell is either wholly inside a hole or wholly outside all of them.
        var xs = Edges(area.X, area.Right, holes.SelectMany(h => new[] { h.X, h.Right }));
        var ys = Edges(area.Y, area.Bottom, holes.SelectMany(h => new[] { h.Y, h.Bottom }));
        var cells = new List<Rect>();
        for (var j = 0; j + 1 < ys.Count; j++)
        {
            // Cells of a row that touch are joined, so a row is drawn in as few pieces as it has gaps.
            Rect? run = null;
            for (var i = 0; i + 1 < xs.Count; i++)
            {
                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var centre = cell.Center;
                if (holes.Any(h => h.Contains(centre)))
                {
                    if (run is { } r) cells.Add(r);
                    run = null;
                    continue;
                }
                run = run is { } open ? open with { W = cell.Right - open.X } : cell;
            }
            if (run is { } last) cells.Add(last);
        }
        return cells;
    }

    private static List<float> Edges(float from, float to, IEnumerable<float> cuts) =>
        [.. cuts.Select(c => Math.Clamp(c, from, to)).Append(from).Append(to).Distinct().Order()];
}
