using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;

namespace Korvath.Engine.Core;

/// <summary>
/// One loaded scene: its tree of screen objects and the lifecycle of the behaviours in it.
/// </summary>
public sealed class Scene
{
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _frame = [];
    private readonly List<Ui.VerticalList> _layouts = [];

    public Scene(App app, int index, string name)
    {
        App = app;
        Index = index;
        Name = name;
        Root = new ScreenObject(name, new Rect(0, 0, App.CanvasWidth, App.CanvasHeight)) { Scene = this };
    }

    public App App { get; }
    public int Index { get; }
    public string Name { get; }
    public ScreenObject Root { get; }
    public bool IsLive { get; private set; }

    /// <summary>
    /// Holds the scene's game time: its behaviours get no Update (Start still runs), its timed
    /// routines do not resume and their waits do not run down, the tweens of its objects hold.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>Seconds of game time that passed while the scene was not paused, since it loaded.</summary>
    public double Time { get; private set; }

    /// <summary>This frame's share of <see cref="Time"/>: the frame delta, or 0 while paused.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>What Escape does on this screen; none when the screen has no way back.</summary>
    public Action? BackAction { get; set; }

    /// <summary>What Enter does when no input field takes it.</summary>
    public Action? ConfirmAction { get; set; }

    public ScreenObject? Find(string name) => Root.Name == name ? Root : Root.Find(name);

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    internal void GoLive()
    {
        IsLive = true;
        foreach (var b in _behaviours.ToArray()) Activate(b);
    }

    internal void Unload()
    {
        foreach (var b in _behaviours.ToArray()) Deactivate(b);
        foreach (var b in _behaviours.ToArray()) DestroyBehaviour(b);
        _behaviours.Clear();
        IsLive = false;
    }

    internal void AdvanceTime(double delta)
    {
        DeltaTime = Paused ? 0 : (float)delta;
        if (!Paused) Time += delta;
    }

    internal void Tick()
    {
        _frame.Clear();
        _frame.AddRange(_behaviours);
        foreach (var b in _frame)
        {
            if (!b.Running || b.Started) continue;
            b.Started = true;
            b.Start();
        }
        if (Paused) return;
        foreach (var b in _frame)
            if (b.Running && b.Started) b.Update();
    }

    internal void Broadcast(Action<Behaviour> call)
    {
        foreach (var b in _behaviours.ToArray())
            if (b.Running) call(b);
    }

    /// <summary>Lays out the vertical lists of the shown objects (after the frame's updates).</summary>
    internal void Arrange()
    {
        for (var i = 0; i < _layouts.Count; i++)
            if (_layouts[i].Owner.ActiveInHierarchy) _layouts[i].Arrange();
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is Ui.VerticalList list) _layouts.Add(list);
        if (c is not Behaviour b) return;
        _behaviours.Add(b);
        Activate(b);
    }

    internal void OnSubtreeAdded(ScreenObject obj)
    {
        _layouts.AddRange(obj.GetComponentsInChildren<Ui.VerticalList>(includeInactive: true));
        foreach (var b in obj.GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            if (!_behaviours.Contains(b)) _behaviours.Add(b);
            Activate(b);
        }
    }

    internal void OnSubtreeRemoved(ScreenObject obj)
    {
        foreach (var list in obj.GetComponentsInChildren<Ui.VerticalList>(includeInactive: true)) _layouts.Remove(list);
        foreach (var b in obj.GetComponentsInChildren<Behaviour>(includeInactive: true))
            _behaviours.Remove(b);
    }

    internal void OnActivationChanged(ScreenObject obj, bool active)
    {
        foreach (var b in obj.GetComponentsInChildren<Behaviour>(includeInactive: true).ToArray())
        {
            if (active) Activate(b);
            else Deactivate(b);
        }
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.Enabled) Activate(b);
        else if (b.Running)
        {
            b.Running = false;
            b.OnDisable();
        }
    }

    internal void OnDestroying(ScreenObject obj)
    {
        foreach (var list in obj.GetComponentsInChildren<Ui.VerticalList>(includeInactive: true)) _layouts.Remove(list);
        var doomed = obj.GetComponentsInChildren<Behaviour>(includeInactive: true).ToArray();
        foreach (var b in doomed) Deactivate(b);
        foreach (var b in doomed)
        {
            DestroyBehaviour(b);
            _behaviours.Remove(b);
        }
    }

    private void Activate(Behaviour b)
    {
        if (!IsLive || b.DestroyedFlag || !b.Owner.ActiveInHierarchy) return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            b.Awake();
        }
        if (b.Enabled && !b.Running && b.Owner.ActiveInHierarchy)
        {
            b.Running = true;
            b.OnEnable();
        }
    }

    private void Deactivate(Behaviour b)
    {
        App.Routines.StopAll(b);
        if (!b.Running) return;
        b.Running = false;
        b.OnDisable();
    }

    private static void DestroyBehaviour(Behaviour b)
    {
        if (b.DestroyedFlag) return;
        b.DestroyedFlag = true;
        if (b.Awoken) b.OnDestroy();
    }
}
