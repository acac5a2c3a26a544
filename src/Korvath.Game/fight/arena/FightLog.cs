using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>
/// The whole fight's log in a scroll view: one group per round under a small "Round N" divider,
/// the newest round on top and the newest line on top of its round. Clearing the log closes the
/// current group instead of wiping it, so earlier rounds stay a scroll away.
/// </summary>
public sealed class FightLog(ScrollView view, LocalizationTable texts) : Behaviour
{
    private const float DividerHeight = 24;
    private const float LineGap = 6;
    private const float GroupGap = 10;

    private ScreenObject? _current;

    /// <summary>The line shown while no round has a line yet, so the empty panel reads as waiting.</summary>
    public ScreenObject? EmptyNote { get; set; }

    /// <summary>The lines of the round on show, newest first.</summary>
    public ScreenObject Lines => (_current ?? NewGroup()).FindRequired("LogLines");

    /// <summary>The groups of every round so far, newest first (a group's lines are its "LogLines" child).</summary>
    public IReadOnlyList<ScreenObject> Rounds => view.Content.Children;

    /// <summary>Closes the round on show: the next line opens a new group.</summary>
    public ScreenObject Close() => NewGroup().FindRequired("LogLines");

    /// <summary>Names the group on show for the round a new line belongs to.</summary>
    public void Label(int round)
    {
        var divider = (_current ?? NewGroup()).FindRequired("RoundDivider").FindRequired("RoundDividerText").RequireComponent<Text>();
        if (divider.Content.Length == 0) divider.Content = string.Format(CultureInfo.InvariantCulture, texts.Get("UI.Arena.Round"), round);
    }

    protected override void Update()
    {
        var y = 0f;
        var width = view.Owner.Rect.W;
        foreach (var group in view.Content.Children)
        {
            var lines = group.FindRequired("LogLines");
            var shown = lines.Children.Count > 0;
            group.SetActive(shown);
            if (!shown) continue;
            var ly = 0f;
            foreach (var line in lines.Children)
            {
                line.Rect = line.Rect with { X = 0, Y = ly, W = width };
                ly += line.Rect.H + LineGap;
            }
            lines.Rect = lines.Rect with { Y = DividerHeight, W = width, H = ly };
            group.Rect = group.Rect with { Y = y, W = width, H = DividerHeight + ly };
            y += group.Rect.H + GroupGap;
        }
        view.Content.Rect = view.Content.Rect with { H = y };
        EmptyNote?.SetActive(y == 0);
        if (view.Offset > view.MaxOffset) view.ScrollTo(view.MaxOffset);
    }

    private ScreenObject NewGroup()
    {
        var width = view.Owner.Rect.W;
        var group = view.Content.AddChild("LogRound", new Rect(0, 0, width, DividerHeight));
        group.SetAsFirstSibling();
        var divider = group.AddChild("RoundDivider", new Rect(0, 0, width, DividerHeight));
        divider.AddComponent(new RoundDivider());
        divider.AddChild("RoundDividerText", new Rect(0, 0, width, DividerHeight - 4))
            .AddComponent(new Text("", Ui.Theme.SmallSize - 3, Ui.Theme.Muted, TextAlign.Center, FontWeight.Bold));
        group.AddChild("LogLines", new Rect(0, DividerHeight, width, 0));
        _current = group;
        return group;
    }
}
