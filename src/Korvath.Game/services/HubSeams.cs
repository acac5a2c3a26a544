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
    IInterfaceSounds Sounds,
    Journal? Journal = null)
{
    /// <summary>
    /// A camp step's writes gathered to land all or nothing through the game's journal; null for a
    /// bare model without one, whose steps write straight to the files.
    /// </summary>
    public SavedChange? BeginChange() => Journal?.Begin();

    public static HubSeams Of(App app, IWallet wallet, IInterfaceSounds sounds)
    {
        var game = GameContext.Of(app);
        return new(game.Records, app.Settings, app.Random, app.Wall, game.Services.Achievements, game.Services.Analytics, app.Log, wallet, sounds, game.Journal);
    }
}
