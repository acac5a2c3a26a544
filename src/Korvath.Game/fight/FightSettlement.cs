using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// Settles a finished fight in one step: the prize, the gold and rating of an online fight, the
/// player's record and rank, the next opponent, daily tasks, achievements, analytics and the saved
/// files. It listens for the fight's end and never sits in the turn loop; everything it changes is
/// gathered first and written as one unit.
/// </summary>
public sealed class FightSettlement
{
    private readonly ISettingsStore _settings;
    private readonly SavedRecords _records;
    private readonly Journal _journal;
    private readonly IRandom _random;
    private readonly Action<int, IRecordStore> _countDaily;
    private readonly Parametres _player;
    private readonly FightRunState _run;
    private readonly Promotion? _loadedPromotion;
    private readonly ILog _log;
    private SavedChange? _change;
    private SettlementReport? _settled;

    public FightSettlement(ISettingsStore settings, SavedRecords records, Journal journal, IRandom random,
        Action<int, IRecordStore> countDaily, Parametres player, FightRunState run, Promotion? loadedPromotion, ILog log)
    {
        _log = log;
        _settings = settings;
        _records = records;
        _journal = journal;
        _random = random;
        _countDaily = countDaily;
        _player = player;
        _run = run;
        _loadedPromotion = loadedPromotion;
        if (IsOnline)
        {
            playerMMR = settings.GetInt(SettingsKeys.PlayerMmrOnlineFight);
            opponentMMR = settings.GetInt(SettingsKeys.OpponentMmrOnlineFight);
        }
    }

    public int Gold;
    public int playerMMR;
    public int opponentMMR;
    public Promotion? promotion;

    public event Action<SettlementReport>? Settled;

    public bool IsOnline => FightKind.IsOnline(_settings);

    private string PromotionTitle => Promotions.Current(_settings);

    /// <summary>What the settlement under way writes.</summary>
    private SavedChange Change => _change ?? throw new InvalidOperationException("No settlement under way");

    /// <summary>Hooks the settlement to the fight's end.</summary>
    public void Attach(Fight fight) => fight.Finishing += Settle;

    public void Settle(FightOutcome outcome)
    {
        _log.Info($"Settling the fight: {outcome.State} in round {outcome.Round}");
        var change = _change = new SavedChange(_records, _settings);
        var online = IsOnline;
        if (!online) promotion = _records.Read<Promotion>(SaveFiles.Promotion(PromotionTitle)) ?? _loadedPromotion;
        var tutorial = _settings.GetInt(SettingsKeys.TutorialStep);
        var report = outcome.State == FinishState.Win ? Win(outcome, online, tutorial) : Lose(outcome, online, tutorial);
        if (tutorial == 0)
        {
            change.Report(GPGSIds.achievement_veteran, 100);
            foreach (var step in GPGSIds.achievement_veteran_steps) change.Increment(step, 1);
        }
        if (!online && promotion is not null) promotion.NextOpponentID = NextOpponent();
        SaveGameData();
        _countDaily(10, change);
        _journal.Commit(change);
        _change = null;
        _log.Info($"Fight settled: prize {report.Prize}");
        _settled = report;
        Settled?.Invoke(report);
    }

    private SettlementReport Win(FightOutcome outcome, bool online, int tutorial)
    {
        var change = Change;
        var report = new SettlementReport(outcome, _run.Prize, 0, null, false, null, PromotionTitle);
        if (tutorial == 0)
        {
            var level = _settings.GetInt(SettingsKeys.ManagerLvl);
            if (online) _run.Prize = 600 + 5 * level;
            else
            {
                var d = 10 * (promotion!.FightersCount - promotion.PlayerRating);
                _run.Prize = 600 + d + 5 * level * (d / 100);
            }
            Pay(SettingsKeys.Money, _run.Prize);
            int? belt = null;
            if (!online)
            {
                belt = promotion!.NextOpponentID;
                if (promotion.NextOpponentID < promotion.PlayerRating) promotion.PlayerRating = promotion.NextOpponentID;
            }
            int? mmr = online ? PayOnline(Online.RatingStakes.Win(playerMMR, opponentMMR)) : null;
            _player.win += 1;
            if (!online) CountPromotionFight();
            _countDaily(9, change);
            var roundTask = outcome.Round switch { 3 => 8, 2 => 7, 1 => 6, _ => 0 };
            if (roundTask != 0) _countDaily(roundTask, change);
            change.Report(GPGSIds.achievement_challenger, 100);
            report = report with { Prize = _run.Prize, Gold = Gold, MmrChange = mmr, RewardOffered = true, BeltRank = belt };
        }
        change.LogEvent("win");
        return report;
    }

    private SettlementReport Lose(FightOutcome outcome, bool online, int tutorial)
    {
        var change = Change;
        _run.Prize = online ? 300 : PromotionPrizes.Loss(promotion!);
        Pay(SettingsKeys.Money, _run.Prize);
        change.LogEvent("lose");
        if (!online && promotion!.NextOpponentID >= promotion.PlayerRating) promotion.PlayerRating = promotion.NextOpponentID;
        var report = new SettlementReport(outcome, _run.Prize, 0, null, false, null, PromotionTitle);
        if (tutorial == 0)
        {
            int? mmr = online ? PayOnline(Online.RatingStakes.Loss(playerMMR, opponentMMR)) : null;
            _player.lose += 1;
            if (!online) CountPromotionFight();
            report = report with { Gold = Gold, MmrChange = mmr, RewardOffered = true };
        }
        change.Report(GPGSIds.achievement_hardening, 100);
        return report;
    }

    private void CountPromotionFight()
    {
        promotion!.FightsCount += 1;
        promotion.MoneyEarned += _run.Prize;
    }

    private int PayOnline(int mmrChange)
    {
        Gold = 1;
        Pay(SettingsKeys.Gold, 1);
        Change.SetInt(SettingsKeys.MmrChange, mmrChange);
        // A new change gets a new serial: the store must not take it for a repeat of the one before.
        Change.SetInt(SettingsKeys.MmrChangeId, Change.GetInt(SettingsKeys.MmrChangeId) + 1);
        return mmrChange;
    }

    /// <summary>A balance that would pass the largest value keeps what it has, with a log line.</summary>
    private void Pay(string key, int amount)
    {
        if (!Change.TryAdd(key, amount)) _log.Warn($"'{key}' is full; {amount} was not added");
    }

    /// <summary>
    /// The next opponent: one rank below the player or up to three (five for the top agent) above,
    /// never the player's own rank. A table with only the player in it has nobody to offer: the
    /// player's own rank comes back, and the arena then reports that no opponent is found.
    /// </summary>
    public int NextOpponent()
    {
        var p = promotion!;
        if (p.FightersCount < 2) return p.PlayerRating;
        var lowest = _settings.GetInt(SettingsKeys.ManagerLvl) == 6 ? -5 : -3;
        while (true)
        {
            var offset = _random.Range(lowest, 1);
            if (offset == 0) continue;
            var candidate = p.PlayerRating + offset;
            if (candidate >= 1 && candidate <= p.FightersCount) return candidate;
        }
    }

    /// <summary>The player's record as the fight left it and, in a promotion fight, the promotion.</summary>
    public void SaveGameData()
    {
        var target = (IRecordStore?)_change ?? _records;
        target.Write(SaveFiles.Player, _player);
        if (!IsOnline && promotion is not null) target.Write(SaveFiles.Promotion(PromotionTitle), promotion);
    }

    public const string DoublePrizeEvent = "get_double_prize";

    /// <summary>Whether this fight's prize has been paid a second time.</summary>
    public bool Doubled { get; private set; }

    /// <summary>
    /// Pays the prize and the gold a second time, with its event, in one all-or-nothing write; returns
    /// the prize as it was before. Null, with nothing paid, before the fight is settled, after a first
    /// doubling, or when the write failed.
    /// </summary>
    public int? DoublePrize()
    {
        if (Doubled || _settled is not { RewardOffered: true })
        {
            _log.Warn(Doubled ? "The prize was doubled already" : "No prize to double");
            return null;
        }
        var before = _run.Prize;
        var change = new SavedChange(_records, _settings);
        if (!change.TryAdd(SettingsKeys.Money, before)) _log.Warn($"'{SettingsKeys.Money}' is full; {before} was not added");
        if (!change.TryAdd(SettingsKeys.Gold, Gold)) _log.Warn($"'{SettingsKeys.Gold}' is full; {Gold} was not added");
        change.LogEvent(DoublePrizeEvent);
        if (!_journal.Commit(change))
        {
            _log.Error("The doubled prize could not be saved; nothing was paid");
            return null;
        }
        Doubled = true;
        _run.Prize = 2 * before;
        _log.Info($"Prize doubled: {before} paid again");
        return before;
    }
}
