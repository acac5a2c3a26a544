/*
 * Checks App.Schedule, which queues an action from whichever thread calls it and runs it on the
 * thread that steps the host. Within a frame the order is scene load, scheduled actions, updates;
 * an action queued by a scheduled action waits for the following frame.
 */
using Korvath.Engine.Tests.Support;
using Korvath.Engine.Core;

namespace Korvath.Engine.Tests.Hosting;

public class ScheduleTests
{
    private sealed class Recorder(List<string> log) : Behaviour
    {
        protected override void Update() => log.Add("update");
    }

    [Fact]
    public void Actions_from_another_thread_run_on_the_frame_thread_in_order_at_the_next_frame()
    {
        using var hostApp = TestApp.Started(_ => { });
        var host = hostApp.Host;
        var frameThread = Environment.CurrentManagedThreadId;
        // Plain lists without a lock are enough only because the actions run on the frame thread,
        // not on the worker that schedules them.
        var ran = new List<int>();
        var threads = new List<int>();
        var go = new ManualResetEventSlim();
        var worker = new Thread(() =>
        {
            go.Wait();
            for (var i = 0; i < 2000; i++)
            {
                // A for loop has one variable shared by its closures, so without this copy the
                // actions would record later values of i.
                var n = i;
                host.App.Schedule(() =>
                {
                    ran.Add(n);
                    threads.Add(Environment.CurrentManagedThreadId);
                });
            }
        });
        worker.Start();
        go.Set();
        // Frames keep running while the worker schedules: nothing may be lost or run twice.
        while (worker.IsAlive) host.Step();
        worker.Join();
        // The worker may queue its last actions after the loop's final Step has drained the queue,
        // so one more frame is needed to run them.
        host.Step();
        Assert.Equal(Enumerable.Range(0, 2000), ran);
        Assert.All(threads, t => Assert.Equal(frameThread, t));
    }

    [Fact]
    public void Scheduled_actions_run_after_the_scene_load_and_before_the_updates_and_what_they_schedule_waits_a_frame()
    {
        var log = new List<string>();
        using var hostApp = TestApp.Create(s => s.Root.AddComponent(new Recorder(log)));
        var host = hostApp.Host;
        host.App.LoadScene(0);
        host.App.Schedule(() =>
        {
            // Logs the index to prove that the load requested above has already happened when the
            // action runs.
            log.Add($"first, scene {host.App.Current?.Index}");
            host.App.Schedule(() => log.Add("nested"));
        });
        host.App.Schedule(() => log.Add("second"));
        host.Step();
        Assert.Equal(["first, scene 0", "second", "update"], log);
        host.Step();
        Assert.Equal(["first, scene 0", "second", "update", "nested", "update"], log);
    }
}
