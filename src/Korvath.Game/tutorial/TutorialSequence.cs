using Korvath.Engine.Platform;
using Korvath.Game.Services;
using Korvath.Game.State;
using static Korvath.Game.Tutorial.TutorialEffect.Kind;
using static Korvath.Game.Tutorial.TutorialPart;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The main screen's guided tutorial as a rule: the step in "tutorial_step", what each step does to
/// the screen, and which moment of play moves it on. Handlers called at another step change nothing.
/// </summary>
public sealed class TutorialSequence(ISettingsStore settings, IAnalytics analytics, ITutorialScreen screen)
{
    public const int Off = 0;
    public const int First = 5;
    public const int Last = 13;
    /// <summary>The main screen's part is done; the next arena start shows its tooltip.</summary>
    public const int ArenaTip = 14;
    public const string EndEvent = "tutorial_end";

    private static TutorialEffect E(TutorialEffect.Kind what, TutorialPart part) => new(what, part);

    /// <summary>What leaving each step does, by the step left.</summary>
    private static readonly Dictionary<int, TutorialEffect[]> Transitions = new()
    {
        [5] = [E(Hide, AgentGlover), E(Show, CoachGlover), E(Hide, BuyCoachGlover), E(Raise, SingleCoach)],
        [6] = [E(Raise, SingleCoach), E(Show, CoachGlover), E(Hide, BuyCoachGlover)],
        [7] = [E(Lower, SingleAvaibleCoach), E(Show, CoachGlover)],
        [8] = [E(Hide, CoachGlover), E(Lower, SingleCoach), E(Show, MenuGlover), E(Raise, MenuBtn)],
        [9] = [E(Hide, MenuGlover), E(Lower, MenuBtn), E(Raise, PunchIcon), E(Show, PunchIconGlover)],
        [10] = [E(Hide, PunchIconGlover), E(Show, PunchLvlGlover), E(Disable, PunchBtnClose), E(Lower, PunchIcon), E(Raise, PunchWindow)],
        [11] = [E(Hide, PunchLvlGlover), E(Enable, PunchBtnClose), E(Show, CloseBtnGlover)],
        // Ours at the last two: the glove points at the Fights tab, which continues as a tap anywhere does.
        [12] = [E(Hide, CloseBtnGlover), E(Show, NextText), E(Lower, PunchWindow), E(CatchTaps, RaycastPanel), E(Show, FightsGlover), E(Raise, FightsTab)],
        [13] = [E(Hide, InfoPanel), E(Hide, NextText), E(ReleaseTaps, RaycastPanel), E(Hide, FightsGlover), E(Lower, FightsTab)],
    };

    public int Step => settings.GetInt(SettingsKeys.TutorialStep);

    /// <summary>True while the main screen's steps run (5 to 13).</summary>
    public bool Running => Step is >= First and <= Last;

    /// <summary>The main screen starts: a tutorial left past its first step ends here, silently.</summary>
    public void Create()
    {
        screen.Show(Glover, false);
        if (Step > First) settings.SetInt(SettingsKeys.TutorialStep, Off);
        screen.Show(InfoPanel, false);
        screen.Raise(TournamentPanel, false);
        screen.Raise(FightBtn, false);
    }

    /// <summary>Right after: step 5 shows the agent's prompt; every start marks the first run as over.</summary>
    public void FirstDisplay()
    {
        if (Step == First)
        {
            screen.Show(NextText, false);
            screen.Show(AgentGlover, true);
            screen.Show(InfoPanel, true);
            screen.Raise(AgentPanel, true);
            screen.Prompt(PromptKey(First), First);
            screen.CatchTaps(false);
        }
        settings.SetInt(SettingsKeys.FirstRun, 1);
    }

    public static string PromptKey(int step) => "Prompt.Tutorial" + step.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Step 6 once the coach list is open: the list is on screen, what is left is the hire.</summary>
    public static readonly string HirePromptKey = PromptKey(6) + ".Hire";

    /// <summary>Advances by one step; outside 5 to 13 it does nothing.</summary>
    public void NextClick()
    {
        var from = Step;
        if (from is < First or > Last) return;
        var to = from + 1;
        settings.SetInt(SettingsKeys.TutorialStep, to);
        foreach (var effect in Transitions[from]) effect.ApplyTo(screen);
        if (to <= Last) screen.Prompt(PromptKey(to), to);
        else analytics.LogEvent(EndEvent);
    }

    public void AgentUpgradeEvent() => NextAt(5);

    /// <summary>The coach list opened: from the agent to the coach on offer.</summary>
    public void SetOveraidAgent()
    {
        if (Step != 6) return;
        screen.Raise(AgentPanel, false);
        screen.Show(CoachGlover, false);
        screen.Show(BuyCoachGlover, true);
        screen.Raise(SingleAvaibleCoach, true);
        screen.Prompt(HirePromptKey, 6);
    }

    /// <summary>The coach list closed without a hire: back to opening it from the slot.</summary>
    public void CoachListClosed()
    {
        if (Step != 6) return;
        screen.Show(BuyCoachGlover, false);
        screen.Raise(SingleAvaibleCoach, false);
        screen.Show(CoachGlover, true);
        screen.Prompt(PromptKey(6), 6);
    }

    /// <summary>The offered coach was hired.</summary>
    public void HireCoach() => NextAt(6);

    /// <summary>The speed-up window of the training opened.</summary>
    public void BoostCoach()
    {
        if (Step != 7) return;
        screen.Show(BoostGlover, true);
        screen.Raise(BoostButton, true);
        screen.Show(CoachGlover, false);
    }

    /// <summary>The speed-up was confirmed: at any step, as the boost may come before or after its prompt.</summary>
    public void AcceptBoost()
    {
        screen.Show(BoostGlover, false);
        screen.Raise(BoostButton, false);
        NextClick();
    }

    /// <summary>
    /// The training finished on its own before it was sped up: the speed-up is no longer offered, so
    /// the step moves on to collecting instead of waiting for a boost that cannot come.
    /// </summary>
    public void TrainingDone()
    {
        if (Step == 7) AcceptBoost();
    }

    public void GetPoint() => NextAt(8);

    public void SwitchScreen() => NextAt(9);

    /// <summary>The technique icon was opened.</summary>
    public void OpenPunchIcon() => NextAt(10);

    public void PunchLvlUp() => NextAt(11);

    public void ClosePunchWindow() => NextAt(12);

    /// <summary>A tap on the dimming layer.</summary>
    public void TapDimming() => NextAt(13);

    /// <summary>The Fights tab the last step points at: the player goes on to the first fight.</summary>
    public void OpenFights() => NextAt(13);

    private void NextAt(int step)
    {
        if (Step == step) NextClick();
    }
}
