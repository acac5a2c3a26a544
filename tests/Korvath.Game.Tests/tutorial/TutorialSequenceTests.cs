/*
 * Tests the tutorial's step logic without a real screen, using settings and analytics kept in
 * memory and a ScreenState that records what the sequence shows, raises and disables. Each handler
 * of TutorialSequence stands for a moment of play and acts only at the steps meant for it. The
 * current step lives in the settings, which the sequence and the tests share, so a test can jump
 * to a step by writing it there. Fixture starts every test the way the main screen does, with
 * Create and then FirstDisplay.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tutorial;

namespace Korvath.Game.Tests.Tutorial;

public class TutorialSequenceTests
{
    /// <summary>A screen that keeps what the steps left shown, lit and tappable.</summary>
    private sealed class ScreenState : ITutorialScreen
    {
        public HashSet<TutorialPart> Shown { get; } = [];
        public HashSet<TutorialPart> Raised { get; } = [];
        public HashSet<TutorialPart> Disabled { get; } = [];
        public bool Catching { get; private set; }
        public string? Prompt { get; private set; }

        public void Show(TutorialPart part, bool shown) => Toggle(Shown, part, shown);
        public void Raise(TutorialPart part, bool raised) => Toggle(Raised, part, raised);
        /// <summary>
        /// Stored the other way round: the set holds the parts that were switched off, so a part
        /// never touched counts as tappable.
        /// </summary>
        public void SetInteractable(TutorialPart part, bool interactable) => Toggle(Disabled, part, !interactable);
        public void CatchTaps(bool on) => Catching = on;
        /// <summary>
        /// Implemented explicitly because the class already has a property called Prompt. Only the
        /// key is kept; tests read the step from the settings.
        /// </summary>
        void ITutorialScreen.Prompt(string key, int step) => Prompt = key;

        /// <summary>
        /// Showing a part twice or hiding one that is not shown changes nothing, so the sets hold
        /// the final state and not the number of calls.
        /// </summary>
        private static void Toggle(HashSet<TutorialPart> set, TutorialPart part, bool on)
        {
            if (on) set.Add(part);
            else set.Remove(part);
        }
    }

    private sealed class Fixture
    {
        public MemorySettingsStore Settings { get; } = new();
        public MemoryAnalytics Analytics { get; } = new();
        public ScreenState Screen { get; } = new();
        public TutorialSequence Sequence { get; }

        /// <summary>
        /// The step must be stored before the sequence starts, since the start reads it and ends
        /// any tutorial left at a step past 5. A test that needs a later step therefore builds the
        /// fixture and then writes the step into the settings.
        /// </summary>
        public Fixture(int step)
        {
            Settings.SetInt(SettingsKeys.TutorialStep, step);
            Sequence = new TutorialSequence(Settings, Analytics, Screen);
            Sequence.Create();
            Sequence.FirstDisplay();
        }

        public int Step => Settings.GetInt(SettingsKeys.TutorialStep);
    }

    /// <summary>Each moment of play in the order the player meets them, with the step it moves on.</summary>
    private static readonly (Action<TutorialSequence> Moment, int From)[] Journey =
    [
        (s => s.AgentUpgradeEvent(), 5),
        (s => s.SetOveraidAgent(), 6),
        (s => s.HireCoach(), 6),
        (s => s.BoostCoach(), 7),
        (s => s.AcceptBoost(), 7),
        (s => s.GetPoint(), 8),
        (s => s.SwitchScreen(), 9),
        (s => s.OpenPunchIcon(), 10),
        (s => s.PunchLvlUp(), 11),
        (s => s.ClosePunchWindow(), 12),
        (s => s.TapDimming(), 13),
    ];

    [Fact]
    public void The_first_display_at_step_5_lights_the_agent_with_its_prompt_and_marks_the_first_run_over()
    {
        var f = new Fixture(5);
        Assert.Equal([TutorialPart.AgentPanel], f.Screen.Raised);
        // A set promises no order, so the parts are sorted by their enum value before they are
        // compared with a list.
        Assert.Equal([TutorialPart.InfoPanel, TutorialPart.AgentGlover], f.Screen.Shown.Order());
        Assert.Equal("Prompt.Tutorial5", f.Screen.Prompt);
        Assert.False(f.Screen.Catching);
        Assert.Equal(1, f.Settings.GetInt(SettingsKeys.FirstRun));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(11, 0)]
    [InlineData(14, 0)]
    public void A_main_screen_start_ends_a_tutorial_left_past_its_first_step_silently(int left, int after)
    {
        var f = new Fixture(left);
        Assert.Equal(after, f.Step);
        // The panel must be shown exactly when the step stayed at 5, so this one line covers both
        // the started and the ended tutorial.
        Assert.Equal(after == 5, f.Screen.Shown.Contains(TutorialPart.InfoPanel));
        // The first run is marked as over even when the start ends the tutorial or finds none
        // running.
        Assert.Equal(1, f.Settings.GetInt(SettingsKeys.FirstRun));
        Assert.Empty(f.Analytics.Events);
    }

    [Fact]
    public void The_moments_of_play_walk_the_steps_from_5_to_14_with_a_prompt_each_and_the_end_logged_once()
    {
        var f = new Fixture(5);
        foreach (var (moment, from) in Journey)
        {
            // Checking the step before each moment also proves that the previous one moved it as
            // far as it should, or not at all: after SetOveraidAgent it must still be 6 for
            // HireCoach.
            Assert.Equal(from, f.Step);
            moment(f.Sequence);
        }
        Assert.Equal(TutorialSequence.ArenaTip, f.Step);
        Assert.Equal(["tutorial_end"], f.Analytics.Events);
        Assert.DoesNotContain(TutorialPart.InfoPanel, f.Screen.Shown);
        Assert.Empty(f.Screen.Raised);
        Assert.False(f.Screen.Catching);
        // Nothing after the end moves it again or logs the end twice.
        foreach (var (moment, _) in Journey) moment(f.Sequence);
        Assert.Equal((14, 1), (f.Step, f.Analytics.Events.Count));
    }

    [Fact]
    public void Each_step_lights_what_it_asks_for()
    {
        var f = new Fixture(5);
        var lit = new List<(int, string, TutorialPart[])>();
        foreach (var (moment, _) in Journey)
        {
            moment(f.Sequence);
            // The raised parts are copied into an array because the set is live and the next
            // moment changes it; without the copy all entries would end up alike.
            lit.Add((f.Step, f.Screen.Prompt!, [.. f.Screen.Raised.Order()]));
        }
        // Each entry has the step, the prompt key and the lit parts as they stand after a moment.
        // Same ignores the order of the parts, so they may be listed either way round.
        Assert.Contains((6, "Prompt.Tutorial6.Hire", new[] { TutorialPart.SingleAvaibleCoach, TutorialPart.SingleCoach }), lit, Same);
        Assert.Contains((7, "Prompt.Tutorial7", new[] { TutorialPart.SingleCoach, TutorialPart.SingleAvaibleCoach }), lit, Same);
        Assert.Contains((8, "Prompt.Tutorial8", new[] { TutorialPart.SingleCoach }), lit, Same);
        Assert.Contains((9, "Prompt.Tutorial9", new[] { TutorialPart.MenuBtn }), lit, Same);
        Assert.Contains((10, "Prompt.Tutorial10", new[] { TutorialPart.PunchIcon }), lit, Same);
        Assert.Contains((11, "Prompt.Tutorial11", new[] { TutorialPart.PunchWindow }), lit, Same);
        Assert.Contains((13, "Prompt.Tutorial13", new[] { TutorialPart.FightsTab }), lit, Same);
    }

    [Fact]
    public void A_coach_list_closed_without_a_hire_asks_again_to_open_it_from_the_slot()
    {
        var f = new Fixture(5);
        f.Sequence.AgentUpgradeEvent();
        f.Sequence.SetOveraidAgent();
        Assert.Equal("Prompt.Tutorial6.Hire", f.Screen.Prompt);

        // Closing the list takes back what opening it lit, yet keeps the step at 6, so the player
        // can open it again and hire.
        f.Sequence.CoachListClosed();

        Assert.Equal((6, "Prompt.Tutorial6"), (f.Step, f.Screen.Prompt));
        Assert.Contains(TutorialPart.CoachGlover, f.Screen.Shown);
        Assert.DoesNotContain(TutorialPart.BuyCoachGlover, f.Screen.Shown);
        Assert.DoesNotContain(TutorialPart.SingleAvaibleCoach, f.Screen.Raised);
        // The second opening must work like the first, or the tutorial would be stuck at step 6.
        f.Sequence.SetOveraidAgent();
        f.Sequence.HireCoach();
        Assert.Equal((7, "Prompt.Tutorial7"), (f.Step, f.Screen.Prompt));
    }

    [Fact]
    public void The_last_step_points_at_the_Fights_tab_and_opening_it_ends_the_main_screen_s_part()
    {
        var f = new Fixture(5);
        // Jumps straight to 12, the step at which closing the technique window moves on to 13.
        f.Settings.SetInt(SettingsKeys.TutorialStep, 12);
        f.Sequence.ClosePunchWindow();
        Assert.Contains(TutorialPart.FightsGlover, f.Screen.Shown);
        Assert.Contains(TutorialPart.FightsTab, f.Screen.Raised);

        // The other way out of step 13: opening the fights ends this part just as TapDimming does,
        // with the same step and the same single event.
        f.Sequence.OpenFights();

        Assert.Equal(TutorialSequence.ArenaTip, f.Step);
        Assert.DoesNotContain(TutorialPart.FightsGlover, f.Screen.Shown);
        Assert.DoesNotContain(TutorialPart.FightsTab, f.Screen.Raised);
        Assert.Equal(["tutorial_end"], f.Analytics.Events);
    }

    private static readonly Comparer Same = new();

    /// <summary>
    /// Tuples compare an array member by reference, so two equal lists of parts would count as
    /// different. This compares the step and the key directly and the parts by content after
    /// sorting.
    /// </summary>
    private sealed class Comparer : IEqualityComparer<(int, string, TutorialPart[])>
    {
        public bool Equals((int, string, TutorialPart[]) a, (int, string, TutorialPart[]) b) =>
            a.Item1 == b.Item1 && a.Item2 == b.Item2 && a.Item3.Order().SequenceEqual(b.Item3.Order());

        /// <summary>
        /// Equal entries have equal steps, so the step alone is a valid hash. Hashing the array
        /// would go by reference and break that rule.
        /// </summary>
        public int GetHashCode((int, string, TutorialPart[]) x) => x.Item1;
    }

    [Fact]
    public void The_technique_window_cannot_be_closed_before_the_level_up_and_the_last_step_waits_for_a_tap_anywhere()
    {
        var f = new Fixture(10);
        // The fixture has just reset the 10 to 0, because a start past step 5 ends the tutorial,
        // so the step is written again.
        f.Settings.SetInt(SettingsKeys.TutorialStep, 10);
        f.Sequence.OpenPunchIcon();
        Assert.Contains(TutorialPart.PunchBtnClose, f.Screen.Disabled);
        // A close at step 11 is refused by the sequence itself as well as by the disabled button;
        // the step has to be 12 first.
        f.Sequence.ClosePunchWindow();
        Assert.Equal(11, f.Step);
        f.Sequence.PunchLvlUp();
        Assert.DoesNotContain(TutorialPart.PunchBtnClose, f.Screen.Disabled);
        Assert.Contains(TutorialPart.CloseBtnGlover, f.Screen.Shown);
        f.Sequence.ClosePunchWindow();
        // Step 13 is left by a tap anywhere, so the layer starts to catch taps only now.
        Assert.True(f.Screen.Catching);
        Assert.Contains(TutorialPart.NextText, f.Screen.Shown);
    }

    /// <summary>
    /// Pairs each handler with a step at which it must do nothing, mostly one beside its own:
    /// ClosePunchWindow acts at 12 and is tried at 11. NextClick is tried at 0 and 14, where no
    /// step of the main screen is running. AcceptBoost is absent because it acts at any running
    /// step and has its own test.
    /// </summary>
    public static TheoryData<string, int> WrongSteps => new()
    {
        { nameof(TutorialSequence.AgentUpgradeEvent), 6 },
        { nameof(TutorialSequence.SetOveraidAgent), 7 },
        { nameof(TutorialSequence.HireCoach), 5 },
        { nameof(TutorialSequence.BoostCoach), 8 },
        { nameof(TutorialSequence.GetPoint), 7 },
        { nameof(TutorialSequence.SwitchScreen), 8 },
        { nameof(TutorialSequence.OpenPunchIcon), 9 },
        { nameof(TutorialSequence.PunchLvlUp), 10 },
        { nameof(TutorialSequence.ClosePunchWindow), 11 },
        { nameof(TutorialSequence.TapDimming), 12 },
        { nameof(TutorialSequence.OpenFights), 12 },
        { nameof(TutorialSequence.CoachListClosed), 7 },
        { nameof(TutorialSequence.TrainingDone), 8 },
        { nameof(TutorialSequence.NextClick), 0 },
        { nameof(TutorialSequence.NextClick), 14 },
    };

    [Theory]
    [MemberData(nameof(WrongSteps))]
    public void A_handler_at_the_wrong_step_changes_nothing(string handler, int step)
    {
        var f = new Fixture(5);
        f.Settings.SetInt(SettingsKeys.TutorialStep, step);
        // Taken as copies, since comparing the live sets with themselves afterwards would pass
        // whatever the handler did.
        var (shown, raised, prompt) = (f.Screen.Shown.ToArray(), f.Screen.Raised.ToArray(), f.Screen.Prompt);
        // The handler is found by name, so it must be public and take no arguments. The names come
        // from nameof, which makes a rename show up when the tests are compiled.
        typeof(TutorialSequence).GetMethod(handler)!.Invoke(f.Sequence, null);
        Assert.Equal(step, f.Step);
        Assert.Equal(shown, f.Screen.Shown);
        Assert.Equal(raised, f.Screen.Raised);
        Assert.Equal(prompt, f.Screen.Prompt);
        Assert.Empty(f.Analytics.Events);
    }

    /// <summary>
    /// Each row gives the step before and after. A running step goes up by one wherever it is, as
    /// 10 to 11, while 0 and 14 stay because no main screen step is running there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 6)]
    [InlineData(7, 8)]
    [InlineData(10, 11)]
    [InlineData(13, 14)]
    [InlineData(14, 14)]
    public void The_boost_hides_its_glove_at_any_step_and_moves_a_running_tutorial_on_by_one(int step, int after)
    {
        var f = new Fixture(5);
        f.Settings.SetInt(SettingsKeys.TutorialStep, step);
        // Put up by hand, so that its absence afterwards is the work of AcceptBoost at every step
        // tried, 0 and 14 included.
        f.Screen.Show(TutorialPart.BoostGlover, true);
        f.Sequence.AcceptBoost();
        Assert.Equal(after, f.Step);
        Assert.DoesNotContain(TutorialPart.BoostGlover, f.Screen.Shown);
    }

    [Fact]
    public void A_training_that_ends_on_its_own_before_its_boost_moves_the_tutorial_on_to_collecting()
    {
        var f = new Fixture(5);
        f.Settings.SetInt(SettingsKeys.TutorialStep, 7);
        // Reaches step 8 without AcceptBoost. Otherwise a player who let the training run out
        // would be asked for a boost that has nothing left to speed up.
        f.Sequence.TrainingDone();
        Assert.Equal((8, "Prompt.Tutorial8"), (f.Step, f.Screen.Prompt));
    }
}
