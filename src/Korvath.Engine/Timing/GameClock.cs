namespace Korvath.Engine.Timing;

/// <summary>Game time: the sum of frame deltas, advanced only by the host.</summary>
public sealed class GameClock
{
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double delta)
    {
        DeltaTime = (float)delta;
        Time += delta;
        Frame++;
    }
}
