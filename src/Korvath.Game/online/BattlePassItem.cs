using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;

namespace Korvath.Game.Online;

/// <summary>
/// One reward of the battle pass: its picture and amount, the rating it needs, and the button that
/// takes it. The button starts disabled at every visit and only a refresh with the ladder's rating
/// enables it. Its look follows: taken, available or locked.
/// </summary>
public sealed class BattlePassItem : Behaviour
{
    public enum RewardType
    {
        money = 0,
        gold = 1,
        ticket = 2,
    }

    public IWallet startMenu = null!;
    public Text requiredMMRText = null!;
    public int requiredMMR;
    public Button Button = null!;
    public RewardType rewardType;
    public int RewardCnt;
    public ScreenObject[] RewardPanels = [];

    /// <summary>The three looks; the one that applies is shown.</summary>
    public ScreenObject? TakenMark, AvailableMark, LockedMark;

    /// <summary>The gold ring of a reward ready to claim, and the shade over a claimed one.</summary>
    public ScreenObject? ReadyGlow, TakenShade;

    /// <summary>Raised each time the look follows the state: the pass card counts the rewards ready.</summary>
    public event Action? StateShown;

    /// <summary>Why a reward is locked: the pass is not active, or the rating is not there yet.</summary>
    public Text? LockedLabel;
    public string LockedByPass = "", LockedByRating = "";

    public BattlePassReward Reward => new(requiredMMR, rewardType, RewardCnt);

    public bool Taken => BattlePassRules.IsTaken(App.Settings, Reward);

    /// <summary>Reached and not yet claimed: the take button is on.</summary>
    public bool Ready => _shown && !Taken && Button.Interactable;

    private bool _shown;

    protected override void Start()
    {
        startMenu ??= Owner.Scene!.Root.RequireComponent<StartMenu>();
        Button.OnClick(GetReward);
        Button.Interactable = false;
        var t = GameContext.Texts(App);
        for (var i = 0; i < RewardPanels.Length; i++) RewardPanels[i].SetActive(i == (int)rewardType);
        var amount = Numbers.Whole(RewardCnt, t);
        RewardPanels[(int)rewardType].GetComponentsInChildren<Text>().First().Content = rewardType == RewardType.money ? $"{amount} $" : $"{amount}x";
        requiredMMRText.Content = Numbers.Whole(requiredMMR, t);
        ShowState();
    }

    public void CheckPlayerMMR(int mmr)
    {
        if (BattlePassRules.Check(App.Settings, Reward, mmr) is { } open) Button.Interactable = open;
        ShowState();
    }

    public void GetReward()
    {
        if (Taken) return;
        BattlePassRules.Take(App.Settings, startMenu, Reward);
        Button.Interactable = false;
        ShowState();
    }

    private void ShowState()
    {
        var taken = Taken;
        TakenMark?.SetActive(taken);
        AvailableMark?.SetActive(!taken && Button.Interactable);
        ReadyGlow?.SetActive(!taken && Button.Interactable);
        TakenShade?.SetActive(taken);
        LockedMark?.SetActive(!taken && !Button.Interactable);
        LockedLabel?.Content = BattlePassRules.IsActive(App.Settings) ? LockedByRating : LockedByPass;
        _shown = true;
        StateShown?.Invoke();
    }
}
