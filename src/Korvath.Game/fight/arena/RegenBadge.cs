/*
 * Show writes the amount and sets a deadline on the app clock, and Update hides the label once
 * that time is reached.
 */
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

/// <summary>"+24" beside a health figure for a few seconds after the break's regeneration.</summary>
public sealed class RegenBadge(Text label) : Behaviour
{
    private const double ShownSeconds = 4;

    private double _until;

    protected override void Awake() => label.Owner.SetActive(false);

    public void Show(int amount)
    {
        // Zero or less changes nothing, so a badge already showing keeps its text and deadline.
        if (amount <= 0) return;
        label.Content = "+" + amount.ToString(CultureInfo.InvariantCulture);
        label.Owner.SetActive(true);
        _until = App.Clock.Time + ShownSeconds;
    }

    protected override void Update()
    {
        if (label.Owner.ActiveSelf && App.Clock.Time >= _until) label.Owner.SetActive(false);
    }
}
