using Korvath.Engine.Core;
using Korvath.Engine.Hosting;
using Korvath.Engine.Tweens;

namespace Korvath.Game.Ui;

/// <summary>How a panel or window enters: a short fade on its scene's clock.</summary>
public static class Appear
{
    public const double Seconds = 0.18;

    public static void FadeIn(App app, ScreenObject obj)
    {
        obj.Opacity = 0;
        app.Tweens.Float(() => obj.Opacity, v => obj.Opacity = v, 1, Seconds, obj, Easing.OutQuad);
    }
}
