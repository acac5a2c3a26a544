using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Game.Localization;

namespace Korvath.Game.Training;

/// <summary>
/// The training camp's screen side: forwards every rule to <see cref="TrainingCamp"/> and draws what
/// comes back on the five slots and the market's cards. It owns the countdowns, so losing focus
/// stops them all at once; regaining it reads the slots again from their stored start times.
/// </summary>
public sealed class TeamController : Behaviour
{
    public const int SlotCount = TrainingSlots.Count;
    public const string DebugLine = "KGBIGIUI";

    public TrainingCamp camp = null!;
    public ActiveTraneUI[] activeTrane = [];
    public AvailableTraneUI[] availableTrane = [];
    public ScreenObject avaibleTrainContainer = null!;

    /// <summary>The slot whose boost window is open.</summary>
    public ActiveTraneUI? ActiveTraneUI_Temp;

    /// <summary>The market's refresh control: a sponsor break whose reward draws a new coach list.</summary>
    public Action? RefreshCoaches;

    /// <summary>The market's refresh control and the cool-down's time left beside it.</summary>
    public Engine.Ui.Button refreshButton = null!;
    public Engine.Ui.Text refreshCountdown = null!;

    /// <summary>How many slots the agent has made usable.</summary>
    public int MaxActive { get; private set; }

    /// <summary>How many times the slots were refreshed from their stored start times.</summary>
    public int Refreshes { get; private set; }

    /// <summary>Raised when the market opens or closes.</summary>
    public event Action<bool>? MarketShown;

    private readonly Routine?[] _countdowns = new Routine?[SlotCount];

    private LocalizationTable Texts => GameContext.Texts(App);

    protected override void Awake() => camp.CheckDayChange();

    protected override void Start()
    {
        CloseAvailableTrainUI();
        ApplyUsable(camp.UsableSlots);
        Show(camp.Start());
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            UpdateActiveTrainUI();
            return;
        }
        StopAllRoutines();
        App.Log.Info("pause");
    }

    /// <summary>Opens the slots agent level <paramref name="count"/> allows; the rest stay locked.</summary>
    public void SetMaxActiveTrainUIElements(int count)
    {
        ApplyUsable(TrainingSlots.UsableSlots(count));
        // A running or finished slot keeps its look: it is read again rather than shown empty.
        if (IsActiveAndEnabled && camp is not null) UpdateActiveTrainUI();
    }

    public void OpenFor(ActiveTraneUI slot)
    {
        foreach (var other in activeTrane)
        {
            // The market opens where a boost window does.
            other.CloseBoostWindow();
            if (other.state == ActiveTraneUI.State.Using) other.SetState(ActiveTraneUI.State.Active);
        }
        // Marked first, so the market knows which slot it fills.
        slot.SetState(ActiveTraneUI.State.Using);
        OpenAvailableTrainUI();
    }

    public void OpenAvailableTrainUI()
    {
        if (!avaibleTrainContainer.ActiveSelf) Ui.Appear.FadeIn(App, avaibleTrainContainer);
        avaibleTrainContainer.SetActive(true);
        var coaches = camp.OpenAvailableTrainUI();
        for (var i = 0; i < availableTrane.Length; i++)
        {
            availableTrane[i].Owner.SetActive(i < coaches.Count);
            if (i < coaches.Count) availableTrane[i].Fill(coaches[i], camp.CanAfford(coaches[i]), Texts);
        }
        MarketShown?.Invoke(true);
    }

    public void CloseAvailableTrainUI()
    {
        avaibleTrainContainer.SetActive(false);
        MarketShown?.Invoke(false);
    }

    /// <summary>
    /// After a watched sponsor break: a new coach list, every card shown again and the market open,
    /// still for the slot it was opened from. Running trainings are not touched.
    /// </summary>
    public void RefreshCoachList()
    {
        camp.CreateCoachData();
        foreach (var card in availableTrane)
        {
            card.AddEvent();
            card.UpdateTrainUI();
        }
        OpenAvailableTrainUI();
    }

    /// <summary>The player closes the market: the slot it was opened for is free again.</summary>
    public void CloseMarket()
    {
        CloseAvailableTrainUI();
        foreach (var slot in activeTrane)
            if (slot.state == ActiveTraneUI.State.Using) slot.SetState(ActiveTraneUI.State.Active);
    }

    /// <summary>Reads the slot file, applies the completion rule and shows every slot; running ones count down again.</summary>
    public void UpdateActiveTrainUI()
    {
        Refreshes++;
        Show(camp.UpdateActiveTrainUI());
    }

    public void ClearActiveTrainUI(int i)
    {
        StopRoutine(_countdowns[i]);
        activeTrane[i].Clear();
    }

    /// <summary>Hires coach <paramref name="id"/> into the slot being filled (or the first free one) and closes the market.</summary>
    public Hire BuyingTrane(int id)
    {
        var filling = Array.Find(activeTrane, s => s.state == ActiveTraneUI.State.Using)?.id;
        var hire = camp.BuyingTrane(id, filling);
        if (!hire.Hired) return hire;
        if (filling is { } s && s != hire.Slot) activeTrane[s].SetState(ActiveTraneUI.State.Active);
        UpdateActiveTrainUI();
        CloseAvailableTrainUI();
        return hire;
    }

    /// <summary>Closes the open boost window, if any: true when one was open.</summary>
    public bool CloseBoostWindow()
    {
        if (Array.Find(activeTrane, s => s.BoostWindowOpen) is not { } slot) return false;
        slot.CloseBoostWindow();
        return true;
    }

    public void BtnBoost()
    {
        if (ActiveTraneUI_Temp is not { } slot || !slot.BoostBtn()) return;
        StopRoutine(_countdowns[slot.id]);
        ActiveTraneUI_Temp = null;
    }

    public void AddPointsToPlayer(int i)
    {
        if (camp.AddPointsToPlayer(i)) ClearActiveTrainUI(i);
        else UpdateActiveTrainUI();
    }

    /// <summary>A developer's probe that the controller is wired: one fixed log line.</summary>
    public void ShowDebug() => App.Log.Info(DebugLine);

    private void ApplyUsable(int usable)
    {
        MaxActive = usable;
        for (var i = 0; i < activeTrane.Length; i++)
        {
            var slot = activeTrane[i];
            if (i < usable) slot.SetState(ActiveTraneUI.State.Active);
            else if (slot.state != ActiveTraneUI.State.Deactive) slot.SetState(ActiveTraneUI.State.Deactive);
        }
    }

    private void Show(SlotReading[] readings)
    {
        var t = Texts;
        for (var i = 0; i < activeTrane.Length && i < readings.Length; i++)
        {
            StopRoutine(_countdowns[i]);
            var slot = activeTrane[i];
            var record = camp.activeCoachList[i];
            var text = PerformanceText.Of(record.Performance, t);
            switch (readings[i].State)
            {
                case ActiveTrane.State.active:
                    slot.ShowRunning(record.Performance, text, record.LastTime, readings[i].SecondsLeft, readings[i].Progress);
                    _countdowns[i] = StartRoutine(TimeStep(slot));
                    break;
                case ActiveTrane.State.complete:
                    slot.ShowComplete(record.Performance, text);
                    break;
                default:
                    if (slot.state is ActiveTraneUI.State.Buy or ActiveTraneUI.State.Complete) slot.Clear();
                    if (i >= MaxActive && slot.state != ActiveTraneUI.State.Deactive) slot.SetState(ActiveTraneUI.State.Deactive);
                    break;
            }
            slot.SetBtnSprite();
        }
    }

    /// <summary>
    /// A slot's countdown, once a second while the slot trains and is shown. The seconds left are read
    /// from the wall clock each time, so the screen turns "ready" exactly when the rule does.
    /// </summary>
    private IEnumerator TimeStep(ActiveTraneUI slot)
    {
        while (slot.state == ActiveTraneUI.State.Buy && slot.Owner.ActiveInHierarchy)
        {
            var reading = camp.Slots.Reading(slot.id);
            if (reading.State != ActiveTrane.State.active)
            {
                slot.ShowComplete();
                yield break;
            }
            slot.ShowTime(reading.SecondsLeft, reading.Progress);
            yield return Wait.Seconds(1);
        }
    }
}
