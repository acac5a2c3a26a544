/*
 * Turns Points into a row of badges with "+n" labels, left to right; Draw reads the array anew
 * through Trained on each call, skipping entries of zero or less.
 */
using System.Globalization;
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Ui;

namespace Korvath.Game.Training;

/// <summary>The attributes a coach trains, drawn as their badges with the points beside: read at a glance.</summary>
public sealed class AttributeStrip : Graphic
{
    public const float Badge = 28;
    private const float Gap = 10;

    /// <summary>
    /// The position in the array is the attribute index, which picks both icon and label colour.
    /// </summary>
    public int[] Points { get; set; } = new int[CoachPoints.Attributes];

    /// <summary>The attributes with points, in index order.</summary>
    public IEnumerable<int> Trained => Enumerable.Range(0, Points.Length).Where(j => Points[j] > 0);

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var x = ctx.Rect.X;
        var y = ctx.Rect.Center.Y - Badge / 2;
        foreach (var j in Trained)
        {
            // With no sprite found, the badge's space stays blank and the label keeps its place.
            if (ctx.Sprites.TryGet(AttributeIcon.Id(j), out var icon)) icon.Draw(painter, new Rect(x, y, Badge, Badge), ctx.Shade(Rgba.White, Tint));
            var label = "+" + Points[j].ToString(CultureInfo.InvariantCulture);
            painter.Text(label, new Vector2(x + Badge + 4, y + 3), Theme.BodySize, ctx.Shade(AttributeIcon.Colours[j].Lighten(0.35f), Tint), FontWeight.Bold);
            // A label measuring 20 puts the next badge 28 + 4 + 20 + 10 = 62 further right.
            x += Badge + 4 + painter.MeasureText(label, Theme.BodySize, FontWeight.Bold) + Gap;
        }
    }
}
