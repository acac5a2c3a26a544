using System.Globalization;
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Draws the bursts at the points of contact and the damage numbers rising and fading above the
/// fighters. A few of each at once, in fixed slots: adding and drawing allocate nothing but the text.
/// </summary>
public sealed class HitEffects(Func<double> time) : Graphic
{
    private const int Slots = 4;
    private const int Rays = 8;
    private readonly (Vector2 At, double Start, float Size, bool Block)[] _sparks = new (Vector2, double, float, bool)[Slots];
    private readonly (Vector2 At, double Start, string Text)[] _numbers = new (Vector2, double, string)[Slots];
    private int _nextSpark;
    private int _nextNumber;

    /// <summary>The bursts and numbers still showing.</summary>
    public int Showing
    {
        get
        {
            var now = time();
            return _sparks.Count(s => Live(s.Start, now, HitLook.SparkSeconds)) + _numbers.Count(n => Live(n.Start, now, HitLook.NumberSeconds));
        }
    }

    /// <summary>The texts of the numbers still showing.</summary>
    public IEnumerable<string> Numbers
    {
        get
        {
            var now = time();
            return _numbers.Where(n => Live(n.Start, now, HitLook.NumberSeconds)).Select(n => n.Text);
        }
    }

    /// <param name="size">1 for a clean strike, more for a knockdown.</param>
    public void Spark(Vector2 at, float size, bool block)
    {
        _sparks[_nextSpark] = (at, time(), size, block);
        _nextSpark = (_nextSpark + 1) % Slots;
    }

    public void Number(Vector2 at, float damage)
    {
        // The whole part, as the fight log writes the same hit.
        var text = "-" + ((int)damage).ToString(CultureInfo.InvariantCulture);
        _numbers[_nextNumber] = (at, time(), text);
        _nextNumber = (_nextNumber + 1) % Slots;
    }

    public override void Draw(IPainter painter, in DrawContext context)
    {
        if (Tint.A == 0 || context.Opacity <= 0) return;
        var now = time();
        foreach (var spark in _sparks)
            if (Live(spark.Start, now, HitLook.SparkSeconds)) DrawSpark(painter, context, spark.At, (float)((now - spark.Start) / HitLook.SparkSeconds), spark.Size, spark.Block);
        foreach (var number in _numbers)
            if (Live(number.Start, now, HitLook.NumberSeconds)) DrawNumber(painter, context, number.At, (float)((now - number.Start) / HitLook.NumberSeconds), number.Text);
    }

    private static bool Live(double start, double now, double seconds) => start > 0 && now >= start && now - start < seconds;

    /// <summary>A white flash, a ring going out and rays thrown off, all shrinking as they fade.</summary>
    private void DrawSpark(IPainter painter, in DrawContext context, Vector2 at, float k, float size, bool block)
    {
        var fade = 1 - k;
        var colour = block ? HitLook.BlockSpark : HitLook.Spark;
        var scale = size * (block ? 0.7f : 1f);
        painter.FillCircleGradient(at, (26 + 20 * k) * scale, context.Shade(HitLook.Core.WithAlpha(fade), Tint), Rgba.Transparent);
        painter.StrokeCircle(at, (10 + 36 * k) * scale, 4.5f * fade * scale + 1f, context.Shade(colour.WithAlpha(fade), Tint));
        if (block) return;
        for (var i = 0; i < Rays; i++)
        {
            var angle = i * MathF.Tau / Rays + (i % 2) * 0.25f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var reach = (i % 2 == 0 ? 1f : 0.7f) * scale;
            painter.Line(at + dir * (14 + 24 * k) * reach, at + dir * (34 + 40 * k) * reach, 4.5f * fade + 1f, context.Shade(colour.WithAlpha(fade), Tint));
        }
    }

    /// <summary>Rises and fades out, with a dark shadow so it reads on skin and on the crowd.</summary>
    private void DrawNumber(IPainter painter, in DrawContext context, Vector2 at, float k, string text)
    {
        var rise = 1 - (1 - k) * (1 - k);
        var alpha = k < 0.6f ? 1f : 1 - (k - 0.6f) / 0.4f;
        var width = painter.MeasureText(text, HitLook.NumberSize, FontWeight.Bold);
        var top = at + new Vector2(-width / 2, -HitLook.NumberSize / 2 - HitLook.NumberRise * rise);
        painter.Text(text, top + new Vector2(2, 2), HitLook.NumberSize, context.Shade(HitLook.DamageShadow.WithAlpha(0.85f * alpha), Tint), FontWeight.Bold);
        painter.Text(text, top, HitLook.NumberSize, context.Shade(HitLook.Damage.WithAlpha(alpha), Tint), FontWeight.Bold);
    }
}
