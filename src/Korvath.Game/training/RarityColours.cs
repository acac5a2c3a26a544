using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Training;

/// <summary>A coach's rarity by colour: 1 grey, 2 green, 3 blue, 4 violet, 5 gold, 6 red.</summary>
public static class RarityColours
{
    private static readonly Rgba[] ByRarity =
        [Rgba.Hex("#8C93A8"), Theme.Green, Theme.BlueCorner, Theme.Violet, Theme.Gold, Theme.RedCorner];

    public static Rgba Of(int rarity) => ByRarity[Math.Clamp(rarity, 1, ByRarity.Length) - 1];
}
