using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>The techniques a fighter may use, hand strikes, kicks and ground techniques, each in file order.</summary>
public sealed record TechniqueLists(List<Punch> Hand, List<Punch> Foot, List<Punch> Ground)
{
    /// <summary>Reads the technique files and keeps what the fighter's attributes open.</summary>
    public static TechniqueLists For(Parametres fighter, DataFolder data) => For(fighter, TechniqueFiles.Read(data));

    /// <summary>Keeps what the fighter's attributes open of technique files read before.</summary>
    public static TechniqueLists For(Parametres fighter, TechniqueFiles files)
    {
        List<Punch> hand = [], foot = [], ground = [];
        Calculators.AppendAvailable(files.Hand, fighter, hand);
        Calculators.AppendAvailable(files.Foot, fighter, foot);
        Calculators.AppendAvailable(files.Ground, fighter, ground);
        return new TechniqueLists(hand, foot, ground);
    }
}
