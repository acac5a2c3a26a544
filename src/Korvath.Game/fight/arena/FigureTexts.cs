using Korvath.Game.Localization;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>How the fight's figures read on screen, the same in the round break and on the result panel.</summary>
public static class FigureTexts
{
    public static string Strikes(FightFigures f, LocalizationTable t) => Numbers.Whole(f.StrikesLanded, t) + " / " + Numbers.Whole(f.StrikesTried, t);

    public static string Takedowns(FightFigures f, LocalizationTable t) => Numbers.Whole(f.TakedownsLanded, t) + " / " + Numbers.Whole(f.TakedownsTried, t);

    public static string Damage(float damage, LocalizationTable t) => Numbers.Whole((long)MathF.Round(damage), t);

    public static string Record(int win, int lose, int draw) => $"{win}-{lose}-{draw}";

    public static string Record(Parametres f) => Record(f.win, f.lose, f.draw);
}
