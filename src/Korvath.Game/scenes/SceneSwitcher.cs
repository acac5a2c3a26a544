using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Scenes;

/// <summary>
/// Serves every scene request: fades to a cover with a random prompt over 1 s, loads the scene
/// 3 s after the request and clears the cover over the next second. Lives for the whole app run.
/// One change at a time: a request while one is under way (cover, load, clear) is ignored.
/// </summary>
public sealed class SceneSwitcher : Behaviour
{
    public const double FadeSeconds = 1;
    public const double LoadAfterSeconds = 3;

    public Image blackscreen = null!;
    public Image blackscreen2 = null!;
    public Text prompt = null!;
    public ScreenObject panel = null!;
    public string[] promptArray = [];

    private Switch? _listener;
    private bool _switching;

    protected override void Awake()
    {
        promptArray = new string[9];
        Array.Fill(promptArray, "");
        App.DontDestroyOnLoad(Owner);
    }

    protected override void Start()
    {
        _listener = SwitchScene;
        GameContext.Of(App).Scenes.Register(_listener);
    }

    /// <summary>True from a request until its cover has cleared.</summary>
    public bool Switching => _switching;

    public void SwitchScene(int scene)
    {
        if (_switching)
        {
            App.Log.Info($"Scene {scene} asked for while a scene change is under way; ignored");
            return;
        }
        _switching = true;
        StartRoutine(Fade(scene));
    }

    public string GetRandomPrompt()
    {
        var table = GameContext.Texts(App);
        for (var i = 0; i < promptArray.Length; i++) promptArray[i] = table.Get($"Prompt.Random{i + 1}");
        return promptArray[App.Random.Range(0, promptArray.Length - 1)];
    }

    /// <summary>True while the cover hides the screen at least partly.</summary>
    public bool Covering => blackscreen2.Tint.A > 0;

    private IEnumerator Fade(int scene)
    {
        Show();
        yield return Wait.Seconds(LoadAfterSeconds);
        App.LoadScene(scene);
        Hide();
    }

    private void Show()
    {
        prompt.Content = GetRandomPrompt();
        Owner.BlocksInput = true;
        FadeAll(255);
    }

    private void Hide() => FadeAll(0).OnComplete(() =>
    {
        Owner.BlocksInput = false;
        _switching = false;
    });

    private Engine.Tweens.Tween FadeAll(byte alpha)
    {
        var panelImage = panel.RequireComponent<Graphic>();
        Fade(blackscreen, new Rgba(255, 255, 255, alpha));
        Fade(blackscreen2, new Rgba(0, 0, 0, alpha));
        Fade(panelImage, new Rgba(255, 255, 255, alpha));
        return Fade(prompt, new Rgba(255, 255, 255, alpha));
    }

    private Engine.Tweens.Tween Fade(Graphic graphic, Rgba to) =>
        App.Tweens.Colour(() => graphic.Tint, c => graphic.Tint = c, to, FadeSeconds);
}
