using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// A short line at the foot of the screen that says what just happened ("Link copied"). It lives on
/// the popups layer, above any window, and goes by itself; a scene load takes it with the screen.
/// </summary>
public sealed class Toast(Text text) : Behaviour
{
    public const double ShowSeconds = 3;
    private static readonly Rect Area = new(400, 624, 480, 56);

    private Routine? _hide;

    public static Toast Show(App app, string message)
    {
        var popups = app.Overlays.Popups.Root;
        var toast = popups.Find("Toast")?.GetComponent<Toast>() ?? Build(popups);
        toast.Say(message);
        return toast;
    }

    private static Toast Build(ScreenObject popups)
    {
        var card = popups.AddChild("Toast", Area);
        card.AddComponent(new Panel(Theme.Night.Lighten(0.06f), Theme.Night, Area.H / 2) { Border = Theme.Gold.WithAlpha(0.7f), Shadow = 10 });
        var text = Widgets.Label(card, "ToastText", new Rect(24, 0, Area.W - 48, Area.H), "", Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>();
        return card.AddComponent(new Toast(text));
    }

    private void Say(string message)
    {
        text.Content = message;
        Owner.SetActive(true);
        Owner.SetAsLastSibling();
        StopRoutine(_hide);
        _hide = StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Owner.SetActive(false);
    }
}
