using Korvath.Engine.Core;

namespace Korvath.Game.Career;

/// <summary>Shows the lock marks of the promotions the agent has not opened: Warrior below level 3, BDUC below level 5.</summary>
public sealed class PromotionLockMarks : Behaviour
{
    public ScreenObject lock_warrior = null!;
    public ScreenObject lock_bduc = null!;
    public Func<int> Level = () => 0;

    protected override void Start() => SetPromoInteractable();

    public void SetPromoInteractable()
    {
        var level = Level();
        lock_warrior.SetActive(level < AgentLevel.Required(Promotions.Warrior));
        lock_bduc.SetActive(level < AgentLevel.Required(Promotions.Bduc));
    }
}
