using System.Globalization;
using Korvath.Cloud.Filling;
using Korvath.Cloud.Store;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Online;

/// <summary>
/// The online ladder: the ten ranks around the player read through the store's window query, his
/// own row outlined and carrying his local record, the opponent drawn a few ranks around him over
/// the whole ladder, the next-opponent panel and the hand-off of that opponent to the arena.
/// </summary>
public sealed class OnlineController : Behaviour
{
    public const string WinPurse = "$ 600";
    public const string LosePurse = "$ 300";

    public AuthService authService = null!;
    public BattlePassController battlePassController = null!;
    public int playerIndex;
    public List<UserOnline> userOnlines = [];
    public Prefab promotion_list_item = null!;
    public ScreenObject promotion_list = null!;
    public Text MMRText = null!;
    public Text MMRBattlePassText = null!;
    public Text? record;
    public ScreenObject NextFightInfoPanel = null!;
    public Text info_panel_name_enemy = null!, info_panel_record_enemy = null!, info_panel_raiting_enemy = null!;
    public Text info_panel_money_of_win = null!, info_panel_money_of_lose = null!;
    /// <summary>The opponent's rating and style as the agent scouts it.</summary>
    public Text? info_panel_mmr_enemy, info_panel_style;
    /// <summary>What a win and a loss against him do to the player's rating.</summary>
    public Text? info_panel_mmr_win, info_panel_mmr_lose;
    public Image? info_panel_style_icon;
    public UserOnline? NextOnlineOpp;
    public int opponentIndex;
    public int playerMMR;

    /// <summary>The agent level the scouting and the opponent's reach read; the main screen binds its agent here.</summary>
    public Func<int>? ManagerLevel;

    /// <summary>Explains the style badges when the pointer rests on one; optional.</summary>
    public HoverTip? StyleTips;

    /// <summary>Raised after the rows were shown.</summary>
    public event Action<OnlineController>? Loaded;

    /// <summary>Total entries of the ladder as last read.</summary>
    public int Total { get; private set; }

    private bool _seeded;

    public int Level => ManagerLevel?.Invoke() ?? App.Settings.GetInt(SettingsKeys.ManagerLvl);

    private Parametres Player => authService.player;

    protected override void Start()
    {
        // An online fight is over once the main screen is back: a promotion fight must not settle as online.
        App.Settings.SetInt(SettingsKeys.IsOnlineFight, 0);
        userOnlines = [];
        authService ??= Owner.RequireComponent<AuthService>();
        battlePassController ??= Owner.RequireComponent<BattlePassController>();
        NextFightInfoPanel.SetActive(false);
    }

    /// <summary>Reads the window of the ladder around the player and shows it; the embedded ladder is seeded first when it is too short.</summary>
    public void FightersSheetFilling()
    {
        if (authService.Session is not { } session) return;
        var users = session.Cloud.Users;
        var id = session.UserId;
        OffFrame.Run(this, () => users.GetLadderWindowAsync(id), window =>
        {
            if (window.Total < LadderWindowShape.Rows && session.Embedded && !_seeded)
            {
                _seeded = true;
                DbFilling(FightersSheetFilling);
                return;
            }
            Show(window, id);
        }, e => authService.Fail("UI.Online.ErrorServer", "The ladder could not be read: " + e.Message));
    }

    private void Show(LadderWindow window, string playerId)
    {
        userOnlines = [.. window.Rows.Select(r => UserOnline.From(r, playerId))];
        playerIndex = window.PlayerRank;
        Total = window.Total;
        opponentIndex = OnlineOpponent.NextOnlineOpponent(playerIndex, window.Total, Level, App.Random);
        FormatingUserList();
    }

    /// <summary>Builds the rows of the window read; the player's is the entry with his document id, whatever its name.</summary>
    public void FormatingUserList()
    {
        promotion_list.DestroyChildren();
        StyleTips?.Clear();
        NextOnlineOpp = null;
        record = null;
        var t = GameContext.Texts(App);
        foreach (var entry in userOnlines)
        {
            var obj = promotion_list_item.Instantiate(promotion_list);
            var row = obj.RequireComponent<TableItem>();
            row.Position.Content = entry.Id == 1 ? "C" : Numbers.Whole(entry.Id, t);
            row.Record.Content = entry.record;
            row.FullName.Content = entry.FullName;
            obj.FindRequired("Rating").RequireComponent<Text>().Content = Numbers.Whole(entry.mmr, t);
            SetStyleIcon(entry, row);
            if (entry.IsPlayer)
            {
                record = row.Record;
                UpdateRecord();
                obj.FindRequired("PlayerOutline").SetActive(true);
                MMRText.Content = MMRBattlePassText.Content = entry.mmr.ToString(CultureInfo.InvariantCulture);
                playerMMR = entry.mmr;
            }
            if (entry.Id == opponentIndex)
            {
                NextOnlineOpp = entry;
                obj.FindRequired("NextMark").SetActive(true);
                obj.AddComponent(new Button(OpenNextFightInfoPanel));
            }
        }
        battlePassController.UpdateBattlePassWindow();
        authService.LadderShown();
        Loaded?.Invoke(this);
    }

    /// <summary>The style badge when the agent scouts everyone or the row is the player's own, else the unknown mark.</summary>
    public void SetStyleIcon(UserOnline entry, TableItem row)
    {
        if (Level != FightStyle.ScoutLevel && !entry.IsPlayer)
        {
            row.Unknow.Owner.SetActive(true);
            return;
        }
        row.StyleIcons[FightStyle.Of(entry.Attributes())].SetActive(true);
    }

    /// <summary>The player's row shows his local record, not the one the store last got.</summary>
    public void UpdateRecord()
    {
        if (record is null) return;
        record.Content = ProfileDocument.Record(Player.win, Player.lose, Player.draw);
    }

    /// <summary>Fills and shows the next opponent's panel; nothing before the ladder is shown.</summary>
    public void OpenNextFightInfoPanel()
    {
        if (NextOnlineOpp is not { } opp) return;
        var t = GameContext.Texts(App);
        info_panel_name_enemy.Content = opp.FullName;
        info_panel_record_enemy.Content = opp.record;
        info_panel_raiting_enemy.Content = string.Format(CultureInfo.InvariantCulture, "{0}", opp.Id);
        info_panel_money_of_win.Content = WinPurse;
        info_panel_money_of_lose.Content = LosePurse;
        info_panel_mmr_enemy?.Content = Numbers.Whole(opp.mmr, t);
        info_panel_mmr_win?.Content = Signed(RatingStakes.Win(playerMMR, opp.mmr));
        info_panel_mmr_lose?.Content = Signed(RatingStakes.Loss(playerMMR, opp.mmr));
        var scouted = Level == FightStyle.ScoutLevel;
        var style = FightStyle.Of(opp.Attributes());
        info_panel_style_icon?.SpriteId = scouted ? Art.Icons.StyleIconSprite.Id(style) : Art.Icons.UnknownStyleSprite.Id;
        info_panel_style?.Content = t.Get("UI.Style." + (scouted ? FightStyle.Names[style] : "Unknown"));
        NextFightInfoPanel.SetActive(true);
    }

    /// <summary>A rating change as the player reads it: "+40", "−20" with a real minus.</summary>
    public static string Signed(int change) => change > 0 ? "+" + change.ToString(CultureInfo.InvariantCulture) : "\u2212" + (-change).ToString(CultureInfo.InvariantCulture);

    public void CloseNextFightInfoPanel() => NextFightInfoPanel.SetActive(false);

    /// <summary>Hands the opponent to the arena and opens it.</summary>
    public void StartOnlineFight()
    {
        if (NextOnlineOpp is not { } opp) return;
        var s = App.Settings;
        s.SetInt(SettingsKeys.IsOnlineFight, 1);
        s.SetString(SettingsKeys.NameOnlineFight, opp.name);
        s.SetString(SettingsKeys.SurnameOnlineFight, opp.surname);
        s.SetInt(SettingsKeys.StrangeOnlineFight, opp.strange);
        s.SetInt(SettingsKeys.OpponentMmrOnlineFight, opp.mmr);
        s.SetInt(SettingsKeys.PlayerMmrOnlineFight, playerMMR);
        s.SetInt(SettingsKeys.AgilityOnlineFight, opp.agility);
        s.SetInt(SettingsKeys.EnduranceOnlineFight, opp.endurance);
        s.SetInt(SettingsKeys.ReactionOnlineFight, opp.reaction);
        s.SetInt(SettingsKeys.SpeedOnlineFight, opp.speed);
        GameContext.Of(App).Scenes.ChangeScene(3);
    }

    /// <summary>A filling's users, drawn here on the frame thread from the shared random; none when the name lists cannot be read.</summary>
    private IReadOnlyList<Cloud.Profiles.UserProfile> Generated()
    {
        try
        {
            var lists = new GeneratedUsers(App.Data.ReadAllLines(GeneratedUsers.NamesFile), App.Data.ReadAllLines(GeneratedUsers.SurnamesFile));
            return lists.Filling(App.Random.Range);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            App.Log.Error("The online name lists could not be read: " + e.Message);
            return [];
        }
    }

    /// <summary>Adds a hundred generated users to the ladder; <paramref name="then"/> runs once they are in, whatever came of it.</summary>
    public void DbFilling() => DbFilling(null);

    private void DbFilling(Action? then)
    {
        if (authService.Session is not { } session) return;
        var users = session.Cloud.Users;
        var documents = Generated();
        OffFrame.Run(this, async () =>
        {
            foreach (var document in documents) await users.AddAsync(document).ConfigureAwait(false);
            return documents.Count;
        }, added =>
        {
            App.Log.Info($"{added} generated users added to the ladder");
            then?.Invoke();
        }, e =>
        {
            App.Log.Warn("Generated users could not be added: " + e.Message);
            then?.Invoke();
        });
    }
}
