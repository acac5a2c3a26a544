using Korvath.Engine.Core;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Tests;

/// <summary>A bare app on fake clocks with scenes built by delegates.</summary>
public static class TestApp
{
    public static HeadlessHost Create(params Action<Scene>[] scenes)
    {
        var home = Directory.CreateTempSubdirectory("korvath-engine-test").FullName;
        var wall = new ManualTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        var platform = new AppPlatform(new MemorySettingsStore(), new SaveFolder(Path.Combine(home, "save")),
            new DataFolder(home), new MemoryLog(), new RecordingAudio(), wall, new XorShiftRandom(1), "en");
        var app = new App(platform, scenes.Select((build, i) => (ISceneBuilder)new DelegateScene(i, build)));
        return new HeadlessHost(app, wall);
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
    protected override void Awake() => log.Add(name + ".awake");
    protected override void OnEnable() => log.Add(name + ".enable");
    protected override void Start() => log.Add(name + ".start");
    protected override void Update() => log.Add(name + ".update");
    protected override void OnDisable() => log.Add(name + ".disable");
    protected override void OnDestroy() => log.Add(name + ".destroy");
    protected override void OnApplicationQuit() => log.Add(name + ".quit");
}
