/*
 * Plays parsed steps against the running app, with BeforeFrame called ahead of each frame and
 * AfterDraw once it is drawn. BeforeFrame hands steps to Run until one returns false, which means
 * the same step is tried again next frame, or until one leaves input or a shot for this frame.
 * Waiting steps therefore keep their state in fields between calls. A press spans two frames, with
 * the release sent before any further step. Bad arguments and timeouts end the run with a
 * ScriptFailure.
 */
using System.Globalization;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Hosting;
using Korvath.Engine.Input;
using Korvath.Engine.Ui;

namespace Korvath.Desktop.Scripting;

/// <summary>
/// Drives the real window from a script, one step at a time between frames: taps and keys go in as
/// input of the next frame, waits let game time pass, shots are taken after the frame is drawn.
/// </summary>
public sealed class ScriptRunner(IReadOnlyList<ScriptStep> steps, Action<string> screenshot)
{
    private const double CoveredPatience = 5;

    private int _at;
    /// <summary>
    /// Game time at which the current step stops waiting; negative infinity means no wait has
    /// begun. The wait, until and tap steps share it, so each resets it before finishing, or the
    /// next one would inherit an old deadline.
    /// </summary>
    private double _waitUntil = double.NegativeInfinity;
    private Vector2? _release;
    private string? _pendingShot;

    /// <summary>
    /// A script ending in a tap is not done until the following frame has delivered the release.
    /// </summary>
    public bool Done => _at >= steps.Count && _release is null;
    public bool QuitRequested { get; private set; }

    /// <summary>Feeds this frame's scripted input; runs steps until one needs frames to pass.</summary>
    public void BeforeFrame(App app, InputFrame input)
    {
        // The release gets a frame to itself: pressed in frame 1, released in frame 2, next step
        // in frame 3 at the earliest.
        if (_release is { } point)
        {
            input.Mouse = point;
            input.MouseDown = false;
            input.MouseReleased = true;
            _release = null;
            return;
        }
        while (_at < steps.Count && !QuitRequested)
        {
            var step = steps[_at];
            if (!Run(step, app, input)) return;
            _at++;
            // Stops after a step that filled the input or asked for a shot, so a later step cannot
            // overwrite it in the same frame. A dump or a finished wait falls through to the next
            // step at once.
            if (input.MousePressed || input.Keys.Count > 0 || input.Typed.Length > 0 || _pendingShot is not null) return;
        }
    }

    public void AfterDraw()
    {
        if (_pendingShot is null) return;
        screenshot(_pendingShot);
        _pendingShot = null;
    }

    private bool Run(ScriptStep step, App app, InputFrame input)
    {
        var now = app.Clock.Time;
        switch (step.Verb)
        {
            case "wait":
                if (double.IsNegativeInfinity(_waitUntil)) _waitUntil = now + Seconds(step, step.Argument);
                // The small tolerance absorbs rounding in the summed clock: "wait 2" begun at 10
                // ends at the first frame from about 12 on.
                if (now + 1e-6 < _waitUntil) return false;
                _waitUntil = double.NegativeInfinity;
                return true;
            case "until":
                var parts = step.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 0) throw new ScriptFailure(step, "needs an object name");
                // The deadline is set on the first try only, 30 seconds ahead unless the step
                // names its own. It comes before the lookup, so a malformed number fails even if
                // the object is already shown.
                if (double.IsNegativeInfinity(_waitUntil)) _waitUntil = now + (parts.Length > 1 ? Seconds(step, parts[1]) : 30);
                if (Shown(app, parts[0]) is not null)
                {
                    _waitUntil = double.NegativeInfinity;
                    return true;
                }
                if (now > _waitUntil) throw new ScriptFailure(step, $"'{parts[0]}' not shown in time");
                return false;
            case "tap":
                // A missing object fails at once; only a covered one is waited for. Put an "until"
                // step first when the object may appear later.
                var target = Shown(app, step.Argument) ?? throw new ScriptFailure(step, $"no shown object named '{step.Argument}'");
                // A fade may still cover the screen, or the tutorial hold it; a player would wait for it to clear.
                if (app.Input.ControlAt(target.WorldRect.Center)?.Owner != target)
                {
                    if (double.IsNegativeInfinity(_waitUntil)) _waitUntil = now + CoveredPatience;
                    if (now <= _waitUntil) return false;
                    throw new ScriptFailure(step, $"'{step.Argument}' stays covered or cannot be tapped");
                }
                _waitUntil = double.NegativeInfinity;
                Press(input, target.WorldRect.Center);
                return true;
            case "click":
                var xy = step.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (xy.Length != 2) throw new ScriptFailure(step, "needs X Y");
                Press(input, new Vector2(Float(step, xy[0]), Float(step, xy[1])));
                return true;
            case "type":
                if (app.Input.Focused is null) throw new ScriptFailure(step, "no input field is focused");
                input.Typed = step.Argument;
                return true;
            case "key":
                input.Keys.Add(Enum.TryParse<Key>(step.Argument, ignoreCase: true, out var key)
                    ? key : throw new ScriptFailure(step, $"unknown key '{step.Argument}'"));
                return true;
            case "shot":
                _pendingShot = Target(step);
                return true;
            case "dump":
                // Written immediately, before this frame is drawn, whereas a shot waits for
                // AfterDraw.
                File.WriteAllText(Target(step), TreeDump.ToJson(app.Layers));
                return true;
            case "quit":
                QuitRequested = true;
                return true;
            default:
                throw new ScriptFailure(step, "unknown step");
        }
    }

    private void Press(InputFrame input, Vector2 point)
    {
        input.Mouse = point;
        input.MousePressed = input.MouseDown = true;
        _release = point;
    }

    /// <summary>
    /// Searches the last layer first, and within a layer takes the first match in depth-first
    /// order. Layer roots themselves are not matched, and names are case-sensitive.
    /// </summary>
    private static ScreenObject? Shown(App app, string name) =>
        app.Layers.Reverse().SelectMany(l => l.Descendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>
    /// Resolves a relative path against the current directory and creates missing folders, so the
    /// write that follows need not.
    /// </summary>
    private static string Target(ScriptStep step)
    {
        if (step.Argument.Length == 0) throw new ScriptFailure(step, "needs a path");
        var full = Path.GetFullPath(step.Argument);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    /// <summary>
    /// Invariant culture keeps "0.5" meaning a half under any system locale; negative values are
    /// refused.
    /// </summary>
    private static double Seconds(ScriptStep step, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0
            ? s : throw new ScriptFailure(step, $"'{text}' is not a number of seconds");

    private static float Float(ScriptStep step, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new ScriptFailure(step, $"'{text}' is not a number");
}
