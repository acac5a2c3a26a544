using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Support;

/// <summary>A bare app on fake clocks with scenes built by delegates; disposing it removes its home.</summary>
public sealed class TestApp : IDisposable
{
    private readonly TempFolder _home = new();

    private TestApp(Action<Scene>[] scenes)
    {
        var wall = new ManualTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        var platform = new AppPlatform(new MemorySettingsStore(), new SaveFolder(_home.PathOf("save")),
            new DataFolder(_home.Root), new MemoryLog(), new RecordingAudio(), wall, new XorShiftRandom(1), "en");
        var app = new App(platform, scenes.Select((build, i) => (ISceneBuilder)new DelegateScene(i, build)));
        Host = new HeadlessHost(app, wall);
    }

    public HeadlessHost Host { get; }

    public static TestApp Create(params Action<Scene>[] scenes) => new(scenes);

    /// <summary>An app with the first scene loaded and one frame run.</summary>
    public static TestApp Started(params Action<Scene>[] scenes)
    {
        var app = Create(scenes);
        app.Host.App.LoadScene(0);
        app.Host.Step();
        return app;
    }

    /// <summary>Buttons that log their names when clicked; Escape logs "back" and Enter "confirm".</summary>
    public static void LoggingButtons(Scene scene, List<string> log, params (string Name, Rect Rect)[] buttons)
    {
        foreach (var (name, rect) in buttons)
            scene.Root.AddChild(name, rect).AddComponent(new Button(() => log.Add(name)));
        scene.BackAction = () => log.Add("back");
        scene.ConfirmAction = () => log.Add("confirm");
    }

    public void Dispose() => _home.Dispose();

    private sealed class DelegateScene(int index, Action<Scene> build) : ISceneBuilder
    {
        public int Index => index;
        public string Name => $"scene{index}";
        public void Build(Scene scene) => build(scene);
    }
}
