using Korvath.Engine.Core;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// One side of the arena: loads its fighter when the scene is created and hands it to the fight as
/// a <see cref="FightSide"/>, which attacks or defends in every turn.
/// </summary>
public sealed class FighterArena : Behaviour
{
    public const string PlayerRole = "Player";
    public const string EnemyRole = "Enemy";
    private const int EnemyLevelBonus = 4;

    public Parametres fighter = new();
    public string role = "";
    public Promotion? Promotion;
    public FightUIController fightUIController = null!;

    /// <summary>The technique files, read once for both sides of the scene; each side reads its own without.</summary>
    public Lazy<TechniqueFiles>? Techniques;

    /// <summary>Why the side has no fighter (a missing save, no opponent for the rank); null when loaded.</summary>
    public string? LoadError { get; private set; }

    /// <summary>The side in the fight; there is none when loading failed.</summary>
    public FightSide? Side { get; private set; }

    public bool IsPlayer => role == PlayerRole;

    public FightState state => Side?.state ?? FightState.prepare;

    public List<Punch> fighterPunches => Side?.fighterPunches ?? [];
    public List<Punch> fighterKicks => Side?.fighterKicks ?? [];
    public List<Punch> fighterParter => Side?.fighterParter ?? [];

    protected override void Awake()
    {
        var game = GameContext.Of(App);
        role = GetComponent<ArenaAnimationController>()?.role ?? role;
        var loaded = role switch
        {
            PlayerRole => ArenaLoading.LoadPlayer(game.Records),
            EnemyRole => ArenaLoading.LoadEnemy(App.Settings, game.Records, App.Data, fighter, out Promotion),
            _ => (null, null),
        };
        if (loaded.Fighter is null)
        {
            LoadError = loaded.Error;
            return;
        }
        fighter = loaded.Fighter;
        Calculators.CalcFightningPoints(fighter);
        var settings = App.Settings;
        var techniques = TechniqueLists.For(fighter, Techniques?.Value ?? TechniqueFiles.Read(App.Data));
        Side = IsPlayer
            ? new FightSide(fighter, true, techniques, title => 4 * settings.GetInt(title), () => fightUIController.TacticValues())
            : new FightSide(fighter, false, techniques, _ => EnemyLevelBonus);
    }

    public void ArenaAction() => Side?.ArenaAction();

    public void SwitchStateResponse(FightState fightState) => Side?.SwitchStateResponse(fightState);

    public void Attack() => Side?.Attack();

    public void Defence() => Side?.Defence();
}
