/*
 * Enabling the component starts a routine that rewrites the money text each frame until it reaches
 * the run's prize; StartPrizeLerp replaces that routine with one that rises from the amount passed
 * in.
 */
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>Counts the prize up on screen over two seconds ("$ 1,250"), from 0 or from the prize before doubling.</summary>
public sealed class PrizeAnimation : Behaviour
{
    private const double DelaySeconds = 1;
    private const double CountSeconds = 2;

    public Text text = null!;
    public bool boost;
    public int prize;

    private Routine? _count;

    protected override void OnEnable()
    {
        text = GetComponent<Text>() ?? text;
        _count = StartRoutine(Count());
    }

    public void StartPrizeLerp(int _prize)
    {
        prize = _prize;
        boost = true;
        // Without this stop, two counts would write the same text.
        StopRoutine(_count);
        _count = StartRoutine(Count());
    }

    private IEnumerator Count()
    {
        var run = App.Services.GetOrAdd(() => new FightRunState());
        var from = Owner.Scene!.Time + DelaySeconds;
        yield return Wait.Seconds(DelaySeconds);
        while (true)
        {
            var elapsed = Owner.Scene!.Time - from;
            // Clamping holds t at 1 on a late last frame, so the full prize is written before the
            // routine ends.
            var t = Math.Clamp(elapsed / CountSeconds, 0, 1);
            var start = boost ? prize : 0;
            // From 500 to a run prize of 1000, t = 0.5 gives 750.
            var value = (int)(start + (run.Prize - start) * t);
            text.Content = Numbers.Money(value, GameContext.Texts(App));
            if (elapsed >= CountSeconds) yield break;
            yield return null;
        }
    }
}
