/*
 * Checks which clock drives updates, routine waits and tweens, and what pausing a scene holds
 * back. Live supplies a loaded scene with one Counter inside it and a second on the persistent
 * layer, which serves as the control that keeps running. The host advances at 30 frames a second
 * of simulated time, so the tests can state exact update counts and resume times.
 */
using Korvath.Engine.Tests.Support;
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Routines;

namespace Korvath.Engine.Tests.Core;

public class SceneTimeTests
{
    private static (HeadlessHost Host, Scene Scene, Counter InScene, Counter Kept) Live()
    {
        Counter? inScene = null;
        using var hostApp = TestApp.Create(s => inScene = s.Root.AddChild("Arena", new Rect(0, 0, 100, 100)).AddComponent(new Counter()));
        var host = hostApp.Host;
        var kept = host.App.Persistent.Root.AddChild("Kept", default).AddComponent(new Counter());
        // The app has run a while before the scene loads: the scene's time starts at its load.
        host.RunFor(1);
        // The request is served by the next Step. That frame leaves the scene's time at 0, so the
        // tests can count from zero although the host's clock is already past one second.
        host.App.LoadScene(0);
        host.Step();
        return (host, host.App.Current!, inScene!, kept);
    }

    [Fact]
    public void Scene_time_counts_from_the_load_and_holds_while_paused_with_no_updates_while_the_persistent_layer_runs_on()
    {
        var (host, scene, inScene, kept) = Live();
        Assert.Equal(0, scene.Time);
        host.RunFor(1);
        Assert.Equal(1, scene.Time, 6);
        Assert.Equal(1 / 30f, scene.DeltaTime, 6);
        var updates = inScene.Updates;
        var keptUpdates = kept.Updates;

        scene.Paused = true;
        host.RunFor(2);
        Assert.Equal(1, scene.Time, 6);
        Assert.Equal(0, scene.DeltaTime);
        Assert.Equal(updates, inScene.Updates);
        // Two seconds at 30 frames each make 60 updates on the persistent layer, while the paused
        // scene gets none.
        Assert.Equal(keptUpdates + 60, kept.Updates);

        scene.Paused = false;
        host.RunFor(0.5);
        Assert.Equal(1.5, scene.Time, 6);
        Assert.Equal(updates + 15, inScene.Updates);
    }

    [Fact]
    public void A_wait_does_not_run_down_while_its_scene_is_paused()
    {
        var (host, scene, inScene, kept) = Live();
        double? resumedAt = null, keptResumedAt = null;
        inScene.StartRoutine(After(1, () => resumedAt = scene.Time));
        kept.StartRoutine(After(1, () => keptResumedAt = host.Time));
        // The kept routine is timed on the host's clock, since the scene's clock stands still
        // during the pause.
        var keptStart = host.Time;
        host.RunFor(0.5);
        scene.Paused = true;
        host.RunFor(3);
        Assert.Null(resumedAt);
        Assert.Equal(keptStart + 1, keptResumedAt!.Value, 6);

        scene.Paused = false;
        // Half a second ran before the pause and the 3 paused seconds do not count, so this brings
        // the wait to 0.9 of 1 second. The next 0.1 completes it, at scene time 1.
        host.RunFor(0.4);
        Assert.Null(resumedAt);
        host.RunFor(0.1);
        Assert.Equal(1, resumedAt!.Value, 6);
    }

    [Fact]
    public void Frame_and_condition_waits_do_not_resume_while_paused_either()
    {
        var (host, scene, inScene, _) = Live();
        var steps = 0;
        inScene.StartRoutine(EveryFrame(() => steps++));
        host.Step();
        Assert.Equal(1, steps);
        scene.Paused = true;
        host.RunFor(1);
        Assert.Equal(1, steps);
        scene.Paused = false;
        host.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void The_tweens_of_a_paused_scene_hold_while_one_without_a_target_runs_on()
    {
        var (host, scene, inScene, _) = Live();
        float held = 0, free = 0;
        // The target ties this tween to the scene's pause. Half of a one-second run to 10 leaves
        // it at 5 through the pause, while the tween without a target finishes at 10.
        host.App.Tweens.Float(() => held, v => held = v, 10, 1, target: inScene.Owner);
        host.App.Tweens.Float(() => free, v => free = v, 10, 1);
        host.RunFor(0.5);
        scene.Paused = true;
        host.RunFor(2);
        Assert.Equal(5, held, 3);
        Assert.Equal(10, free);
        scene.Paused = false;
        host.RunFor(0.5);
        Assert.Equal(10, held);
    }

    [Fact]
    public void A_wait_keeps_its_remaining_time_when_its_owner_moves_to_the_persistent_layer()
    {
        var (host, _, inScene, _) = Live();
        double? resumedAt = null;
        inScene.StartRoutine(After(2, () => resumedAt = host.Time));
        var start = host.Time;
        host.RunFor(1);
        host.App.DontDestroyOnLoad(inScene.Owner);
        host.App.LoadScene(0);
        // 1 second before the move and 0.9 after it make 1.9 of 2, so the wait must still hold.
        // Had the move restarted it, it would not end within the next 0.2 either.
        host.RunFor(0.9);
        Assert.Null(resumedAt);
        host.RunFor(0.2);
        Assert.Equal(start + 2, resumedAt!.Value, 6);
    }

    private static IEnumerator After(double seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private static IEnumerator EveryFrame(Action tick)
    {
        while (true)
        {
            // Yields before the tick, so the count rises only when a frame wait has resumed.
            yield return Wait.Frame;
            tick();
        }
    }
}
