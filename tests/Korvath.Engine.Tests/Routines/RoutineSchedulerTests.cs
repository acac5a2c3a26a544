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
        using var app = TestApp.Create(s => owner = s.Root.AddComponent(new Owner()));
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        return (host, owner!);
    }

    [Theory]
    [InlineData(2.0, 60)]
    [InlineData(0.75, 23)]
    [InlineData(0.5, 15)]
    public void A_wait_resumes_on_the_frame_its_time_is_reached(double seconds, int frames)
    {
        var (host, owner) = Live();
        var resumed = -1.0;
        var start = host.Time;
        owner.StartRoutine(WaitThen(seconds, () => resumed = host.Time - start));
        host.RunFor(seconds + 0.5);
        Assert.Equal(frames, (int)Math.Round(resumed * 30));
    }

    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_resume_in_start_order()
    {
        var (host, owner) = Live();
        var order = new List<string>();
        owner.StartRoutine(Steps(order, "a"));
        owner.StartRoutine(Steps(order, "b"));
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
        Assert.Equal(["inner", "after-inner"], log);
        flag = true;
        host.Step();
        Assert.Equal("after-flag", log[^1]);
    }

    private static IEnumerator WaitThen(double seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private static IEnumerator Steps(List<string> order, string name)
    {
        order.Add(name + "0");
        yield return Wait.Seconds(1);
        order.Add(name + "1");
    }

    private static IEnumerator Outer(Action ran)
    {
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
