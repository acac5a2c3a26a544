namespace Korvath.Game.Fight;

/// <summary>
/// The pending steps of one fight in whole milliseconds of game time. A step is due at the moment it
/// was scheduled plus its delay, so chains of delays never drift with the frame rate; steps due at
/// the same moment run in the order they were scheduled. Cancelling a lane drops its pending steps.
/// </summary>
internal sealed class FightTimeline
{
    private readonly PriorityQueue<Entry, Due> _queue = new(DueOrder.Instance);
    private readonly int[] _generation = new int[2];
    private long _sequence;

    /// <summary>The moment of the step being run, or the last moment the fight was advanced to.</summary>
    public long Now { get; private set; }

    public bool IsEmpty => _queue.Count == 0;

    public void After(long delayMs, FightStep step, FightLane lane, int argument = 0) =>
        _queue.Enqueue(new Entry(step, argument, lane, _generation[(int)lane]), new Due(Now + delayMs, _sequence++));

    public void Cancel(FightLane lane) => _generation[(int)lane]++;

    /// <summary>Takes the next live step due at or before <paramref name="until"/>, and moves the clock to it.</summary>
    public bool TryTake(long until, out FightStep step, out int argument)
    {
        while (_queue.TryPeek(out var entry, out var due) && due.At <= until)
        {
            _queue.Dequeue();
            if (entry.Generation != _generation[(int)entry.Lane]) continue;
            Now = due.At;
            (step, argument) = (entry.Step, entry.Argument);
            return true;
        }
        (step, argument) = (default, 0);
        return false;
    }

    /// <summary>Moves the clock forward to a moment the host reached (never back).</summary>
    public void Reach(long moment) => Now = Math.Max(Now, moment);

    private readonly record struct Entry(FightStep Step, int Argument, FightLane Lane, int Generation);

    private readonly record struct Due(long At, long Sequence);

    private sealed class DueOrder : IComparer<Due>
    {
        public static readonly DueOrder Instance = new();

        public int Compare(Due x, Due y) => x.At != y.At ? x.At.CompareTo(y.At) : x.Sequence.CompareTo(y.Sequence);
    }
}
