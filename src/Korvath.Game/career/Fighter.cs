using Korvath.Engine.Core;
using Korvath.Game.State;

namespace Korvath.Game.Career;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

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
