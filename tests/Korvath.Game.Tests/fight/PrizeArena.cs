using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight;

/// <summary>A won promotion fight (prize 600) on the result panel, with the reward button's provider of the chosen network over a test ad network.</summary>
internal sealed class PrizeArena : IDisposable
{
    public const string AdMob = "";
    public const int Prize = 600;

    public PrizeArena(string network, IAdNetwork ads, Action<Support.TestGame>? before = null)
    {
        Fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 20, 19), before: game =>
        {
            game.App.Services.Set(ads);
            game.Settings.SetString(SettingsKeys.PrizeAds, network);
            before?.Invoke(game);
        });
        Fight.RunToFirstRound();
        Fight.Finish(FinishState.Win);
        Fight.Game.Host.RunUntil(() => Fight.Controller.resultPanel.ActiveInHierarchy, 10, "result panel");
        // The provider starts, and asks for its first ad, in the frame after the panel shows.
        Fight.Game.Host.Step();
    }

    public ArenaFight Fight { get; }
    public Support.TestGame Game => Fight.Game;
    public Button Button => Game.Host.Get<Button>("reward_btn");
    public string Status => Game.Host.Get<Text>("RewardStatus").Content;
    public int Money => Fight.Money;
    public int PaidMoney => ArenaFight.StartMoney + Prize;
    public int Doublings => Game.Analytics.Events.Count(e => e == FightSettlement.DoublePrizeEvent);

    public void Tap() => Game.Host.Tap("reward_btn");

    public void Dispose() => Fight.Dispose();
}
