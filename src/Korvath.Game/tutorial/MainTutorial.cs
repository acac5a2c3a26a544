using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The guided tutorial of the main screen. Its fields are the screen's objects it drives; the steps
/// themselves are <see cref="TutorialSequence"/>. While a step runs, the dimming layer takes every
/// tap except those on the raised objects (and, when it catches taps, continues on a tap of its own).
/// Reaching the main screen marks the installation as past its first run, so a later start keeps the fighter.
/// </summary>
public sealed class MainTutorial : Behaviour, ITutorialScreen
{
    public ScreenObject RaycastPanel = null!;
    public ScreenObject InfoPanel = null!;
    public Text message = null!;
    /// <summary>Ours: "Step 3 of 9" above the prompt.</summary>
    public Text? stepText;
    public ScreenObject Next_text = null!;
    public ScreenObject? Glover;
    public ScreenObject? TournamentPanel;
    public ScreenObject? FightBtn;
    public ScreenObject agent_panel = null!, agent_glover = null!;
    public ScreenObject coach_glover = null!, single_coach = null!;
    public ScreenObject buy_coach_glover = null!, single_avaible_coach = null!;
    public ScreenObject boost_glover = null!;
    public ScreenObject? boost_button;
    public ScreenObject menu_btn = null!, menu_glover = null!;
    public ScreenObject puch_icon_glover = null!, punch_icon = null!;
    public ScreenObject punch_window = null!, punch_lvl_glover = null!;
    public ScreenObject punch_btn_close = null!, close_btn_glover = null!;
    /// <summary>Ours: the Fights tab the last step points at, and its glove.</summary>
    public ScreenObject? fights_tab, fights_glover;

    private readonly List<ScreenObject> _raised = [];
    private bool _holding;

    public TutorialSequence Sequence { get; private set; } = null!;

    /// <summary>The objects lit above the dimming layer, whose controls take taps.</summary>
    public IReadOnlyList<ScreenObject> Raised => _raised;

    public bool CatchingTaps { get; private set; }

    private Button RaycastButton => RaycastPanel.RequireComponent<Button>();

    protected override void Awake() => Sequence = new TutorialSequence(App.Settings, GameContext.Of(App).Services.Analytics, this);

    /// <summary>After the main screen's own start, which picks its window by the step as it was.</summary>
    protected override void Start()
    {
        Sequence.Create();
        Do(Sequence.FirstDisplay);
    }

    protected override void OnDestroy() => Release();

    public void AgentUpgradeEvent() => Do(Sequence.AgentUpgradeEvent);
    public void SetOveraidAgent() => Do(Sequence.SetOveraidAgent);
    public void HireCoach() => Do(Sequence.HireCoach);
    public void BoostCoach() => Do(Sequence.BoostCoach);
    public void AcceptBoost() => Do(Sequence.AcceptBoost);
    public void TrainingDone() => Do(Sequence.TrainingDone);
    public void GetPoint() => Do(Sequence.GetPoint);
    public void SwitchScreen() => Do(Sequence.SwitchScreen);
    public void OpenPunchIcon() => Do(Sequence.OpenPunchIcon);
    public void PunchLvlUp() => Do(Sequence.PunchLvlUp);
    public void ClosePunchWindow() => Do(Sequence.ClosePunchWindow);
    public void TapDimming() => Do(Sequence.TapDimming);
    public void CoachListClosed() => Do(Sequence.CoachListClosed);
    public void OpenFights() => Do(Sequence.OpenFights);
    public void NextClick() => Do(Sequence.NextClick);

    void ITutorialScreen.Show(TutorialPart part, bool shown) => Of(part)?.SetActive(shown);

    void ITutorialScreen.Raise(TutorialPart part, bool raised)
    {
        if (Of(part) is not { } obj) return;
        _raised.Remove(obj);
        if (raised) _raised.Add(obj);
    }

    void ITutorialScreen.SetInteractable(TutorialPart part, bool interactable)
    {
        if (Of(part)?.GetComponent<Selectable>() is { } control) control.Interactable = interactable;
    }

    void ITutorialScreen.CatchTaps(bool on) => CatchingTaps = on;

    void ITutorialScreen.Prompt(string key, int step)
    {
        var t = GameContext.Texts(App);
        message.Content = t.Get(key);
        stepText?.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Tutorial.Step"),
            Numbers.Whole(step - TutorialSequence.First + 1, t), Numbers.Whole(TutorialSequence.Last - TutorialSequence.First + 1, t));
    }

    private void Do(Action step)
    {
        step();
        Hold();
    }

    /// <summary>Shows the dimming layer while a step runs and holds the input to what it allows.</summary>
    private void Hold()
    {
        var running = Sequence.Running && InfoPanel.ActiveSelf;
        RaycastPanel.SetActive(running);
        RaycastButton.Interactable = CatchingTaps;
        if (!running)
        {
            Release();
            return;
        }
        var allowed = _raised.SelectMany(o => o.GetComponentsInChildren<Selectable>(includeInactive: true));
        App.Modal.Allow([.. CatchingTaps ? allowed.Append(RaycastButton) : allowed]);
        _holding = true;
    }

    private void Release()
    {
        if (_holding) App.Modal.End();
        _holding = false;
    }

    private ScreenObject? Of(TutorialPart part) => part switch
    {
        TutorialPart.RaycastPanel => RaycastPanel,
        TutorialPart.InfoPanel => InfoPanel,
        TutorialPart.NextText => Next_text,
        TutorialPart.Glover => Glover,
        TutorialPart.TournamentPanel => TournamentPanel,
        TutorialPart.FightBtn => FightBtn,
        TutorialPart.AgentPanel => agent_panel,
        TutorialPart.AgentGlover => agent_glover,
        TutorialPart.CoachGlover => coach_glover,
        TutorialPart.SingleCoach => single_coach,
        TutorialPart.BuyCoachGlover => buy_coach_glover,
        TutorialPart.SingleAvaibleCoach => single_avaible_coach,
        TutorialPart.BoostGlover => boost_glover,
        TutorialPart.BoostButton => boost_button,
        TutorialPart.MenuBtn => menu_btn,
        TutorialPart.MenuGlover => menu_glover,
        TutorialPart.PunchIconGlover => puch_icon_glover,
        TutorialPart.PunchIcon => punch_icon,
        TutorialPart.PunchWindow => punch_window,
        TutorialPart.PunchLvlGlover => punch_lvl_glover,
        TutorialPart.PunchBtnClose => punch_btn_close,
        TutorialPart.CloseBtnGlover => close_btn_glover,
        TutorialPart.FightsTab => fights_tab,
        TutorialPart.FightsGlover => fights_glover,
        _ => null,
    };
}
