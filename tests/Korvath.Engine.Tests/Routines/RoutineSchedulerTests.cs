/*
 * Checks when routines started on a behaviour run and resume. Live gives a host and an owner in a
 * loaded scene; a test starts iterator methods on the owner, moves time on through the host, and
 * looks at what the iterators recorded. The host's frames last a thirtieth of a second, so times
 * are turned into frame numbers by multiplying by 30 and rounding. The iterators at the end of the
 * class are the routines under test.
 */
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Routines;

public class RoutineSchedulerTests
{
    private sealed class Owner : Behaviour;

    private static (Korvath.Engine.Hosting.HeadlessHost Host, Owner Owner) Live()
    {
        Owner? owner = null;
        // The owner is set only when the scene is built, so it can be used once LoadScene and the
        // first step are done.
        using var app = TestApp.Create(s => owner = s.Root.AddComponent(new Owner()));
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        return (host, owner!);
    }

    /// <summary>
    /// A wait ends on the first frame at or after its time: 0.75 s is 22.5 frames, so it resumes on
    /// frame 23.
    /// </summary>
    [Theory]
    [InlineData(2.0, 60)]
    [InlineData(0.75, 23)]
    [InlineData(0.5, 15)]
    public void A_wait_resumes_on_the_frame_its_time_is_reached(double seconds, int frames)
    {
        var (host, owner) = Live();
        // A routine that never resumes leaves -1, which gives frame -30 and fails the check.
        var resumed = -1.0;
        var start = host.Time;
        owner.StartRoutine(WaitThen(seconds, () => resumed = host.Time - start));
        host.RunFor(seconds + 0.5);
        Assert.Equal(frames, (int)Math.Round(resumed * 30));
    }

    [Theory]
    [InlineData(new[] { 1.0 / 30 })]
    [InlineData(new[] { 1.0 / 30, 0.05, 1.0 / 45, 0.07, 1.0 / 60, 0.04 })]
    public void Chained_waits_are_due_at_their_start_plus_their_duration_and_do_not_drift(double[] deltas)
    {
        var (host, owner) = Live();
        var scene = owner.Owner.Scene!;
        var start = scene.Time;
        var end = double.NaN;
        owner.StartRoutine(Chain(20, 0.75, () => end = scene.Time));
        // The cap makes a chain that never ends fail instead of hanging: end stays NaN, which is
        // in no range.
        for (var i = 0; double.IsNaN(end) && i < 10_000; i++) host.App.Frame(deltas[i % deltas.Length]);
        // Twenty waits of 0.75 s are due at 15 s, and the last may be late by one frame at most.
        // If each wait started from the frame it resumed on, steady frames would take 20 × 23 /
        // 30, about 15.33 s. The small margin below 15 is for rounding in the summed times.
        Assert.InRange(end - start, 15 - 1e-6, 15 + deltas.Max());
    }

    /// <summary>
    /// The frame wait breaks the chain of due times. Counted on from the first wait, the last would
    /// be due at 1.5 s, which is frame 45 and not 47.
    /// </summary>
    [Fact]
    public void A_wait_after_a_frame_wait_starts_from_the_frame_it_resumed_on()
    {
        var (host, owner) = Live();
        var scene = owner.Owner.Scene!;
        var times = new List<double>();
        owner.StartRoutine(SecondsFrameSeconds(times, () => scene.Time));
        host.RunFor(3);
        // 0.75 s lands on frame 23 (0.7667 s); a frame later 0.8 s; plus 0.75 s is frame 47 (1.5667 s).
        Assert.Equal([23, 24, 47], times.Select(t => (int)Math.Round(t * 30)));
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_resume_in_start_order()
    {
        var (host, owner) = Live();
        var order = new List<string>();
        owner.StartRoutine(Steps(order, "a"));
        owner.StartRoutine(Steps(order, "b"));
        // No frame has run since the starts, so StartRoutine itself runs a routine up to its first
        // wait.
        Assert.Equal(["a0", "b0"], order);
        host.RunFor(1.05);
        Assert.Equal(["a0", "b0", "a1", "b1"], order);
    }

    [Fact]
    public void Stop_all_ends_every_routine_of_the_owner_including_nested_ones()
    {
        var (host, owner) = Live();
        var ran = false;
        owner.StartRoutine(Outer(() => ran = true));
        owner.StopAllRoutines();
        host.RunFor(3);
        Assert.False(ran);
        // The count shows that the nested routine is gone from the scheduler too, and not merely
        // silent.
        Assert.Equal(0, host.App.Routines.Count);
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_for_a_condition()
    {
        var (host, owner) = Live();
        var flag = false;
        var log = new List<string>();
        var inner = owner.StartRoutine(WaitThen(1, () => log.Add("inner")));
        owner.StartRoutine(Chain(inner, () => flag, log));
        host.RunFor(2);
        // The inner routine ended after 1 s, but the flag is still false, so the outer one is held
        // at its condition.
        Assert.Equal(["inner", "after-inner"], log);
        flag = true;
        // The condition is looked at again as frames run, so one step after the change is enough.
        host.Step();
        Assert.Equal("after-flag", log[^1]);
    }

    private static IEnumerator WaitThen(double seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private static IEnumerator Chain(int count, double seconds, Action done)
    {
        for (var i = 0; i < count; i++) yield return Wait.Seconds(seconds);
        done();
    }

    private static IEnumerator SecondsFrameSeconds(List<double> times, Func<double> now)
    {
        // This runs inside StartRoutine, before the first wait, so the times count from the start
        // of the routine.
        var start = now();
        yield return Wait.Seconds(0.75);
        times.Add(now() - start);
        yield return Wait.Frame;
        times.Add(now() - start);
        yield return Wait.Seconds(0.75);
        times.Add(now() - start);
    }

    private static IEnumerator Steps(List<string> order, string name)
    {
        order.Add(name + "0");
        yield return Wait.Seconds(1);
        order.Add(name + "1");
    }

    private static IEnumerator Outer(Action ran)
    {
        // Yielding an iterator runs it as a nested routine that the outer one waits for.
        yield return WaitThen(1, ran);
    }

    private static IEnumerator Chain(Routine inner, Func<bool> flag, List<string> log)
    {
        yield return inner;
        log.Add("after-inner");
        yield return Wait.Until(flag);
        log.Add("after-flag");
    }
}
