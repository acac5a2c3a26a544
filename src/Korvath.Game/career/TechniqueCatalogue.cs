using Korvath.Game.Fight;

namespace Korvath.Game.Career;

/// <summary>
/// The eighteen techniques as the main screen offers them: kind and the attribute value that opens
/// each. The requirement rises with the technique's power; the first of each kind opens with the
/// 5 points a new fighter registers with.
/// </summary>
public static class TechniqueCatalogue
{
    private static readonly Dictionary<string, int> Require = new(StringComparer.Ordinal)
    {
        ["Jab"] = 5, ["Cross"] = 10, ["Hook"] = 15, ["Backfist"] = 25, ["Uppercut"] = 35, ["Overhand"] = 50,
        ["Lowkick"] = 5, ["Frontkick"] = 10, ["Middlekick"] = 18, ["Kneekick"] = 26, ["U-kick"] = 36, ["Highkick"] = 50,
        ["GroundAndPound"] = 5, ["Guilliotine"] = 12, ["Armbar"] = 20, ["Triangle"] = 30, ["RearNakedChoke"] = 40, ["Ahill"] = 50,
    };

    public static readonly IReadOnlyList<TypePunch> Kinds = [TypePunch.hand, TypePunch.foot, TypePunch.parter];

    public static IReadOnlyList<string> Titles(TypePunch type) => type switch
    {
        TypePunch.hand => Techniques.Hand,
        TypePunch.foot => Techniques.Foot,
        _ => Techniques.Ground,
    };

    /// <summary>The kind's techniques from the first to open to the last.</summary>
    public static IReadOnlyList<string> InOrderOfOpening(TypePunch type) => [.. Titles(type).OrderBy(RequireFor)];

    public static int RequireFor(string title) => Require[title];

    public static string DamageKey(string title) => "ToolTips.Damage." + title;

    public static string ChanceKey(string title) => "ToolTips.Chance." + title;

    /// <summary>The analytics event of a level-up: the title, with "U-kick" as "U_kick".</summary>
    public static string EventName(string title) => title == "U-kick" ? "U_kick" : title;
}
