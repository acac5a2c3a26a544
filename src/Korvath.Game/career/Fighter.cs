using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.Localization;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// The main screen's copy of the player's record, loaded from "/data.json" when the screen is
/// created: shown on the attribute sliders and numbers, raised a point at a time and saved.
/// The sliders and texts are set by the screen that shows them; any of them may be absent.
/// </summary>
public sealed class Fighter : Behaviour
{
    public Slider? s_Strange, s_Agility, s_Endurance, s_Reaction, s_Speed, s_Laki;
    public Text? cnt_strange, cnt_agility, cnt_endurance, cnt_reaction, cnt_speed;

    public Parametres fighter = Default();

    /// <summary>Raised after every refresh of the record's values (a point added, a training finished).</summary>
    public event Action? Changed;

    public static Parametres Default() => new() { id = 100, name = "Player", surname = "Surname", age = 21, weight = 53, nextOpp = false };

    protected override void Awake()
    {
        var loaded = GameContext.Of(App).Records.Read<Parametres>(SaveFiles.Player);
        if (loaded is null) App.Log.Warn("Cannot load game data!");
        else fighter = loaded;
    }

    protected override void Start()
    {
        Calculators.CalcFightningPoints(fighter);
        S_AddPoint();
    }

    /// <summary>Shows the values and reports every attribute that stands at exactly 100.</summary>
    public void S_AddPoint()
    {
        var f = fighter;
        Show(s_Strange, cnt_strange, f.Strange);
        Show(s_Agility, cnt_agility, f.Agility);
        Show(s_Endurance, cnt_endurance, f.Endurance);
        Show(s_Reaction, cnt_reaction, f.Reaction);
        Show(s_Speed, cnt_speed, f.Speed);
        s_Laki?.Value = f.Laki;
        var achievements = GameContext.Of(App).Services.Achievements;
        foreach (var id in AttributeAchievements.Reached(f)) achievements.Report(id, 100);
        Changed?.Invoke();
    }

    /// <summary>One free point to the named attribute or luck; any other name changes nothing.</summary>
    public void AddPoint(string name)
    {
        var f = fighter;
        switch (name)
        {
            case nameof(Parametres.Strange): f.Strange += 1; break;
            case nameof(Parametres.Agility): f.Agility += 1; break;
            case nameof(Parametres.Endurance): f.Endurance += 1; break;
            case nameof(Parametres.Reaction): f.Reaction += 1; break;
            case nameof(Parametres.Speed): f.Speed += 1; break;
            case nameof(Parametres.Laki): f.Laki += 1; break;
            default: return;
        }
        S_AddPoint();
        Calculators.CalcFightningPoints(f);
        SaveGameData();
    }

    public void SaveGameData()
    {
        var records = GameContext.Of(App).Records;
        var existed = records.Exists(SaveFiles.Player);
        var json = Records.ToJson(fighter);
        if (records.WriteJson(SaveFiles.Player, json) && existed) App.Log.Info(json);
    }

    /// <summary>Straight into the arena, without the fade: a developer's way in.</summary>
    public void LoadScene() => App.LoadScene("arena");

    private void Show(Slider? slider, Text? number, int value)
    {
        slider?.Value = value;
        number?.Content = Numbers.Whole(value, GameContext.Texts(App));
    }
}
