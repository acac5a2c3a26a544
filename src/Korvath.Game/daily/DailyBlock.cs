using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Daily;

/// <summary>One row of the daily window: a task, its reward, how far it has come and the control that collects it.</summary>
public sealed class DailyBlock
{
    public int Id;
    public ScreenObject Row = null!;
    public Text Description = null!;
    public Text Reward = null!;
    public Slider Cnt = null!;
    public Text SliderText = null!;
    public Button GetReward = null!;
    public ScreenObject Blackout = null!;

    /// <summary>The collected stamp over a row whose reward was taken.</summary>
    public ScreenObject Collected = null!;

    public void Fill(Quest task, LocalizationTable t)
    {
        Id = task.id;
        Description.Content = t.Get(task.description);
        Reward.Content = string.Format(CultureInfo.InvariantCulture, t.Get("UI.Daily.Reward"), task.reward);
        Cnt.Max = Math.Max(1, task.maxCnt);
        Cnt.Value = task.currentCnt;
        SliderText.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", task.currentCnt, Cnt.Max);
        SetCollectable(task.state == Quest.State.waiting);
        Collected.SetActive(task.state == Quest.State.complete);
    }

    public void SetCollectable(bool collectable)
    {
        GetReward.Interactable = collectable;
        Blackout.SetActive(!collectable);
    }

    /// <summary>A finished task not yet collected.</summary>
    public bool Waiting => Cnt.Value.Equals(Cnt.Max) && !Blackout.ActiveSelf;
}
