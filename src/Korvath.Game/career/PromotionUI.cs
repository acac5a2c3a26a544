using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Career;

/// <summary>
/// The promotion table: the ten ranks around the player in the promotion last opened, each with its
/// style badge, and the panel of the next opponent with the two purses. The locks follow the agent.
/// </summary>
public sealed class PromotionUI : Behaviour
{
    public List<Parametres> fighters = [];
    public Parametres? NextOpp;
    public ScreenObject? lock_warrior, lock_bduc;
    public ScreenObject NextFightInfoPanel = null!;
    public Text info_panel_name_enemy = null!, info_panel_record_enemy = null!, info_panel_raiting_enemy = null!;
    public Text info_panel_money_of_win = null!, info_panel_money_of_lose = null!;
    /// <summary>The opponent's style as the agent scouts it: a badge and what it means, or that it is unknown.</summary>
    public Image? info_panel_style_icon;
    public Text? info_panel_style;
    public Promotion?[] ListPromotions = new Promotion?[3];
    public Prefab promotion_list_item = null!;
    public ScreenObject promotion_list = null!;
    public int promotionID;
    public Fighter Fighter = null!;

    /// <summary>The agent level the locks and the scouting read; the main screen binds its agent here.</summary>
    public Func<int>? ManagerLevel;

    /// <summary>Explains the style badges when the pointer rests on one; optional.</summary>
    public HoverTip? StyleTips;

    /// <summary>Raised after a table was shown.</summary>
    public event Action<PromotionUI>? Loaded;

    /// <summary>Raised when the rows were removed.</summary>
    public event Action? Cleared;

    /// <summary>The player's record: the very object the main screen shows and saves.</summary>
    public Parametres Player => Fighter.fighter;

    public int Level => ManagerLevel?.Invoke() ?? App.Settings.GetInt(SettingsKeys.ManagerLvl);

    /// <summary>True while rows of a promotion are shown.</summary>
    public bool TableShown => promotion_list.Children.Count > 0;

    protected override void Awake()
    {
        ListPromotions = new Promotion?[3];
        LoadGameData();
    }

    protected override void Start()
    {
        NextFightInfoPanel.SetActive(false);
        SetPromoInteractable();
    }

    public void LoadGameData()
    {
        var records = GameContext.Of(App).Records;
        for (var i = 0; i < Promotions.All.Length; i++) ListPromotions[i] = PromotionData.Read(records, Promotions.All[i].Title);
    }

    public void LoadPromotionData(string? title)
    {
        DeleteClones();
        var chosen = PromotionLocks.Choose(title);
        if (!PromotionLocks.IsOpen(chosen, Level)) return;
        var id = Array.FindIndex(Promotions.All, p => p.Title == chosen);
        if (ListPromotions[id] is not { } promotion || !Rosters.Exists(App.Data, chosen)) return;
        promotionID = id;
        NextOpp = null;
        fighters = [.. Rosters.Read(App.Data, chosen)];
        var table = PromotionRanking.Rank(fighters, Player, promotion.PlayerRating);
        var (start, count) = PromotionRanking.Window(table.Count, Player.id);
        var t = GameContext.Texts(App);
        foreach (var entry in table.GetRange(start, count))
        {
            var row = promotion_list_item.Instantiate(promotion_list).RequireComponent<TableItem>();
            row.Entry = entry;
            row.Position.Content = entry.id == 1 ? "C" : Numbers.Whole(entry.id, t);
            row.Record.Content = $"{entry.win}-{entry.lose}-{entry.draw}";
            row.FullName.Content = $"{entry.name} {entry.surname}";
            SetStyleIcon(entry, row);
            if (ReferenceEquals(entry, Player)) row.Owner.FindRequired("PlayerOutline").SetActive(true);
            if (entry.id == promotion.NextOpponentID)
            {
                NextOpp = entry;
                row.Owner.FindRequired("NextMark").SetActive(true);
                row.Owner.AddComponent(new Button(OpenNextFightInfoPanel));
            }
        }
        Loaded?.Invoke(this);
    }

    public void SetStyleIcon(Parametres fighter, TableItem row)
    {
        if (!FightStyle.Shown(fighter, Player, Level))
        {
            row.Unknow.Owner.SetActive(true);
            return;
        }
        var style = FightStyle.Of(fighter);
        row.StyleIcons[style].SetActive(true);
    }

    /// <summary>Removes every row; the panel of the table shown before goes with them.</summary>
    public void DeleteClones()
    {
        promotion_list.DestroyChildren();
        StyleTips?.Clear();
        NextFightInfoPanel.SetActive(false);
        Cleared?.Invoke();
    }

    /// <summary>Fills and shows the next opponent's panel; nothing before a table is shown.</summary>
    public void OpenNextFightInfoPanel()
    {
        if (NextOpp is not { } opp || !TableShown || ListPromotions[promotionID] is not { } promotion) return;
        var t = GameContext.Texts(App);
        info_panel_name_enemy.Content = $"{opp.name} {opp.surname}";
        info_panel_record_enemy.Content = $"{opp.win}/{opp.lose}/{opp.draw}";
        info_panel_raiting_enemy.Content = Numbers.Whole(opp.id, t);
        info_panel_money_of_win.Content = Numbers.Money(PromotionPrizes.Win(promotion), t);
        info_panel_money_of_lose.Content = Numbers.Money(PromotionPrizes.Loss(promotion), t);
        var scouted = FightStyle.Shown(opp, Player, Level);
        var style = FightStyle.Of(opp);
        info_panel_style_icon?.SpriteId = scouted ? Art.Icons.StyleIconSprite.Id(style) : Art.Icons.UnknownStyleSprite.Id;
        info_panel_style?.Content = t.Get("UI.Style." + (scouted ? FightStyle.Names[style] : "Unknown"));
        NextFightInfoPanel.SetActive(true);
    }

    public void CloseNextFightInfoPanel() => NextFightInfoPanel.SetActive(false);

    public void SetPromoInteractable()
    {
        var level = Level;
        lock_warrior?.SetActive(!PromotionLocks.IsOpen(Promotions.Warrior, level));
        lock_bduc?.SetActive(!PromotionLocks.IsOpen(Promotions.Bduc, level));
    }
}
