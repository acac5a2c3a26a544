using System.Collections.Concurrent;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Input;
using Korvath.Engine.Layers;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Routines;
using Korvath.Engine.Timing;
using Korvath.Engine.Tweens;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Hosting;

/// <summary>
/// One run of the game: clocks, the shared generator, the platform seams, the current scene, the
/// overlay layers above it and the persistent layer (the transition cover, topmost) that survives
/// scene loads. A frame runs in a fixed order: the scenes' clocks, the next requested scene load (one
/// per frame, in request order), the actions scheduled from other threads (in the order they were
/// scheduled), input (top layer first), starts and updates (persistent layer, scene, then the
/// overlays bottom to top), timed routines in start order, tweens, layout.
/// </summary>
public sealed class App
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;

    private readonly Dictionary<int, ISceneBuilder> _byIndex = [];
    private readonly Dictionary<string, ISceneBuilder> _byName = new(StringComparer.Ordinal);
    private readonly List<ScreenObject> _layers = [];
    private readonly List<Scene> _scenes = [];
    private readonly Queue<ISceneBuilder> _pending = new();
    private readonly ConcurrentQueue<Action> _scheduled = new();

    public App(AppPlatform platform, IEnumerable<ISceneBuilder> scenes)
    {
        Platform = platform;
        Persistent = new Scene(this, -1, "Persistent");
        Routines = new RoutineScheduler(Clock);
        Tweens = new TweenEngine(Persistent);
        Input = new InputRouter(this);
        foreach (var s in scenes)
        {
            _byIndex[s.Index] = s;
            _byName[s.Name] = s;
        }
        Persistent.GoLive();
        Overlays = new Overlays(this);
    }

    public AppPlatform Platform { get; }
    public GameClock Clock { get; } = new();
    public TimeProvider Wall => Platform.Wall;
    public IRandom Random => Platform.Random;
    public ISettingsStore Settings => Platform.Settings;
    public SaveFolder Save => Platform.Save;
    public DataFolder Data => Platform.Data;
    public ILog Log => Platform.Log;
    public IAudio Audio => Platform.Audio;
    public SpriteLibrary Sprites { get; } = new();

    /// <summary>The colour names the texts of this app may use in their tags.</summary>
    public RichTextColours TextColours { get; } = new();

    public RoutineScheduler Routines { get; }
    public TweenEngine Tweens { get; }
    public InputRouter Input { get; }
    public Modal Modal { get; } = new();
    public ServiceBag Services { get; } = new();
    public Scene Persistent { get; }
    public Scene? Current { get; private set; }

    /// <summary>Windows, popups and the tutorial overlay, between the scene and the persistent layer.</summary>
    public Overlays Overlays { get; }

    /// <summary>Display settings the scenes ask for; the window host applies them.</summary>
    public int TargetFrameRate { get; set; } = 30;
    public int VSyncCount { get; set; }
    public bool KeepScreenOn { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Every scene load, in order: (index, name).</summary>
    public List<(int Index, string Name)> LoadHistory { get; } = [];

    /// <summary>The roots to draw, bottom to top: scene, windows, popups, tutorial, persistent (the transition).</summary>
    public IReadOnlyList<ScreenObject> Layers
    {
        get
        {
            _layers.Clear();
            foreach (var scene in Scenes()) _layers.Add(scene.Root);
            return _layers;
        }
    }

    /// <summary>Replaces the current scene at the start of the next frame; later requests load on the frames after, in order.</summary>
    public void LoadScene(int index) =>
        _pending.Enqueue(_byIndex.TryGetValue(index, out var b) ? b : throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}"));

    public void LoadScene(string name) =>
        _pending.Enqueue(_byName.TryGetValue(name, out var b) ? b : throw new ArgumentException($"No scene '{name}'", nameof(name)));

    /// <summary>
    /// Runs the action on the frame thread at the start of the next frame, right after its scene load.
    /// Safe to call from any thread; actions run in the order they were scheduled.
    /// </summary>
    public void Schedule(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _scheduled.Enqueue(action);
    }

    public bool HasScene(int index) => _byIndex.ContainsKey(index);

    /// <summary>Keeps the object (and its behaviours) alive across scene loads.</summary>
    public void DontDestroyOnLoad(ScreenObject obj) => Persistent.Root.Add(obj);

    public void Frame(double delta, InputFrame? input = null)
    {
        Clock.Advance(delta);
        foreach (var scene in Scenes()) scene.AdvanceTime(delta);
        if (_pending.Count > 0) LoadPending();
        RunScheduled();
        if (input is not null) Input.Route(input);
        foreach (var scene in TickOrder()) scene.Tick();
        Routines.Tick();
        Tweens.Tick();
        foreach (var scene in Scenes()) scene.Arrange();
    }

    public void SetFocus(bool focused)
    {
        foreach (var scene in TickOrder()) scene.Broadcast(b => b.OnApplicationFocus(focused));
    }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        foreach (var scene in TickOrder()) scene.Broadcast(b => b.OnApplicationQuit());
    }

    /// <summary>The live scenes bottom to top, as drawn.</summary>
    private List<Scene> Scenes()
    {
        _scenes.Clear();
        if (Current is not null) _scenes.Add(Current);
        // Indexed: a foreach over the interface boxes an enumerator three times a frame.
        var layers = Overlays.InOrder;
        for (var i = 0; i < layers.Count; i++) _scenes.Add(layers[i].Scene);
        _scenes.Add(Persistent);
        return _scenes;
    }

    /// <summary>The persistent layer first, then the rest bottom to top.</summary>
    private List<Scene> TickOrder()
    {
        var scenes = Scenes();
        scenes.RemoveAt(scenes.Count - 1);
        scenes.Insert(0, Persistent);
        return scenes;
    }

    private void LoadPending()
    {
        var builder = _pending.Dequeue();
        Current?.Unload();
        Overlays.Clear();
        Modal.End();
        Input.Reset();
        var scene = new Scene(this, builder.Index, builder.Name);
        Current = scene;
        builder.Build(scene);
        LoadHistory.Add((builder.Index, builder.Name));
        Log.Info($"Scene {builder.Index} ({builder.Name}) loaded");
        scene.GoLive();
    }

    /// <summary>Runs what was scheduled before this frame; what those actions schedule waits for the next one.</summary>
    private void RunScheduled()
    {
        for (var n = _scheduled.Count; n > 0 && _scheduled.TryDequeue(out var action); n--) action();
    }
}
