/*
 * Runs the main screen from Start, which loads the sounds, paints the balances, opens a first
 * window and fills the player card. Every balance change made here passes through Change, which
 * stores it, shows it and then raises BalancesChanged. A promotion fight goes from
 * SwitchScreen(2), which fills the list, through OpenPromotionView to StartFight, which saves the
 * title in the settings and changes the scene. Start must run before the other methods, since it
 * supplies the sound handles and, where unset, teamController.
 */
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Career;

/// <summary>
/// The main screen: the balances (the one way any screen changes them), the four windows and their
/// buttons, the player card, the promotion list and view and the start of a promotion fight, and
/// the interface sounds.
/// </summary>
public sealed class StartMenu : Behaviour, IWallet, IInterfaceSounds
{
    public const float ChosenButtonScale = 1.02f;
    public const string SoundFolder = "sounds/";

    /// <summary>
    /// Parallel to btn_group: the same index picks a window and its button, and becomes Window.
    /// </summary>
    public ScreenObject[] windows = [];
    public ScreenObject[] btn_group = [];
    /// <summary>
    /// Texts of one list row in fixed order: fights, money earned, rating and, when there is a
    /// fourth, the next win's prize.
    /// </summary>
    public Text[] demolition_DataUI = [];
    public Text[] warrior_DataUI = [];
    public Text[] BDUC_DataUI = [];
    public ScreenObject training = null!;
    public ScreenObject promotion_list = null!;
    public ScreenObject promotion_view = null!;
    public ScreenObject OnlineScreen = null!;
    /// <summary>
    /// Indexed, like promotion_backgrounds, by the Index of the PromotionView.
    /// </summary>
    public string[] promotion_logos = [];
    public string[] promotion_backgrounds = [];
    public Image promotion_background = null!;
    public Image promotion_logo = null!;
    public Text promotion_title = null!;
    public Text promotion_fights_cnt = null!;
    public Text promotion_money_earned = null!;
    public Text promotion_rating = null!;
    public int FileID;
    public int error;
    public int boost;
    public int btn_sound;
    public Text NameText = null!;
    public Text AgeText = null!;
    public Text WeightText = null!;
    public Text Record = null!;
    /// <summary>
    /// An empty record until FillCard puts the fighter's own in its place.
    /// </summary>
    public Parametres player = new();
    public CountingNumber cash = null!;
    public CountingNumber Gold = null!;
    public CountingNumber Ticket = null!;
    public Button BuyTicketBtn = null!;
    public TeamController teamController = null!;
    public Fighter fighter = null!;
    public MainButtonsImageSwitcher buttonsImageSwitcher = null!;

    /// <summary>The three promotion records, Demolition, Warrior, BDUC; an unreadable one is null.</summary>
    public Func<Promotion?[]> ListPromotions = () => [];

    /// <summary>The agent level in memory, from the scene's agent.</summary>
    public Func<int> AgentLvl = () => 0;

    /// <summary>Raised after any balance changed, so the controls that spend can follow.</summary>
    public event Action? BalancesChanged;

    /// <summary>The window shown, 0..3.</summary>
    public int Window { get; private set; } = -1;

    /// <summary>The index of the promotion the view shows, or -1 before one was opened.</summary>
    public int ViewedPromotion { get; private set; } = -1;

    protected override void Start()
    {
        // The promotion list is switched on again below; the other three stay hidden until
        // something opens them.
        foreach (var hidden in new[] { training, promotion_view, promotion_list, OnlineScreen }) hidden.SetActive(false);
        error = App.Audio.Load(SoundFolder + "error.mp3");
        boost = App.Audio.Load(SoundFolder + "boost.mp3");
        btn_sound = App.Audio.Load(SoundFolder + "btn_sound.mp3");
        // Needed before SwitchScreen, whose window 0 uses it. Inactive objects are searched too,
        // and First throws when the scene has none.
        teamController ??= Owner.Scene!.Root.GetComponentsInChildren<TeamController>(includeInactive: true).First();
        // Adding zero paints the stored balance through the same path as a real change; for gold
        // it also sets the ticket button.
        ChangeMoney(0);
        ChangeGold(0);
        ChangeTicket(0);
        // Loaded ahead of SwitchScreen, which plays it.
        FileID = App.Audio.Load(SoundFolder + "push.wav");
        var step = App.Settings.GetInt(SettingsKeys.TutorialStep);
        promotion_list.SetActive(true);
        // Tutorial steps 5 to 9 start on window 0, any other step on window 1.
        SwitchScreen(step is >= 5 and <= 9 ? 0 : 1);
        App.Audio.Play(FileID, 0);
        FillCard();
    }

    private void FillCard()
    {
        var t = GameContext.Texts(App);
        player = fighter.fighter;
        // Trim removes the stray space left when either name is empty.
        NameText.Content = $"{player.name} {player.surname}".Trim();
        AgeText.Content = $"{t.Get("UI.MainScreen.PlayerInfo.Age")}: {player.age} {Years(player.age, t)}";
        WeightText.Content = $"{t.Get("UI.MainScreen.PlayerInfo.Weight")}: {Numbers.Weight(player.weight, t)} ({SetWeightCategory(player.weight)})";
        Record.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: {1}/{2}/{3}",
            t.Get("UI.MainScreen.PlayerInfo.Record"), player.win, player.lose, player.draw);
    }

    /// <summary>"years" in the form the number takes: Russian has one, few and many.</summary>
    private static string Years(int age, LocalizationTable t)
    {
        // In Russian 21 takes YearsOne, 23 YearsFew and 25 Years; 12 also takes Years, because 11
        // to 14 are tested before the last digit. Other languages use Years for every age.
        var lastTwo = age % 100;
        var last = age % 10;
        var key = t.Language != LocalizationTable.Russian || lastTwo is >= 11 and <= 14 ? "Years"
            : last == 1 ? "YearsOne" : last is >= 2 and <= 4 ? "YearsFew" : "Years";
        return t.Get("UI.MainScreen.PlayerInfo." + key);
    }

    /// <summary>
    /// False means the balance was refused and nothing changed; the other three Change methods drop
    /// that answer.
    /// </summary>
    public bool ChangeMoney(int amount) => Change(SettingsKeys.Money, amount, cash);

    public void ChangeCash(int amount) => ChangeMoney(amount);

    public void ChangeGold(int amount) => Change(SettingsKeys.Gold, amount, Gold);

    public void ChangeTicket(int amount) => Change(SettingsKeys.Ticket, amount, Ticket);

    private bool Change(string key, int amount, CountingNumber shown)
    {
        // A refused amount ends here, with no new number shown and no event raised.
        if (!Balances.TryAdd(App.Settings, key, amount)) return false;
        // Shows the value read back from the settings, not the amount. The event follows, so its
        // handlers already find the new balance stored.
        shown.Show(App.Settings.GetInt(key));
        if (key == SettingsKeys.Gold) SetBuyTicketBtn();
        BalancesChanged?.Invoke();
        return true;
    }

    /// <summary>
    /// Uses the same 3 gold that BuyTicket charges: enabled at 3, disabled at 2.
    /// </summary>
    public void SetBuyTicketBtn() => BuyTicketBtn.Interactable = App.Settings.GetInt(SettingsKeys.Gold) >= 3;

    public void BuyTicket()
    {
        // Checked here as well as on the button, so a direct call without the gold buys nothing.
        // With 5 gold the purchase leaves 2, and the button goes off.
        if (App.Settings.GetInt(SettingsKeys.Gold) < 3) return;
        ChangeTicket(1);
        ChangeGold(-3);
        SetBuyTicketBtn();
        GameContext.Of(App).Services.Analytics.LogEvent("ticket_buy");
    }

    /// <summary>
    /// Expects i to index both windows and btn_group. All windows are hidden and all buttons reset
    /// first, so just one ends up shown and enlarged, even when i is the current window.
    /// </summary>
    public void SwitchScreen(int i)
    {
        App.Audio.Play(FileID, 0.5f);
        foreach (var window in windows) window.SetActive(false);
        var shown = windows[i];
        shown.SetActive(true);
        Appear.FadeIn(App, shown);
        Window = i;
        buttonsImageSwitcher.ResetSprites();
        buttonsImageSwitcher.Choose(i);
        foreach (var button in btn_group) button.RequireComponent<Scalable>().SetScale(1);
        btn_group[i].RequireComponent<Scalable>().SetScale(ChosenButtonScale);
        switch (i)
        {
            case 0: StartRoutine(RefreshSlotsSoon()); break;
            // The list is refilled on each visit, so it follows records that changed since the
            // last one.
            case 2: UpdatePromotionList(); break;
            case 3: OnlineScreen.SetActive(true); break;
        }
    }

    /// <summary>
    /// Lets SwitchScreen finish first: the slots are updated a tenth of a second after window 0 is
    /// shown.
    /// </summary>
    private IEnumerator RefreshSlotsSoon()
    {
        yield return Wait.Seconds(0.1);
        teamController.UpdateActiveTrainUI();
    }

    public void UpdatePromotionList()
    {
        var promotions = ListPromotions();
        var texts = GameContext.Texts(App);
        Text[][] rows = [demolition_DataUI, warrior_DataUI, BDUC_DataUI];
        // Row i shows promotion i, so ListPromotions must keep the order of rows; the shorter of
        // the two ends the loop.
        for (var i = 0; i < rows.Length && i < promotions.Length; i++)
        {
            // An unreadable record, or a row with fewer than three texts, leaves that row's
            // contents as they were.
            if (promotions[i] is not { } p || rows[i].Length < 3) continue;
            rows[i][0].Content = Numbers.Whole(p.FightsCount, texts);
            rows[i][1].Content = Numbers.Money(p.MoneyEarned, texts);
            rows[i][2].Content = Numbers.Whole(p.PlayerRating, texts);
            // Our fourth line: what the next win pays from this rank.
            if (rows[i].Length > 3) rows[i][3].Content = Numbers.Money(PromotionPrizes.Win(p), texts);
        }
    }

    public void OpenPromotionView(string title)
    {
        // A title with no view gives null: no level is asked, the record at index 0 is shown under
        // the given title, and no analytics or achievement is sent.
        var view = PromotionView.Of(title);
        if (AgentLvl() < (view?.RequiredLevel ?? 0)) return;
        var index = view?.Index ?? 0;
        // A missing or unreadable record returns before anything on screen has changed, so the
        // list stays open.
        if (ListPromotions() is not { } all || index >= all.Length || all[index] is not { } promotion) return;
        var texts = GameContext.Texts(App);
        var services = GameContext.Of(App).Services;
        if (index < promotion_logos.Length) promotion_logo.SpriteId = promotion_logos[index];
        if (index < promotion_backgrounds.Length) promotion_background.SpriteId = promotion_backgrounds[index];
        promotion_title.Content = view?.ShownTitle ?? title ?? "";
        promotion_fights_cnt.Content = Numbers.Whole(promotion.FightsCount, texts);
        // Logged only when the view has an event for this number of fights.
        if (view?.CountEvent(promotion.FightsCount) is { } countEvent) services.Analytics.LogEvent(countEvent);
        promotion_money_earned.Content = Numbers.Money(promotion.MoneyEarned, texts);
        promotion_rating.Content = Numbers.Whole(promotion.PlayerRating, texts);
        // Rating 1 is the top rank; the event and achievement are sent again each time the view
        // opens at that rank.
        if (view is not null && promotion.PlayerRating == 1)
        {
            services.Analytics.LogEvent(view.TopEvent);
            services.Achievements.Report(view.Achievement, 100);
        }
        // Index and panels are set before the event, so its handlers find the view already open.
        ViewedPromotion = index;
        promotion_list.SetActive(false);
        promotion_view.SetActive(true);
        PromotionViewOpened?.Invoke(view?.Title ?? Promotions.Demolition);
    }

    /// <summary>Raised with the title of the promotion whose view just opened (the table loads it).</summary>
    public event Action<string>? PromotionViewOpened;

    /// <summary>
    /// ViewedPromotion keeps its index after closing.
    /// </summary>
    public void ClosePromotionView()
    {
        promotion_view.SetActive(false);
        promotion_list.SetActive(true);
    }

    /// <summary>
    /// Stores the viewed promotion for the arena and opens it. The fight is marked as a promotion
    /// fight too: a flag left at 1 by an online fight would otherwise settle this one as online.
    /// </summary>
    public void StartFight()
    {
        // The title is read back from the text on the view, so a view must have been opened first.
        // Both settings are written before the scene changes, ready for the arena to read.
        App.Settings.SetString(SettingsKeys.CurrentPromotion, PromotionView.StoredTitle(promotion_title.Content));
        App.Settings.SetInt(SettingsKeys.IsOnlineFight, 0);
        GameContext.Of(App).Scenes.ChangeScene(3);
    }

    /// <summary>
    /// Stores nothing; it returns the localized class name. 84 kg gives Middleweight, 85
    /// LightHeavyweight, and 50, below every class, an empty string.
    /// </summary>
    public string SetWeightCategory(int weight) =>
        WeightCategory.Key(weight) is { } key ? GameContext.Texts(App).Get(key) : "";

    /// <summary>
    /// Like the two sounds below, it plays a handle that Start loaded.
    /// </summary>
    public void ErrorSound() => App.Audio.Play(error, 0.7f);

    public void BoostSound() => App.Audio.Play(boost, 0.7f);

    public void BtnSound() => App.Audio.Play(btn_sound, 0.7f);

    public void TestLoadScene() => GameContext.Of(App).Scenes.ChangeScene(4);

    /// <summary>
    /// Coming back to the application updates the training slots whichever window is shown; losing
    /// focus does nothing.
    /// </summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) teamController.UpdateActiveTrainUI();
    }

    protected override void OnApplicationQuit() => App.Audio.Unload(FileID);
}
