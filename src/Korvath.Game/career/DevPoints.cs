using Korvath.Engine.Hosting;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>A free attribute point for the developer panel: one more in the named attribute, saved at once.</summary>
public static class DevPoints
{
    public static void Add(App app, Fighter fighter, string attribute)
    {
        var p = fighter.fighter;
        switch (attribute)
        {
            case "Strange": p.Strange++; break;
            case "Agility": p.Agility++; break;
            case "Endurance": p.Endurance++; break;
            case "Reaction": p.Reaction++; break;
            case "Speed": p.Speed++; break;
            case "Laki": p.Laki++; break;
            default: return;
        }
        GameContext.Of(app).Records.Write(SaveFiles.Player, p);
    }
}
