using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Scenes;

/// <summary>
/// The start-up scene's controller: display settings, the first-run reset, the promotion files and
/// the generated roster, then after 2 s the registration or the main screen.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    public const double WaitSeconds = 2;

    public int first_run;
    public ScreenObject ErrorPanel = null!;

    private GameContext _game = null!;
    private Routine? _loadNewScene;
    private Engine.Platform.FileWriteException? _failedWrite;

    protected override void Awake() => _game = GameContext.Of(App);

    protected override void Start()
    {
        _game.Services.Dependencies.CheckAndFix(status =>
        {
            // May answer on a worker thread: only the log is touched here.
            if (status != DependencyStatus.Available)
                App.Log.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Could not resolve all Firebase dependencies: {0}", status));
        });

        App.VSyncCount = 0;
        App.TargetFrameRate = 30;
        App.KeepScreenOn = true;

        first_run = App.Settings.GetInt(SettingsKeys.FirstRun);
        if (WriteStartingFiles()) _loadNewScene = StartRoutine(LoadNewScene());
    }

    /// <summary>The start-up's writes; when one fails the error panel says which and that the old file is kept.</summary>
    private bool WriteStartingFiles()
    {
        _failedWrite = _game.Failures.Collect(() =>
        {
            var settings = App.Settings;
            if (first_run != 0) settings.SetInt(SettingsKeys.TutorialStep, 0);
            else if (!settings.Intact && _game.Records.Holds(SaveFiles.Player)) KeepSavedFighter();
            else FirstRunReset();
            CreatePromotionFighters();
        });
        if (_failedWrite is null) return true;
        var t = GameContext.Texts(App);
        ShowErrorPanel(t.Get("UI.Save.FailedTitle"), SaveNotice.Describe(t, _failedWrite));
        return false;
    }

    private void FirstRunReset()
    {
        var settings = App.Settings;
        ClearSave();
        settings.SetInt(SettingsKeys.TutorialStep, 5);
        settings.SetInt(SettingsKeys.Money, 3000);
        settings.SetInt(SettingsKeys.Ticket, 1);
        settings.SetInt(SettingsKeys.Gold, 11);
        settings.SetInt(SettingsKeys.GetMoney, 0);
        settings.SetInt(SettingsKeys.GetTicket, 0);
        settings.SetInt(SettingsKeys.GetGold, 0);
        settings.SetInt(SettingsKeys.DailyTime, 0);
        settings.SetInt(SettingsKeys.ManagerLvl, 0);
        foreach (var key in SettingsKeys.TechniqueLevels) settings.SetInt(key, 1);
        CreatePromotionData();
        App.Log.Info("First run: save folder emptied and starting balances set");
    }

    private void ClearSave()
    {
        try
        {
            App.Save.Clear();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _game.Failures.Report(new Engine.Platform.FileWriteException(App.Save.Root, e));
        }
    }

    /// <summary>
    /// The settings were lost, so "first_run" 0 is only their default: a fighter on disk says the
    /// player got past registration. Marked as a later run so the next start keeps the fighter too.
    /// </summary>
    private void KeepSavedFighter()
    {
        App.Settings.SetInt(SettingsKeys.FirstRun, 1);
        App.Settings.SetInt(SettingsKeys.TutorialStep, 0);
        App.Log.Warn("Settings unreadable but a saved fighter is here: no first-run reset, the save folder is kept");
    }

    public void CreatePromotionData() => PromotionData.CreatePromotionData(_game.Records);

    public void CreatePromotionFighters()
    {
        var fighters = RosterGenerator.Generate(App.Random, App.Data.ReadAllLines("names.txt"), App.Data.ReadAllLines("surnames.txt"));
        _game.Records.Write(SaveFiles.GeneratedRoster, new EnemyData { fighters = fighters });
    }

    public IEnumerator LoadNewScene()
    {
        yield return Wait.Seconds(WaitSeconds);
        // Read, not only looked for: a damaged record is recovered from its good copy before the choice.
        _game.Scenes.ChangeScene(_game.Records.Read<Parametres>(SaveFiles.Player) is not null ? 2 : 1);
    }

    /// <summary>Leaves the error panel for the scene the saved state calls for.</summary>
    public void Continue()
    {
        ErrorPanel.SetActive(false);
        _failedWrite = null;
        RestartLoadNewScene();
    }

    // One pending scene change at a time: a second one would load the next scene twice.
    private void RestartLoadNewScene()
    {
        StopRoutine(_loadNewScene);
        _loadNewScene = StartRoutine(LoadNewScene());
    }

    /// <summary>After a failed save: writes the start-up files again. Otherwise: signs in again.</summary>
    public void Retry()
    {
        ErrorPanel.SetActive(false);
        if (_failedWrite is not null)
        {
            if (WriteStartingFiles()) RestartLoadNewScene();
            return;
        }
        _game.Services.SignIn.Authenticate(allowPrompt: true, status =>
        {
            var t = GameContext.Texts(App);
            if (status == SignInStatus.NetworkError) ShowErrorPanel(t.Get("UI.Loading.ErrorTitle"), t.Get("UI.Loading.ErrorText"));
            else if (status == SignInStatus.Success) RestartLoadNewScene();
        });
    }

    /// <summary>
    /// While the panel asks the player to choose, the automatic scene change waits for that choice
    /// instead of pulling the panel away.
    /// </summary>
    private void ShowErrorPanel(string title, string text)
    {
        StopRoutine(_loadNewScene);
        ErrorPanel.FindRequired("ErrorTitle").RequireComponent<Engine.Ui.Text>().Content = title;
        ErrorPanel.FindRequired("ErrorText").RequireComponent<Engine.Ui.Text>().Content = text;
        ErrorPanel.SetActive(true);
    }
}
