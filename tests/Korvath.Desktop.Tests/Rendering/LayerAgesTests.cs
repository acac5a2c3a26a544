using Korvath.Desktop.Rendering;

namespace Korvath.Desktop.Tests.Rendering;

public class LayerAgesTests
{
    [Fact]
    public void A_layer_drawn_every_frame_is_kept()
    {
        var ages = new LayerAges<string>(3);
        for (var frame = 0; frame < 20; frame++)
        {
            ages.Used("stage");
            Assert.Empty(ages.EndFrame());
        }
    }

    [Fact]
    public void A_layer_left_undrawn_is_dropped_once_after_its_frames_run_out()
    {
        var ages = new LayerAges<string>(3);
        ages.Used("hub");
        var dropped = new List<int>();
        for (var frame = 1; frame <= 10; frame++)
            if (ages.EndFrame().Contains("hub")) dropped.Add(frame);
        Assert.Equal([4], dropped);
    }

    [Fact]
    public void A_layer_drawn_again_before_its_frames_run_out_starts_counting_anew()
    {
        var ages = new LayerAges<string>(3);
        ages.Used("cover");
        ages.EndFrame();
        ages.EndFrame();
        ages.Used("cover");
        Assert.DoesNotContain("cover", ages.EndFrame());
        Assert.DoesNotContain("cover", ages.EndFrame());
        Assert.DoesNotContain("cover", ages.EndFrame());
        Assert.Contains("cover", ages.EndFrame());
    }

    [Fact]
    public void Before_a_fill_the_layers_not_drawn_yet_in_the_frame_are_dropped_and_those_drawn_kept()
    {
        var ages = new LayerAges<string>(150);
        ages.Used("arena");
        ages.Used("cover");
        ages.EndFrame();
        // The next scene's first frame: the cover is drawn, the arena is gone.
        ages.Used("cover");
        Assert.Equal(["arena"], ages.NotDrawnThisFrame());
        Assert.Empty(ages.NotDrawnThisFrame());
        Assert.Empty(ages.EndFrame());
    }
}
