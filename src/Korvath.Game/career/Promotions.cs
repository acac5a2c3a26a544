using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>The three promotions in order of difficulty, with the size of each table (player included).</summary>
public static class Promotions
{
    public const string Demolition = "Demolition";
    public const string Warrior = "Warrior";
    public const string Bduc = "BDUC";

    public static readonly (string Title, int FightersCount)[] All =
    [
        (Demolition, 100), (Warrior, 70), (Bduc, 40),
    ];

    public static bool IsKnown(string title) => Array.Exists(All, p => p.Title == title);

    /// <summary>
    /// The title under "currentPromotion" when it is one of the three; anything else reads as
    /// "Demolition", since the title names files.
    /// </summary>
    public static string Current(ISettingsStore settings)
    {
        var title = settings.GetString(SettingsKeys.CurrentPromotion);
        return IsKnown(title) ? title : Demolition;
    }
}
