using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Daily;

/// <summary>
/// The daily window of the main screen: today's three tasks with their rewards, the three daily gifts,
/// and the warning mark on the control that opens the window while something waits to be taken.
/// </summary>
public sealed class DailyController : Behaviour
{
    public DailyTasks tasks = null!;
    public DailyBlock[] DailyBlocks = [];

    /// <summary>The gift controls: 0 money, 1 gold, 2 ticket.</summary>
    public Button[] RewardDailys = [];

    /// <summary>Each gift's look once taken today.</summary>
    public ScreenObject[] TakenMarks = [];

    public ScreenObject warning_image = null!;
    public ScreenObject window = null!;

    /// <summary>The time left until the next day change, counted while the window is open.</summary>
    public Text resetText = null!;

    private Engine.Routines.Routine? _resetClock;

    protected override void Awake() => tasks.WarningChanged += ShowWarning;

    protected override void OnDestroy() => tasks.WarningChanged -= ShowWarning;

    protected override void Start()
    {
        OpenDailyWindow();
        UIFilling();
        CheckAvailableReward();
    }

    /// <summary>Opens the window over the main screen with the tasks and gifts as they stand now.</summary>
    public void Open()
    {
        OpenDailyWindow();
        UIFilling();
        App.Overlays.Windows.Open(window);
        Ui.Appear.FadeIn(App, window);
        resetText.Content = tasks.ResetText(GameContext.Texts(App));
        StopRoutine(_resetClock);
        _resetClock = StartRoutine(ResetClock());
    }

    public void Close()
    {
        StopRoutine(_resetClock);
        _resetClock = null;
        App.Overlays.Windows.Close(window);
    }

    /// <summary>Once a second while the window is shown: how long until today's tasks and gifts are replaced.</summary>
    private System.Collections.IEnumerator ResetClock()
    {
        var t = GameContext.Texts(App);
        while (window.ActiveInHierarchy)
        {
            resetText.Content = tasks.ResetText(t);
            yield return Engine.Routines.Wait.Seconds(1);
        }
    }

    /// <summary>Each gift is usable while it is still there today; a taken one shows as taken.</summary>
    public void OpenDailyWindow()
    {
        for (var i = 0; i < RewardDailys.Length; i++)
        {
            var available = tasks.Gifts.IsAvailable(DailyGifts.All[i].Key);
            RewardDailys[i].Interactable = available;
            TakenMarks[i].SetActive(!available);
        }
    }

    public void UIFilling()
    {
        var today = tasks.UIFilling();
        var t = GameContext.Texts(App);
        for (var i = 0; i < DailyBlocks.Length; i++)
        {
            DailyBlocks[i].Row.SetActive(i < today.Length);
            if (i < today.Length) DailyBlocks[i].Fill(today[i], t);
        }
    }

    public void Completing(DailyBlock block)
    {
        var paid = tasks.Completing(block.Id);
        block.SetCollectable(false);
        if (paid) block.Collected.SetActive(true);
    }

    public void GetReward(string valute)
    {
        tasks.GetReward(valute);
        OpenDailyWindow();
    }

    public void CheckAvailableReward() => tasks.CheckAvailableReward();

    private void ShowWarning(bool show) => warning_image.SetActive(show);
}
