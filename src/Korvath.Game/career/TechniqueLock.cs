using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// What opens a technique on the main screen: both attributes of its kind's pair at the technique's
/// requirement. The pair is the one its tooltip names, so the window never names others.
/// </summary>
public static class TechniqueLock
{
    public const string Strange = nameof(Parametres.Strange);
    public const string Agility = nameof(Parametres.Agility);
    public const string Speed = nameof(Parametres.Speed);

    public static (string First, string Second) Pair(TypePunch type) => type switch
    {
        TypePunch.hand => (Strange, Speed),
        TypePunch.foot => (Agility, Speed),
        _ => (Strange, Agility),
    };

    public static int Value(Parametres f, string attribute) => attribute switch
    {
        Strange => f.Strange,
        Agility => f.Agility,
        Speed => f.Speed,
        _ => throw new ArgumentOutOfRangeException(nameof(attribute), attribute, "not an attribute a technique needs"),
    };

    public static bool IsOpen(Parametres f, TypePunch type, int require)
    {
        var (first, second) = Pair(type);
        return Value(f, first) >= require && Value(f, second) >= require;
    }
}
