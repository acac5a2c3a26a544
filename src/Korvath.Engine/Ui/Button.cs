using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// A clickable control. It draws nothing itself: the panels and texts of its object take their
/// look (hover, pressed, disabled) from it.
/// </summary>
public sealed class Button : Selectable
{
    private readonly List<Action> _clicked = [];

    public Button() { }

    public Button(Action onClick) => _clicked.Add(onClick);

    public Button OnClick(Action handler)
    {
        _clicked.Add(handler);
        return this;
    }

    /// <summary>Clicks the button as a player would; nothing happens while it is not interactable.</summary>
    public bool Click()
    {
        if (!Interactable || !Owner.ActiveInHierarchy) return false;
        foreach (var handler in _clicked.ToArray()) handler();
        return true;
    }

    public override void Draw(IPainter painter, in DrawContext context) { }
}
