using Korvath.Engine.Ui;

namespace Korvath.Engine.Input;

/// <summary>What lies under the pointer: the control it would press, the scroll view it would scroll, or a cover that stops it.</summary>
internal readonly record struct PointerHit(Selectable? Control, ScrollView? Scroll, bool Blocked)
{
    public bool Found => Control is not null || Scroll is not null || Blocked;
}
