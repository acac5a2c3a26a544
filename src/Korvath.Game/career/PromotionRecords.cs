using Korvath.Engine.Core;

namespace Korvath.Game.Career;

/// <summary>The three promotion records as the main screen found them when it loaded: Demolition, Warrior, BDUC.</summary>
public sealed class PromotionRecords : Behaviour
{
    public Promotion?[] ListPromotions = new Promotion?[3];

    protected override void Awake()
    {
        var records = GameContext.Of(App).Records;
        for (var i = 0; i < Promotions.All.Length; i++) ListPromotions[i] = PromotionData.Read(records, Promotions.All[i].Title);
    }
}
