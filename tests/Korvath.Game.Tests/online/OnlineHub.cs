/*
 * Puts the main screen over an in-memory ladder so that online tests can sign a player in and read
 * what is drawn. Open seeds the store, arms the requested faults, opens the screen with a saved
 * fighter and then waits for the sign-in, so a caller gets a hub that is ready to inspect. Seeding
 * and Document go straight to Store.Inner, while the screen is given the FlakyUserStore around it.
 * The hub owns its TestGame, so disposing the hub ends the game.
 */
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Online;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Online;

/// <summary>
/// The main screen over a ladder the test fills: the player Ivan Petrov signs in as "player1", the
/// others are "uNN" with the ratings given. Opened once the ladder (or the error panel) is shown.
/// </summary>
public sealed class OnlineHub : IDisposable
{
    public const string PlayerId = "player1";

    private OnlineHub(TestGame game, FlakyUserStore store)
    {
        Game = game;
        Store = store;
    }

    public TestGame Game { get; }
    public FlakyUserStore Store { get; }

    public static OnlineHub Open(int? playerMmr, int[] others, int managerLvl = 0, Action<ISettingsStore>? settings = null,
        Action<FlakyUserStore>? faults = null, IRandom? random = null, string language = "en", Dictionary<int, (string, string)>? names = null,
        Dictionary<int, string>? records = null, Func<IUserStore, OnlineAccess>? access = null)
    {
        var store = new FlakyUserStore(new MemoryUserStore());
        for (var i = 0; i < others.Length; i++)
        {
            var (name, surname) = names?.GetValueOrDefault(i) ?? ("Other" + i, "Fighter");
            // The index is padded to two digits, so others[3] is stored as "u03". An index with no
            // entry in records keeps "10-2-0".
            store.Inner.SetAsync($"u{i:D2}", Generated(name, surname, others[i]) with { Record = records?.GetValueOrDefault(i) ?? "10-2-0" }).Wait();
        }
        // With a null rating the player has no document when the sign-in begins. Otherwise the
        // stored name, "Old Name", differs from the local fighter's "Ivan Petrov", which lets a
        // test tell the two sources apart.
        if (playerMmr is { } mmr)
            store.Inner.SetAsync(PlayerId, new UserProfile { Name = "Old", Surname = "Name", Mmr = mmr, DataRegistration = "1/2/2026", Language = "Russian", OffersCnt = 3 }).Wait();
        // Faults are armed after seeding and before the screen opens, so the first sign-in already
        // meets them.
        faults?.Invoke(store);
        var game = MainScreen.Open(managerLvl: managerLvl, language: language, ladder: store, random: random, access: access?.Invoke(store), prepare: g =>
        {
            g.Settings.SetString("local_player_id", PlayerId);
            g.Context.Records.Write(SaveFiles.Player, new Parametres
            {
                name = "Ivan", surname = "Petrov", age = 25, weight = 84, win = 3, lose = 1, Strange = 12, Agility = 8, Endurance = 10, Reaction = 7, Speed = 9,
            });
            // Runs after the player id and fighter are written, so a test's own settings win over
            // these defaults.
            settings?.Invoke(g.Settings);
        });
        var hub = new OnlineHub(game, store);
        hub.WaitForLadder();
        return hub;
    }

    public static UserProfile Generated(string name, string surname, int mmr) => new()
    {
        Name = name, Surname = surname, Mmr = mmr, Record = "10-2-0", Strange = 9, Agility = 6, Endurance = 7, Reaction = 8, Speed = 5,
    };

    public void WaitForLadder() =>
        Game.Host.RunUntil(() => !Auth.Busy, 5, "the sign-in to finish");

    /// <summary>
    /// Looked up again on each call because Revisit replaces the scene. Inactive objects are
    /// searched too, and Single throws unless exactly one is found.
    /// </summary>
    public AuthService Auth => Game.App.Current!.Root.GetComponentsInChildren<AuthService>(includeInactive: true).Single();
    public OnlineController Ladder => Game.App.Current!.Root.GetComponentsInChildren<OnlineController>(includeInactive: true).Single();
    public BattlePassController Pass => Game.App.Current!.Root.GetComponentsInChildren<BattlePassController>(includeInactive: true).Single();

    public UserProfile Document(string id = PlayerId) => Store.Inner.GetAsync(id).Result!;

    /// <summary>The rows as drawn: rank text, name, whether outlined, whether marked next, and the style shown (index, or -1 for the unknown mark).</summary>
    public List<(string Rank, string Name, bool Outlined, bool Next, int Style)> Rows() =>
    [
        .. Ladder.promotion_list.Children.Select(r =>
        {
            var item = r.RequireComponent<TableItem>();
            // FindIndex gives the first active icon, or -1 when none is active.
            var style = Array.FindIndex(item.StyleIcons, s => s.ActiveSelf);
            return (item.Position.Plain, item.FullName.Plain, r.FindRequired("PlayerOutline").ActiveSelf, r.FindRequired("NextMark").ActiveSelf, style);
        }),
    ];

    /// <summary>Leaves for the arena and back: the main screen starts again and signs in again.</summary>
    public void Revisit()
    {
        Game.App.LoadScene(2);
        // The step sits between the load and the wait so that the wait looks at the reloaded
        // scene's AuthService, not at the one that had already finished.
        Game.Host.Step();
        WaitForLadder();
    }

    public void OpenLadderWindow() => Game.Host.Tap("LadderButton");

    public void Dispose() => Game.Dispose();
}
