using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Platform;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Scenes;

/// <summary>
/// A banner over every scene that tells the player a save failed and that the previous copy is
/// kept, for a few seconds after each failure. Lives on the scene switcher, so it outlives scenes.
/// </summary>
public sealed class SaveNotice(ScreenObject banner, Text message) : Behaviour
{
    public const double ShowSeconds = 8;

    private Routine? _hide;

    protected override void Start() => GameContext.Of(App).Failures.Reported += Show;

    protected override void OnDestroy() => GameContext.Of(App).Failures.Reported -= Show;

    private void Show(FileWriteException failure)
    {
        message.Content = Describe(GameContext.Texts(App), failure);
        banner.SetActive(true);
        banner.SetAsLastSibling();
        StopRoutine(_hide);
        _hide = StartRoutine(HideLater());
    }

    /// <summary>What the player reads about a failed save: which file, why, and that the old copy is kept.</summary>
    public static string Describe(LocalizationTable t, FileWriteException failure) =>
        string.Format(CultureInfo.InvariantCulture, t.Get("UI.Save.Failed"), failure.FileName, failure.Reason);

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        banner.SetActive(false);
    }
}
