using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Ui;

/// <summary>
/// A number on screen that counts to each new value over a moment on the game clock instead of
/// jumping; the first value shows at once. Written the way the player's language writes numbers.
/// </summary>
public sealed class CountingNumber(Text text, LocalizationTable texts, double seconds = 0.4) : Behaviour
{
    private long _from;
    private double _startedAt = double.NegativeInfinity;
    private bool _shown;

    /// <summary>The value the number shows once it has counted.</summary>
    public long Target { get; private set; }

    public Text Text => text;

    public void Show(long value)
    {
        if (!_shown)
        {
            _shown = true;
            Target = _from = value;
            text.Content = Numbers.Whole(value, texts);
            return;
        }
        if (value == Target) return;
        _from = Shown();
        Target = value;
        _startedAt = Owner.Scene?.Time ?? 0;
    }

    protected override void Update()
    {
        if (_startedAt == double.NegativeInfinity) return;
        var shown = Shown();
        text.Content = Numbers.Whole(shown, texts);
        if (shown == Target) _startedAt = double.NegativeInfinity;
    }

    private long Shown()
    {
        var t = ((Owner.Scene?.Time ?? 0) - _startedAt) / seconds;
        if (t >= 1) return Target;
        var eased = 1 - (1 - t) * (1 - t);
        return _from + (long)Math.Round((Target - _from) * eased);
    }
}
