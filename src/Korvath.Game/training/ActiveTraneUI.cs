using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Ui;

namespace Korvath.Game.Training;

/// <summary>
/// One training slot on the screen: its state, the button whose face shows it, the coach's points,
/// the countdown with its bar and the boost window. A tap does what the state allows.
/// </summary>
public sealed class ActiveTraneUI : Behaviour
{
    public enum State
    {
        Active = 0,
        Deactive = 1,
        Using = 2,
        Buy = 3,
        Complete = 4,
    }

    /// <summary>The training system's own word for a finished slot, the same in every language.</summary>
    public const string Ready = "Готово!";

    public State state = State.Deactive;
    public int id;
    public Text performance = null!;
    public Text timeLastText = null!;
    public int timeLast;
    public ScreenObject ok_window = null!;
    public Button boost_btn = null!;
    public Text price = null!;
    public Button btn = null!;
    public Image btnImage = null!;
    public string addCoach = SlotSprite.Id(SlotSprite.Kind.Add);
    public string closedCoach = SlotSprite.Id(SlotSprite.Kind.Closed);
    public string cancelCoach = SlotSprite.Id(SlotSprite.Kind.Cancel);
    public string completeCoach = SlotSprite.Id(SlotSprite.Kind.Complete);
    public Slider progressBar = null!;
    public TeamController teamController = null!;

    /// <summary>What the slot says of itself in each state, and the drawn points of its coach.</summary>
    public SlotCaption caption = null!;
    public AttributeStrip attributes = null!;
    public Panel frame = null!;
    public ScreenObject notEnoughGold = null!;

    /// <summary>The boost window's own view of the slot: its coach, points, time left, the player's gold and why a boost is refused.</summary>
    public Text boostCoach = null!;
    public AttributeStrip boostPoints = null!;
    public Text boostPerformance = null!;
    public Text boostTime = null!;
    public Slider boostBar = null!;
    public Text boostHave = null!;
    public Text boostReason = null!;

    public bool BoostWindowOpen => ok_window.ActiveSelf;

    protected override void Awake()
    {
        ok_window.SetActive(false);
        Show();
    }

    protected override void OnEnable() => SetBtnSprite();

    public void ClickBtn()
    {
        switch (state)
        {
            case State.Active:
                teamController.OpenFor(this);
                break;
            case State.Using:
                teamController.CloseAvailableTrainUI();
                SetState(State.Active);
                break;
            case State.Buy:
                OpenBoostWindow();
                break;
            case State.Complete:
                teamController.AddPointsToPlayer(id);
                break;
        }
    }

    /// <summary>The boost control's step: false, changing nothing, when the gold does not cover it.</summary>
    public bool BoostBtn()
    {
        if (!teamController.camp.BtnBoost(id)) return false;
        ShowComplete();
        ok_window.SetActive(false);
        return true;
    }

    public void CloseBoostWindow()
    {
        var open = ok_window.ActiveSelf;
        ok_window.SetActive(false);
        if (teamController.ActiveTraneUI_Temp == this) teamController.ActiveTraneUI_Temp = null;
        if (open) Show();
    }

    public void SetBtnSprite()
    {
        var sprite = state switch
        {
            State.Active => addCoach,
            State.Deactive => closedCoach,
            State.Buy => cancelCoach,
            State.Complete => completeCoach,
            _ => btnImage.SpriteId,
        };
        btnImage.SpriteId = sprite;
    }

    /// <summary>A state change that keeps the coach's points and the countdown as they are.</summary>
    public void SetState(State next)
    {
        state = next;
        Show();
    }

    /// <summary>A coach trains here: <paramref name="seconds"/> left of <paramref name="length"/>.</summary>
    public void ShowRunning(int[] points, string text, int length, long seconds, float progress)
    {
        SetCoach(points, text);
        timeLast = length;
        ShowTime(seconds, progress);
        SetState(State.Buy);
    }

    public void ShowTime(long seconds, float progress)
    {
        timeLastText.Content = TrainingTexts.Countdown(seconds);
        progressBar.Value = progress;
        if (!ok_window.ActiveSelf) return;
        boostTime.Content = timeLastText.Content;
        boostBar.Value = progress;
    }

    public void ShowComplete(int[] points, string text)
    {
        SetCoach(points, text);
        ShowComplete();
    }

    public void ShowComplete()
    {
        CloseBoostWindow();
        timeLastText.Content = Ready;
        progressBar.Value = progressBar.Max;
        SetState(State.Complete);
    }

    /// <summary>Back to the empty look.</summary>
    public void Clear()
    {
        CloseBoostWindow();
        SetCoach(new int[CoachPoints.Attributes], "");
        timeLastText.Content = "";
        progressBar.Value = progressBar.Min;
        SetState(State.Active);
    }

    private void SetCoach(int[] points, string text)
    {
        performance.Content = text;
        attributes.Points = points;
    }

    private void OpenBoostWindow()
    {
        // The window opens where the market does: the market closes, and so does another slot's window.
        if (teamController.avaibleTrainContainer.ActiveSelf) teamController.CloseMarket();
        foreach (var other in teamController.activeTrane)
            if (other != this) other.CloseBoostWindow();
        teamController.ActiveTraneUI_Temp = this;
        var t = GameContext.Texts(App);
        var cost = teamController.camp.BoostPrice(id);
        var gold = teamController.camp.Gold;
        var record = teamController.camp.activeCoachList[id];
        price.Content = Localization.Numbers.Whole(cost, t);
        boostCoach.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Coach.Boost.Slot"), id + 1,
            t.Get("UI.Coach.Rarity." + Math.Clamp(record.Rarity, 1, CoachPoints.MaxRarity)));
        boostCoach.Colour = RarityColours.Of(record.Rarity).Lighten(0.2f);
        boostPoints.Points = [.. record.Performance];
        boostPerformance.Content = performance.Content;
        boostTime.Content = timeLastText.Content;
        boostBar.Value = progressBar.Value;
        boost_btn.Interactable = teamController.camp.CanBoost(id);
        boostHave.Content = Localization.Numbers.Whole(gold, t);
        boostHave.Colour = boost_btn.Interactable ? Theme.Green : Theme.RedCorner.Lighten(0.25f);
        boostReason.Content = TrainingTexts.MissingGold(cost, gold, t);
        ColouredButton.Paint(boost_btn.Owner, Theme.Gold, boost_btn.Interactable);
        notEnoughGold.SetActive(!boost_btn.Interactable);
        ok_window.SetActive(true);
        Ui.Appear.FadeIn(App, ok_window);
        Show();
    }

    private void Show()
    {
        SetBtnSprite();
        caption.Show(state, id);
        var running = state is State.Buy or State.Complete;
        performance.Owner.SetActive(running);
        attributes.Owner.SetActive(running);
        progressBar.Owner.SetActive(running);
        timeLastText.Owner.SetActive(running);
        timeLastText.Colour = state == State.Complete ? Theme.Green : Theme.Text;
        progressBar.FillColour = state == State.Complete ? Theme.Green : Theme.BlueCorner;
        btn.Interactable = state != State.Deactive;
        frame.Border = ok_window.ActiveSelf ? Theme.Gold : state switch
        {
            State.Using => Theme.Green,
            State.Complete => Theme.Gold,
            _ => Theme.Line,
        };
        // The slot being boosted is lit in gold, so the window beside it plainly speaks of this one.
        var lit = ok_window.ActiveSelf ? 0.14f : 0;
        frame.Top = state == State.Deactive ? Theme.Night : Rgba.Lerp(Theme.Night.Lighten(0.05f), Theme.Gold, lit);
        frame.Bottom = state == State.Deactive ? Theme.Night : Rgba.Lerp(Theme.Night.Lighten(0.02f), Theme.Gold, lit * 0.6f);
    }
}
