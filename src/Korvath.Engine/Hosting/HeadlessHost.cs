using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Input;
using Korvath.Engine.Timing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Hosting;

/// <summary>
/// Steps an app at a fixed delta on fake clocks, with no window: a whole fight runs in milliseconds.
/// Its helpers read like a player's script: tap, type, press, run until something is shown.
/// </summary>
public sealed class HeadlessHost(App app, ManualTimeProvider? wall = null, double delta = 1.0 / 30)
{
    private readonly InputFrame _input = new();

    public App App { get; } = app;
    public double Delta { get; } = delta;
    public ManualTimeProvider? Wall { get; } = wall;
    public double Time => App.Clock.Time;

    public void Step()
    {
        Wall?.Advance(TimeSpan.FromSeconds(Delta));
        App.Frame(Delta, _input);
        _input.Clear();
    }

    public void RunFor(double seconds)
    {
        var frames = (int)Math.Round(seconds / Delta);
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the condition holds; fails when it has not after <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 60, string? what = null)
    {
        var deadline = Time + maxSeconds;
        while (!condition())
        {
            if (Time > deadline) throw new TimeoutException($"Not reached within {maxSeconds} s: {what ?? "condition"}");
            Step();
        }
    }

    public ScreenObject? Find(string name) =>
        App.Current?.Find(name) ?? App.Persistent.Find(name);

    public ScreenObject FindShown(string name)
    {
        var found = Shown(App.Current?.Root, name) ?? Shown(App.Persistent.Root, name);
        return found ?? throw new InvalidOperationException($"No shown object named '{name}'");
    }

    public bool IsShown(string name) => Shown(App.Current?.Root, name) is not null || Shown(App.Persistent.Root, name) is not null;

    public T Get<T>(string name) where T : class => FindShown(name).RequireComponent<T>();

    /// <summary>Clicks the shown object's button (press and release on its centre, through the input router).</summary>
    public void Tap(string name)
    {
        var obj = FindShown(name);
        var point = obj.WorldRect.Center;
        if (InputRouter.HitTest(point, App.Layers)?.Owner != obj)
            throw new InvalidOperationException($"'{name}' is covered or not interactable");
        Click(point);
    }

    public void Click(Vector2 point)
    {
        _input.Mouse = point;
        _input.MousePressed = _input.MouseDown = true;
        Step();
        _input.Mouse = point;
        _input.MouseDown = false;
        _input.MouseReleased = true;
        Step();
    }

    public void Type(string text)
    {
        _input.Typed = text;
        Step();
    }

    public void TypeInto(string name, string text)
    {
        var field = Get<InputField>(name);
        App.Input.Focus(field);
        field.Text = "";
        Type(text);
    }

    public void Press(Key key)
    {
        _input.Keys.Add(key);
        Step();
    }

    private static ScreenObject? Shown(ScreenObject? root, string name)
    {
        if (root is null) return null;
        return root.Descendants().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
    }
}
