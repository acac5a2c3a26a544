using System.Globalization;
using System.Text;
using Korvath.Game.Localization;

namespace Korvath.Game.Training;

/// <summary>
/// The points of a coach or slot in words: each attribute with at least one point as "Name: n ",
/// the last attribute without the trailing space, the pieces joined as they are.
/// </summary>
public static class PerformanceText
{
    public static readonly IReadOnlyList<string> Keys =
    [
        "UI.MainScreen.Parametres.Strength", "UI.MainScreen.Parametres.Agility", "UI.MainScreen.Parametres.Endurance",
        "UI.MainScreen.Parametres.Reaction", "UI.MainScreen.Parametres.Speed",
    ];

    public static string Of(IReadOnlyList<int> performance, LocalizationTable t)
    {
        var text = new StringBuilder();
        for (var j = 0; j < CoachPoints.Attributes; j++)
        {
            if (performance[j] < 1) continue;
            var format = j < CoachPoints.Attributes - 1 ? "{0}: {1} " : "{0}: {1}";
            text.Append(string.Format(CultureInfo.InvariantCulture, format, t.Get(Keys[j]), performance[j]));
        }
        return text.ToString();
    }
}
