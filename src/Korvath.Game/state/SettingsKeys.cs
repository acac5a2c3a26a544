namespace Korvath.Game.State;

/// <summary>Every key of the settings store, so no screen spells one differently.</summary>
public static class SettingsKeys
{
    public const string FirstRun = "first_run";
    public const string TutorialStep = "tutorial_step";
    public const string Money = "money";
    public const string Gold = "gold";
    public const string Ticket = "ticket";
    public const string ManagerLvl = "ManagerLvl";
    public const string DailyTime = "dailyTime";
    public const string GetMoney = "GETmoney";
    public const string GetGold = "GETgold";
    public const string GetTicket = "GETticket";
    public const string CurrentPromotion = "currentPromotion";
    public const string IsOnlineFight = "IsOnlineFight";
    public const string NameOnlineFight = "nameOnlineFight";
    public const string SurnameOnlineFight = "surnameOnlineFight";
    public const string StrangeOnlineFight = "strangeOnlineFight";
    public const string AgilityOnlineFight = "agilityOnlineFight";
    public const string EnduranceOnlineFight = "enduranceOnlineFight";
    public const string ReactionOnlineFight = "reactionOnlineFight";
    public const string SpeedOnlineFight = "speedOnlineFight";
    public const string OpponentMmrOnlineFight = "opponentMmrOnlineFight";
    public const string PlayerMmrOnlineFight = "playerMmrOnlineFight";
    public const string MmrChange = "MMRChange";

    /// <summary>Our own: the serial of the pending "MMRChange", raised with every new change, so the store applies each once.</summary>
    public const string MmrChangeId = "MMRChangeId";

    /// <summary>Not written by the game; a balance all the same, so reads keep it at or above zero.</summary>
    public const string Cash = "cash";

    /// <summary>Our own: how the local sign-in stand-in answers ("", "network_error", "cancelled").</summary>
    public const string SignInFailure = "signin_failure";

    /// <summary>Seconds left of the coach-list refresh cool-down.</summary>
    public const string CounterADS = "counterADS";

    /// <summary>UTC time, "dd.MM.yyyy HH:mm:ss", at which that count was last put away.</summary>
    public const string ADSData = "ADSData";

    /// <summary>Our own: which fault the in-game ad network plays ("", "no_fill", "fail", "skip").</summary>
    public const string AdsSimulation = "ads_simulation";

    /// <summary>Our own: which network's ad doubles the prize ("" the loaded / earned one, "placement" the other).</summary>
    public const string PrizeAds = "prize_ads";

    /// <summary>Our own: the store page address that sharing copies and the review opens (https only).</summary>
    public const string StorePage = "store_page";

    /// <summary>The eighteen technique level keys, hand, kicks, ground, in their fixed order.</summary>
    public static IReadOnlyList<string> TechniqueLevels => Fight.Techniques.All;
}
