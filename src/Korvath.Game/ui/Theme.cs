using Korvath.Engine.Drawing;

namespace Korvath.Game.Ui;

/// <summary>The one palette and type scale of the game: screens name roles, never raw colours.</summary>
public static class Theme
{
    public static readonly Rgba Night = Rgba.Hex("#0E1220");
    public static readonly Rgba SlateTop = Rgba.Hex("#232B45");
    public static readonly Rgba SlateBottom = Rgba.Hex("#1A2033");
    public static readonly Rgba Line = Rgba.Hex("#33406A");
    public static readonly Rgba Text = Rgba.Hex("#F2F4F8");
    public static readonly Rgba Muted = Rgba.Hex("#9AA3BD");
    public static readonly Rgba RedCorner = Rgba.Hex("#E0383E");
    public static readonly Rgba BlueCorner = Rgba.Hex("#2F7DE1");
    public static readonly Rgba Gold = Rgba.Hex("#F5B82E");
    public static readonly Rgba Green = Rgba.Hex("#3DBE74");
    public static readonly Rgba Violet = Rgba.Hex("#8D5CF6");
    /// <summary>The agent's card: a light plate the VIP colour reads on.</summary>
    public static readonly Rgba Paper = Rgba.Hex("#E9ECF4");
    public static readonly Rgba PaperShade = Rgba.Hex("#CDD3E3");
    /// <summary>The VIP mark and the agent's numbers.</summary>
    public static readonly Rgba Vip = Rgba.Hex("#832036");

    /// <summary>The top bar of the main screen and the area the windows share below it.</summary>
    public const float TopBarHeight = 72;
    public static readonly Rect Content = new(24, 88, 1232, 608);

    /// <summary>The yellow of fight-log outcomes ("-> blocked").</summary>
    public static readonly Rgba Highlight = Rgba.Hex("#FFD34D");

    /// <summary>The three kinds of technique, and the style that favours each: hands red, kicks blue, the ground green.</summary>
    public static Rgba KindColour(int kind) => kind switch
    {
        0 => RedCorner,
        1 => BlueCorner,
        _ => Green,
    };

    public const float TitleSize = 40;
    public const float HeadingSize = 28;
    public const float BodySize = 20;
    public const float SmallSize = 16;
    public const float BigNumberSize = 56;

    public const float TinySize = 14;

    public const float Radius = 12;
    /// <summary>Every size and position is a multiple of this.</summary>
    public const float Grid = 8;
    public const float Margin = 24;
    public const float Gap = 16;

    /// <summary>The arena's head-up display: the corner panels and the round pill share this band.</summary>
    public const float HudTop = 20;
    public const float HudHeight = 84;

    /// <summary>The arena's left column (tactics, result) and right column (the log), between the HUD and the bottom margin.</summary>
    public static readonly Rect SidePanel = new(24, 124, 300, 572);
    public static readonly Rect LogPanel = new(996, 124, 260, 572);
    public const float LegendHeight = 34;

    /// <summary>The arena's cached layers cover only the bands they draw in: copying them is the frame's main cost.</summary>
    public static readonly Rect CrowdBand = new(0, 104, 1280, 330);
    public static readonly Rect CageBand = new(0, 260, 1280, 460);

    /// <summary>
    /// The part of the cage the swaying crowd can show through; below it the backdrop and the cage
    /// never change and are one opaque layer.
    /// </summary>
    public static readonly Rect FenceBand = CageBand with { H = CrowdBand.Bottom + 2 - CageBand.Y };

    /// <summary>The round break's figures, under the fighters.</summary>
    public static readonly Rect LowerThird = new(340, 620, 640, 80);
}
