using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The rules of the training camp without its screens: the coach market, the five slots, the day
/// change, hiring, boosting and collecting. The main screen's training behaviour forwards here and
/// draws what comes back.
/// </summary>
public sealed class TrainingCamp
{
    private readonly HubSeams _seams;
    private readonly Func<int> _agentLevel;

    public TrainingCamp(HubSeams seams, DailyTasks daily, ICoachReminders reminders, Func<int> agentLevel, TrainingPlayer player)
    {
        _seams = seams;
        _agentLevel = agentLevel;
        Market = new CoachMarket(seams.Records, seams.Random, agentLevel);
        Slots = new TrainingSlots(seams.Records, seams.Wall);
        Day = new DayChange(seams.Settings, seams.Wall, Market, daily);
        Hiring = new Hiring(Market, Slots, seams, daily, reminders, agentLevel);
        Boosting = new Boosting(Slots, seams, reminders);
        Collecting = new Collecting(Slots, seams, daily, player);
    }

    public CoachMarket Market { get; }
    public TrainingSlots Slots { get; }
    public DayChange Day { get; }
    public Hiring Hiring { get; }
    public Boosting Boosting { get; }
    public Collecting Collecting { get; }

    public List<Trane> coachList => Market.coachList;
    public List<ActiveTrane> activeCoachList => Slots.activeCoachList;

    /// <summary>The slots the agent opens now.</summary>
    public int UsableSlots => TrainingSlots.UsableSlots(_agentLevel());

    /// <summary>Before anything of the main screen starts: true when a new day drew a new list and new tasks.</summary>
    public bool CheckDayChange() => Day.Check();

    /// <summary>
    /// When the main screen starts: the slot file made sure of, the slots settled, and a new game's
    /// extra coach list drawn (only until the tutorial has first started).
    /// </summary>
    public SlotReading[] Start()
    {
        CreateActiveCoachData();
        var readings = UpdateActiveTrainUI();
        if (_seams.Settings.GetInt(SettingsKeys.FirstRun) == 0) CreateCoachData();
        return readings;
    }

    public void CreateCoachData() => Market.CreateCoachData();

    public void CreateActiveCoachData() => Slots.CreateActiveCoachData();

    public void SaveTrainData() => Market.SaveTrainData();

    public void SaveActiveTrainData() => Slots.SaveActiveTrainData();

    public IReadOnlyList<Trane> OpenAvailableTrainUI() => Market.Read();

    public SlotReading[] UpdateActiveTrainUI() => Slots.UpdateActiveTrainUI();

    /// <summary>Whether the money covers the coach now: the card shows it before the tap.</summary>
    /// <summary>The player's gold now, as the boost window shows it.</summary>
    public int Gold => _seams.Settings.GetInt(SettingsKeys.Gold);

    public bool CanAfford(Trane coach) => _seams.Settings.GetInt(SettingsKeys.Money) >= coach.Price;

    public Hire BuyingTrane(int id, int? usingSlot) => Hiring.BuyingTrane(id, usingSlot);

    public bool CanBoost(int slot) => Boosting.CanBoost(slot);

    public int BoostPrice(int slot) => Boosting.BoostPrice(slot);

    public bool BtnBoost(int slot) => Boosting.BtnBoost(slot);

    public bool AddPointsToPlayer(int i) => Collecting.AddPointsToPlayer(i);

    public void GymAchievement() => TrainingAchievements.GymAchievement(_seams.Achievements);

    public void UpdatePunchIcon() => Collecting.UpdatePunchIcon();
}
