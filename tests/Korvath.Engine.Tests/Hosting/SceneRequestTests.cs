/*
 * Checks the queue behind LoadScene: valid requests wait their turn and load one per Step, while
 * an unknown index or name throws at the call and queues nothing. LoadHistory shows which loads
 * really took place.
 */
using Korvath.Engine.Tests.Support;
namespace Korvath.Engine.Tests.Hosting;

public class SceneRequestTests
{
    [Fact]
    public void Requests_made_in_the_same_frame_all_load_one_per_frame_in_request_order()
    {
        using var hostApp = TestApp.Create(_ => { }, _ => { }, _ => { });
        var host = hostApp.Host;
        host.App.LoadScene(2);
        host.App.LoadScene(1);
        host.App.LoadScene("scene0");
        host.Step();
        Assert.Equal(2, host.App.Current!.Index);
        host.Step();
        Assert.Equal(1, host.App.Current!.Index);
        host.Step();
        // The queue is already empty for this extra frame, so the history must still hold three
        // loads.
        host.Step();
        Assert.Equal([2, 1, 0], host.App.LoadHistory.Select(h => h.Index));
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_the_request_and_the_queue_is_untouched()
    {
        using var hostApp = TestApp.Create(_ => { });
        var host = hostApp.Host;
        host.App.LoadScene(0);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.App.LoadScene(5));
        Assert.Throws<ArgumentException>(() => host.App.LoadScene("nowhere"));
        host.Step();
        // A second frame gives a wrongly queued request the chance to show up in the history.
        host.Step();
        Assert.Equal([0], host.App.LoadHistory.Select(h => h.Index));
    }
}
