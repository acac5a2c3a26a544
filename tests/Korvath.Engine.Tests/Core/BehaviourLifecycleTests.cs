/*
 * Checks when the engine calls a behaviour's lifecycle hooks: over a scene change, when its object
 * is hidden or kept across loads, when it joins a live scene, and at quit. The tests build an app
 * from scene-building delegates, give Probe components a shared list to write to, and drive frames
 * by hand through the host. LoadScene only queues a request, so a Step has to follow before the
 * scene's objects exist.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Core;

public class BehaviourLifecycleTests
{
    [Fact]
    public void Behaviours_run_awake_enable_start_update_and_end_with_disable_destroy_on_scene_change()
    {
        var log = new List<string>();
        using var app = TestApp.Create(s => s.Root.AddComponent(new Probe(log, "a")), _ => { });
        var host = app.Host;
        host.App.LoadScene(0);
        // The step that loads the scene also gives it its first update, so two steps log two
        // updates. The step that loads scene 1 ends scene 0 without a third.
        host.Step();
        host.Step();
        host.App.LoadScene(1);
        host.Step();
        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update", "a.update", "a.disable", "a.destroy"], log);
    }

    [Fact]
    public void Hiding_an_object_disables_its_behaviours_and_stops_their_routines()
    {
        var log = new List<string>();
        Probe? probe = null;
        var child = new Korvath.Engine.Core.ScreenObject("child", new Rect(0, 0, 10, 10));
        using var app = TestApp.Create(s => probe = s.Root.Add(child).AddComponent(new Probe(log, "c")));
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        var ticks = 0;
        probe!.StartRoutine(Forever(() => ticks++));
        host.Step();
        child.SetActive(false);
        // Read after hiding, so the 30 frames that follow must add nothing to it.
        var before = ticks;
        host.RunFor(1);
        Assert.Equal(before, ticks);
        Assert.Contains("c.disable", log);
        child.SetActive(true);
        // No Step comes between: SetActive calls the enable hook before it returns.
        Assert.Equal("c.enable", log[^1]);
    }

    [Fact]
    public void A_behaviour_added_to_a_live_scene_wakes_at_once_and_quit_reaches_every_running_behaviour()
    {
        var log = new List<string>();
        using var app = TestApp.Create(_ => { });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        host.App.Current!.Root.AddChild("late", new Rect(0, 0, 1, 1)).AddComponent(new Probe(log, "late"));
        Assert.Equal(["late.awake", "late.enable"], log);
        host.App.Quit();
        Assert.Equal("late.quit", log[^1]);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_find_by_name_searches_the_subtree()
    {
        var log = new List<string>();
        using var app = TestApp.Create(s =>
        {
            var keep = s.Root.AddChild("keep", new Rect(0, 0, 1, 1));
            keep.AddChild("inner", new Rect(0, 0, 1, 1)).AddChild("deep", new Rect(0, 0, 1, 1));
            keep.AddComponent(new Probe(log, "k"));
            s.App.DontDestroyOnLoad(keep);
        }, _ => { });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        host.App.LoadScene(1);
        host.Step();
        Assert.DoesNotContain("k.destroy", log);
        // The object lies two levels below the kept one, so a search of direct children would miss
        // it.
        Assert.NotNull(host.App.Persistent.Root.Find("deep"));
        Assert.Equal("k.update", log[^1]);
    }

    private static System.Collections.IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
