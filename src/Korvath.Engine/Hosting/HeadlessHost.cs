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

    /// <summary>Searches the scene, then the overlay layers, then the persistent layer.</summary>
    public ScreenObject? Find(string name) => App.Layers.Select(root => root.Find(name)).FirstOrDefault(o => o is not null);

    public ScreenObject FindShown(string name) =>
        Shown(name) ?? throw new InvalidOperationException($"No shown object named '{name}'");

    public bool IsShown(string name) => Shown(name) is not null;

    public T Get<T>(string name) where T : class => FindShown(name).RequireComponent<T>();

    /// <summary>Clicks the shown object's button (press and release on its centre, through the input router).</summary>
    public void Tap(string name)
    {
        var obj = FindShown(name);
        var point = obj.WorldRect.Center;
        if (App.Input.ControlAt(point)?.Owner != obj)
            throw new InvalidOperationException($"'{name}' is covered, not interactable or held by a modal");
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

    /// <summary>Turns the mouse wheel over the point; positive notches scroll up.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        _input.Mouse = point;
        _input.Wheel = notches;
        Step();
    }

    /// <summary>Presses at one point, moves to the other over a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        _input.Mouse = from;
        _input.MousePressed = _input.MouseDown = true;
        Step();
        for (var i = 1; i <= frames; i++)
        {
            _input.Mouse = Vector2.Lerp(from, to, i / (float)frames);
            _input.MouseDown = true;
            Step();
        }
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

    private ScreenObject? Shown(string name) =>
        App.Layers.SelectMany(root => root.Descendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
}
