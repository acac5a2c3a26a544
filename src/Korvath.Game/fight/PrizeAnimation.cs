/*
 * Writes a moving amount into a Text from a routine that starts on enabling, and again when
 * StartPrizeLerp gives a new starting amount. The end amount is read from the shared FightRunState
 * on each pass, so a prize changed midway is followed.
 */
using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

/// <summary>Counts the prize up on screen over two seconds ("$ 1 250"), from 0 or from the prize before doubling.</summary>
public sealed class PrizeAnimation : Behaviour
{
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
        // Stopping the earlier count keeps two routines from writing the same text.
        StopRoutine(_count);
        _count = StartRoutine(Count());
    }

    private IEnumerator Count()
    {
        var run = App.Services.GetOrAdd(() => new FightRunState());
        yield return Wait.Seconds(1);
        var elapsed = 0.0;
        while (true)
        {
            elapsed += App.Clock.DeltaTime;
            var t = Math.Clamp(elapsed / 2, 0, 1);
            var from = boost ? prize : 0;
            // From 1000 to 2000 with elapsed at 1, t is 0.5 and 1500 shows.
            var value = (int)(from + (run.Prize - from) * t);
            text.Content = "$ " + value.ToString(CultureInfo.InvariantCulture);
            if (elapsed > 2) yield break;
            yield return null;
        }
    }
}
