using Korvath.Game.Localization;

namespace Korvath.Game.Career;

/// <summary>
/// One attribute a locked technique asks for, as the fighter's value out of the value asked, "Speed 6/10":
/// the first number is the one the attribute panel shows. Green once reached, red before.
/// </summary>
public static class RequirementText
{
    public const string Met = "#3DBE74";
    public const string Unmet = "#FF6B6B";

    public static string Part(string attribute, int value, int require, LocalizationTable t)
    {
        var name = t.Get("ToolTips.Title." + attribute);
        return $"<color={(value >= require ? Met : Unmet)}>{name} {Numbers.Whole(value, t)}/{Numbers.Whole(require, t)}</color>";
    }
}
