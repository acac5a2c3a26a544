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

    /// <summary>Used by fixed-step hosts so time stays an exact multiple of the step.</summary>
    public void SetFrame(long frame, double time, double delta)
    {
        Frame = frame;
        Time = time;
        DeltaTime = (float)delta;
    }
}
