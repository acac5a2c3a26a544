/*
 * Checks that tweens reach their exact end value and that a chained one loses no time, by running
 * a colour fade and then a number on a headless host.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_colour_fade_is_exact_at_its_end_and_a_chained_tween_starts_at_that_end()
    {
        using var app = TestApp.Create(_ => { });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        var colour = Rgba.Transparent;
        var value = 0f;
        var done = 0;
        host.App.Tweens.Colour(() => colour, c => colour = c, Rgba.White, 1)
            .OnComplete(() => done++)
            .Then(() => host.App.Tweens.Float(() => value, v => value = v, 10, 1));
        host.RunFor(0.5);
        // Half of the fade puts alpha near 127; the range leaves room for rounding.
        Assert.InRange(colour.A, 120, 135);
        host.RunFor(0.5);
        Assert.Equal(Rgba.White, colour);
        Assert.Equal(1, done);
        // The second tween also lasts 1 s, so it reaches 10 here only if it began right when the
        // fade ended.
        host.RunFor(1);
        Assert.Equal(10, value);
    }
}
