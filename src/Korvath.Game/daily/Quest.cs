/*
 * Carries a daily task from catalogue to save file.
 */
namespace Korvath.Game.Daily;

/// <summary>One daily task.</summary>
public sealed class Quest
{
    public enum State
    {
        active = 0,
        /// <summary>
        /// Completing pays tickets only from this state, after saving complete.
        /// </summary>
        waiting = 1,
        complete = 2,
    }

    public int id;
    public string description = "";
    public int reward;
    public int maxCnt;
    public int currentCnt;
    public bool complete;
    public State state;
}
