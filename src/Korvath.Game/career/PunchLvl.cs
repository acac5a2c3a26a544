using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Career;

/// <summary>
/// One technique control of the main screen; its object is named for the technique, which is also
/// the settings key of its level. Open when both attributes of its kind reach <see cref="require"/>.
/// </summary>
public sealed class PunchLvl : Behaviour
{
    public Fighter fighter = null!;
    public TypePunch typePunch;
    public int Lvl;
    public string Damage = "";
    public string Chance = "";
    public string[] parametres = ["", ""];
    public int require;
    public bool is_open;
    public Text? lvlText;
    public ScreenObject? lock_image;

    /// <summary>Raised when the level or openness shown changes.</summary>
    public event Action<PunchLvl>? Refreshed;

    public string Title => Owner.Name;

    /// <summary>Sets the kind, and with it the pair of attributes it names and tests.</summary>
    public PunchLvl For(TypePunch type, int requirement)
    {
        typePunch = type;
        var (first, second) = TechniqueLock.Pair(type);
        parametres = [first, second];
        require = requirement;
        return this;
    }

    protected override void Start()
    {
        lock_image ??= Owner.Find("lock");
        lvlText ??= Owner.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault();
        UpdatePunchLvlUI();
        CheckPunchAvailable();
    }

    /// <summary>Reads the level from its key and shows it.</summary>
    public void UpdatePunchLvlUI()
    {
        Lvl = App.Settings.GetInt(Title);
        ShowLevel();
    }

    public void CheckPunchAvailable()
    {
        is_open = TechniqueLock.IsOpen(fighter.fighter, typePunch, require);
        lock_image?.SetActive(!is_open);
        ShowLevel();
    }

    /// <summary>A locked technique shows a single space where its level would be.</summary>
    private void ShowLevel()
    {
        lvlText?.Content = is_open ? Numbers.Whole(Lvl, GameContext.Texts(App)) : " ";
        Refreshed?.Invoke(this);
    }
}
