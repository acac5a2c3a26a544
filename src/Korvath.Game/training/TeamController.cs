using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Training;

/// <summary>
/// The training camp's five slots as far as the agent opens them: it records how many are usable
/// and shows each slot open or locked with the level that opens it. Coaches fill the slots later.
/// </summary>
public sealed class TeamController : Behaviour
{
    public const int SlotCount = 5;

    /// <summary>Each slot's open look and locked look, in slot order.</summary>
    public (ScreenObject Open, ScreenObject Locked)[] slots = [];

    /// <summary>How many slots the agent has made usable.</summary>
    public int MaxActive { get; private set; }

    /// <summary>How many times the slots were refreshed from their stored start times.</summary>
    public int Refreshes { get; private set; }

    public void SetMaxActiveTrainUIElements(int count)
    {
        MaxActive = Math.Clamp(count, 0, SlotCount);
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Open.SetActive(i < MaxActive);
            slots[i].Locked.SetActive(i >= MaxActive);
        }
    }

    /// <summary>Refreshes the slots from their stored start times; no slot holds a training yet.</summary>
    public void UpdateActiveTrainUI() => Refreshes++;
}
