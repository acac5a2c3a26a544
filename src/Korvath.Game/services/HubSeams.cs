using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>What the main screen's models stand on: saved state, chance, the wall clock, reports, and the balances and sounds of the main screen.</summary>
public sealed record HubSeams(
    IRecordStore Records,
    ISettingsStore Settings,
    IRandom Random,
    TimeProvider Wall,
    IAchievements Achievements,
    IAnalytics Analytics,
    ILog Log,
    IWallet Wallet,
    IInterfaceSounds Sounds)
{
    public static HubSeams Of(App app, IWallet wallet, IInterfaceSounds sounds)
    {
        var game = GameContext.Of(app);
        return new(game.Records, app.Settings, app.Random, app.Wall, game.Services.Achievements, game.Services.Analytics, app.Log, wallet, sounds);
    }
}
