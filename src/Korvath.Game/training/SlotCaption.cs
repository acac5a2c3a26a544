using System.Globalization;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Training;

/// <summary>The two lines a slot says of itself: what it is now and what a tap does.</summary>
public sealed class SlotCaption(Text title, Text hint, LocalizationTable t)
{
    public void Show(ActiveTraneUI.State state, int slot)
    {
        var running = state is ActiveTraneUI.State.Buy or ActiveTraneUI.State.Complete;
        title.Owner.SetActive(!running);
        title.Content = running ? "" : t.Get("UI.Coach.Slot." + state);
        title.Colour = state == ActiveTraneUI.State.Deactive ? Theme.Muted : state == ActiveTraneUI.State.Using ? Theme.Green : Theme.Text;
        // Under a coach's points the hint moves down a line and shrinks.
        var r = hint.Owner.Rect;
        hint.Owner.Rect = r with { Y = running ? 62 : 46, H = running ? 22 : 26 };
        hint.Size = running ? Theme.TinySize : Theme.SmallSize;
        hint.Content = state == ActiveTraneUI.State.Deactive
            ? string.Format(CultureInfo.InvariantCulture, t.Get("UI.Lock.AgentLevel"), slot + 1)
            : t.Get("UI.Coach.Slot." + state + "Hint");
        hint.Colour = state switch
        {
            ActiveTraneUI.State.Deactive => Theme.Gold,
            ActiveTraneUI.State.Complete => Theme.Green,
            _ => Theme.Muted,
        };
    }
}
