/*
 * Builds a headless app for tests out of plain delegates, together with two behaviours that make
 * its work visible. Create wraps each delegate in a DelegateScene and returns the host; Started
 * also loads the first scene and runs a frame, so a test can begin with a live scene. Settings,
 * log and audio stay in memory, and the clock and the random seed are fixed, so runs repeat. Probe
 * and Counter are added to a scene by its delegate.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests;

/// <summary>A bare app on fake clocks with scenes built by delegates.</summary>
public static class TestApp
{
    public static HeadlessHost Create(params Action<Scene>[] scenes)
    {
        var home = Directory.CreateTempSubdirectory("korvath-engine-test").FullName;
        // The platform and the host get the same clock object, so both see the same time.
        var wall = new ManualTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        var platform = new AppPlatform(new MemorySettingsStore(), new SaveFolder(Path.Combine(home, "save")),
            new DataFolder(home), new MemoryLog(), new RecordingAudio(), wall, new XorShiftRandom(1), "en");
        // A scene's index is its place in the arguments, which is why LoadScene(0) loads the first
        // delegate's scene.
        var app = new App(platform, scenes.Select((build, i) => (ISceneBuilder)new DelegateScene(i, build)));
        return new HeadlessHost(app, wall);
    }

    /// <summary>An app with the first scene loaded and one frame run.</summary>
    public static HeadlessHost Started(params Action<Scene>[] scenes)
    {
        var host = Create(scenes);
        host.App.LoadScene(0);
        // Loading alone runs no frame; this step is the one frame the caller can count on.
        host.Step();
        return host;
    }

    /// <summary>Buttons that log their names when clicked; Escape logs "back" and Enter "confirm".</summary>
    public static void LoggingButtons(Scene scene, List<string> log, params (string Name, Rect Rect)[] buttons)
    {
        // Each button's action captures its own name, since foreach makes a new variable on every
        // turn.
        foreach (var (name, rect) in buttons)
            scene.Root.AddChild(name, rect).AddComponent(new Button(() => log.Add(name)));
        scene.BackAction = () => log.Add("back");
        scene.ConfirmAction = () => log.Add("confirm");
    }

    private sealed class DelegateScene(int index, Action<Scene> build) : ISceneBuilder
    {
        public int Index => index;
        public string Name => $"scene{index}";
        public void Build(Scene scene) => build(scene);
    }
}

/// <summary>Records its lifecycle calls in order.</summary>
public sealed class Probe(List<string> log, string name) : Behaviour
{
    /// <summary>
    /// The name goes in front so that entries of several probes in one list can be told apart.
    /// </summary>
    protected override void Awake() => log.Add(name + ".awake");
    protected override void OnEnable() => log.Add(name + ".enable");
    protected override void Start() => log.Add(name + ".start");
    protected override void Update() => log.Add(name + ".update");
    protected override void OnDisable() => log.Add(name + ".disable");
    protected override void OnDestroy() => log.Add(name + ".destroy");
    protected override void OnApplicationQuit() => log.Add(name + ".quit");
}

/// <summary>Counts its updates.</summary>
public sealed class Counter : Behaviour
{
    public int Updates { get; private set; }
    protected override void Update() => Updates++;
}
