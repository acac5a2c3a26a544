using Korvath.Engine.Core;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>The main screen's copy of the player's record, loaded from "/data.json" when the screen is created.</summary>
public sealed class Fighter : Behaviour
{
    public Parametres fighter = new();

    protected override void Awake()
    {
        var loaded = GameContext.Of(App).Records.Read<Parametres>(SaveFiles.Player);
        if (loaded is null) App.Log.Warn("Cannot load game data!");
        else fighter = loaded;
    }
}
