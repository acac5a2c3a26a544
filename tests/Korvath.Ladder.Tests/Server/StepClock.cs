namespace Korvath.Ladder.Tests.Server;

/// <summary>The server's clock in a test: stands still until the test moves it.</summary>
public sealed class StepClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(2026, 3, 7, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
