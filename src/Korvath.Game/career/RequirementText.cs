using Korvath.Game.Localization;

namespace Korvath.Game.Career;

/// <summary>
/// One attribute a locked technique asks for, coloured so a player sees how close he is: a met part
/// green at the value asked, an unmet one red with his value before the arrow.
/// </summary>
public static class RequirementText
{
    public const string Met = "#3DBE74";
    public const string Unmet = "#FF6B6B";

    public static string Part(string attribute, int value, int require, LocalizationTable t)
    {
        var name = t.Get("ToolTips.Title." + attribute);
        return value >= require
            ? $"<color={Met}>{name} {Numbers.Whole(require, t)}</color>"
            : $"<color={Unmet}>{name} {Numbers.Whole(value, t)}\u2192{Numbers.Whole(require, t)}</color>";
    }
}
