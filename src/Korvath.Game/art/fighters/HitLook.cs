using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>Colours and timings of the feedback of a landed strike.</summary>
public static class HitLook
{
    public static readonly Rgba Core = Theme.Text;
    public static readonly Rgba Spark = Theme.Gold;
    /// <summary>A block lands on the gloves: a cold, smaller thud.</summary>
    public static readonly Rgba BlockSpark = Theme.BlueCorner.Lighten(0.55f);
    public static readonly Rgba Damage = Theme.RedCorner.Lighten(0.3f);
    public static readonly Rgba DamageShadow = Theme.Night;
    public const float NumberSize = Theme.HeadingSize;

    public const double SparkSeconds = 0.28;
    public const double NumberSeconds = 1.1;
    /// <summary>How far the number rises while it fades, px.</summary>
    public const float NumberRise = 56;
}
