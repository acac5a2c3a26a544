using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>The techniques a fighter may use, hand strikes, kicks and ground techniques, each in file order.</summary>
public sealed record TechniqueLists(List<Punch> Hand, List<Punch> Foot, List<Punch> Ground)
{
    /// <summary>Reads the technique files and keeps what the fighter's attributes open.</summary>
    public static TechniqueLists For(Parametres fighter, DataFolder data)
    {
        List<Punch> hand = [], foot = [], ground = [];
        Calculators.GetAvailablePunches(fighter, hand, data);
        Calculators.GetAvailableKicks(fighter, foot, data);
        Calculators.GetAvailableParter(fighter, ground, data);
        return new TechniqueLists(hand, foot, ground);
    }
}
