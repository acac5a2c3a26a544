/*
 * Pins down which saved records are accepted, through RecordBounds.Problem for one record,
 * RecordBounds.ListProblem for a list and SettingsBounds for the settings values. These return
 * null for a good record and a text naming the trouble otherwise. The builders start from a record
 * that passes and apply a change to it, so a rejected case differs from an accepted one by just
 * what its label says. Cases pairs a label with a delayed check and the expected verdict, and the
 * single theory at the end runs the pairs.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.State;

public class RecordBoundsTests
{
    /// <summary>
    /// Starts from the first-run Warrior promotion, which passes unchanged. The limits tie three
    /// numbers together: rank and next opponent must lie from 1 up to FightersCount, and
    /// FightersCount may not exceed the roster of a known title. The case with -1,000,000 in all
    /// three fields keeps them consistent with one another, so a check that merely compared rank
    /// with table size would let it through; it needs the lower bound. An unknown title has no
    /// roster to compare with, so 500 fighters pass there.
    /// </summary>
    private static Promotion Warrior(Action<Promotion> change)
    {
        var p = PromotionData.Initial(Promotions.Warrior);
        change(p);
        return p;
    }

    /// <summary>
    /// A registered fighter that passes as it stands. Fields not set here keep their defaults, so a
    /// passing result also shows that an untouched record is within bounds.
    /// </summary>
    private static Parametres Fighter(Action<Parametres> change)
    {
        var f = new Parametres { name = "Ivan", surname = "Petrov", Strange = 5 };
        change(f);
        return f;
    }

    /// <summary>
    /// The base coach spreads 3 points over five attributes, matching rarity 3. The changes keep
    /// other rules satisfied so that one rule alone decides: [4, -1, 0, 0, 0] still adds up to 3
    /// and fails for its negative point, [3, 0, 0, 0] adds up to 3 and fails for its length, and
    /// [2, 2, 0, 0, 0] adds up to 4 and fails for exceeding the rarity. The rarity 0 and 7 cases
    /// change the points too, so the sum still agrees.
    /// </summary>
    private static Trane Coach(Action<Trane> change)
    {
        var c = new Trane { Price = 3600, Performance = [1, 0, 2, 0, 0], TrainingTime = 900, Rarity = 3 };
        change(c);
        return c;
    }

    /// <summary>
    /// A running slot: 2 points for rarity 2, and a start time written day first with dots. The
    /// same moment written year first with dashes is rejected while the slot is active. A new,
    /// empty slot passes without a start, but a null start text fails even in the empty state.
    /// </summary>
    private static ActiveTrane Slot(Action<ActiveTrane> change)
    {
        var s = new ActiveTrane { Performance = [0, 0, 0, 0, 2], LastTime = 600, Rarity = 2, active_time = "22.12.2026 18:00:00", state = ActiveTrane.State.active };
        change(s);
        return s;
    }

    /// <summary>
    /// Builds a new table on each read. The checks are delegates, so a record is made and tested
    /// when its case runs, and an exception in one belongs to that case rather than to the building
    /// of the table. List cases cover length as well as content: five coaches pass and six fail,
    /// while four slots fail although each is a valid empty slot. Keep a new case's other fields
    /// valid, or it may pass for the wrong reason.
    /// </summary>
    public static TheoryData<string, Func<string?>, bool> Cases => new()
    {
        // what, the check, whether it passes
        { "a first-run promotion", () => RecordBounds.Problem(Warrior(_ => { })), true },
        { "the champion", () => RecordBounds.Problem(Warrior(p => (p.PlayerRating, p.NextOpponentID) = (1, 2))), true },
        { "a rank past the table", () => RecordBounds.Problem(Warrior(p => p.PlayerRating = 500)), false },
        { "rank 0", () => RecordBounds.Problem(Warrior(p => p.PlayerRating = 0)), false },
        { "an opponent past the table", () => RecordBounds.Problem(Warrior(p => p.NextOpponentID = 71)), false },
        { "opponent 0", () => RecordBounds.Problem(Warrior(p => p.NextOpponentID = 0)), false },
        { "a negative table", () => RecordBounds.Problem(Warrior(p => (p.FightersCount, p.PlayerRating, p.NextOpponentID) = (-1_000_000, -1_000_000, -1_000_000))), false },
        { "a table bigger than the roster", () => RecordBounds.Problem(Warrior(p => p.FightersCount = 71)), false },
        { "an unknown promotion of any size", () => RecordBounds.Problem(Warrior(p => (p.Title, p.FightersCount) = ("Other", 500))), true },
        { "negative money earned", () => RecordBounds.Problem(Warrior(p => p.MoneyEarned = -1)), false },
        { "negative fights", () => RecordBounds.Problem(Warrior(p => p.FightsCount = -1)), false },
        { "a registered fighter", () => RecordBounds.Problem(Fighter(_ => { })), true },
        { "-1 wins", () => RecordBounds.Problem(Fighter(f => f.win = -1)), false },
        { "-1 losses", () => RecordBounds.Problem(Fighter(f => f.lose = -1)), false },
        { "-1 draws", () => RecordBounds.Problem(Fighter(f => f.draw = -1)), false },
        { "a negative attribute", () => RecordBounds.Problem(Fighter(f => f.Speed = -5)), false },
        { "negative luck", () => RecordBounds.Problem(Fighter(f => f.Laki = -1)), false },
        { "a null name", () => RecordBounds.Problem(Fighter(f => f.name = null!)), false },
        { "a task half done", () => RecordBounds.Problem(new Quest { maxCnt = 3, currentCnt = 2 }), true },
        { "a negative task count", () => RecordBounds.Problem(new Quest { maxCnt = 3, currentCnt = -1 }), false },
        { "a negative task goal", () => RecordBounds.Problem(new Quest { maxCnt = -3 }), false },
        { "a list with an empty entry", () => RecordBounds.ListProblem(new Quest[] { new(), null! }), false },
        { "a list with a bad entry", () => RecordBounds.ListProblem(new[] { new Quest(), new Quest { currentCnt = -1 } }), false },
        { "a negative task reward", () => RecordBounds.Problem(new Quest { maxCnt = 3, reward = -5 }), false },
        { "a drawn coach", () => RecordBounds.Problem(Coach(_ => { })), true },
        { "a coach of rarity 0", () => RecordBounds.Problem(Coach(c => (c.Rarity, c.Performance) = (0, [0, 0, 0, 0, 0]))), false },
        { "a coach past the top rarity", () => RecordBounds.Problem(Coach(c => (c.Rarity, c.Performance) = (7, [7, 0, 0, 0, 0]))), false },
        { "a coach giving more than its rarity", () => RecordBounds.Problem(Coach(c => c.Performance = [2, 2, 0, 0, 0])), false },
        { "a coach with a negative point", () => RecordBounds.Problem(Coach(c => c.Performance = [4, -1, 0, 0, 0])), false },
        { "a coach for four attributes", () => RecordBounds.Problem(Coach(c => c.Performance = [3, 0, 0, 0])), false },
        { "a coach without points", () => RecordBounds.Problem(Coach(c => c.Performance = null!)), false },
        { "a coach with a negative price", () => RecordBounds.Problem(Coach(c => c.Price = -1)), false },
        { "a coach of an unknown state", () => RecordBounds.Problem(Coach(c => c.state = (Trane.State)5)), false },
        { "an empty slot", () => RecordBounds.Problem(new ActiveTrane()), true },
        { "a running slot", () => RecordBounds.Problem(Slot(_ => { })), true },
        { "a finished slot", () => RecordBounds.Problem(Slot(s => s.state = ActiveTrane.State.complete)), true },
        { "a running slot with a start in another form", () => RecordBounds.Problem(Slot(s => s.active_time = "2026-12-22 18:00:00")), false },
        { "a running slot without a start", () => RecordBounds.Problem(Slot(s => s.active_time = "")), false },
        { "a slot without a start text", () => RecordBounds.Problem(Slot(s => (s.state, s.active_time) = (ActiveTrane.State.empty, null!))), false },
        { "a slot giving more than its rarity", () => RecordBounds.Problem(Slot(s => s.Performance = [9, 0, 0, 0, 0])), false },
        { "a slot with a negative time", () => RecordBounds.Problem(Slot(s => s.LastTime = -300)), false },
        { "a slot of an unknown state", () => RecordBounds.Problem(Slot(s => s.state = (ActiveTrane.State)3)), false },
        { "five coaches", () => RecordBounds.ListProblem(Enumerable.Range(0, 5).Select(_ => Coach(_ => { })).ToList()), true },
        { "four slots", () => RecordBounds.ListProblem(Enumerable.Range(0, 4).Select(_ => new ActiveTrane()).ToList()), false },
        { "six coaches", () => RecordBounds.ListProblem(Enumerable.Range(0, 6).Select(_ => Coach(_ => { })).ToList()), false },
        { "settings with balances", () => SettingsBounds.Instance.Problem(Values(("money", 3000), ("gold", 0))), true },
        { "negative money", () => SettingsBounds.Instance.Problem(Values(("money", -3600))), false },
        { "negative gold", () => SettingsBounds.Instance.Problem(Values(("gold", -1))), false },
        { "negative tickets", () => SettingsBounds.Instance.Problem(Values(("ticket", -1))), false },
        { "negative cash", () => SettingsBounds.Instance.Problem(Values(("cash", -1))), false },
        { "a negative key that is no balance", () => SettingsBounds.Instance.Problem(Values(("MMRChange", -20))), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_record_is_checked_against_its_bounds(string what, Func<string?> check, bool passes)
    {
        var problem = check();
        // The "is null" test binds tighter than "==", so this compares the expected verdict with
        // whether no problem was found. The message carries the label and the returned text; "-1
        // wins: passed" would mean a bad record got through.
        Assert.True(passes == problem is null, $"{what}: {problem ?? "passed"}");
    }

    /// <summary>
    /// Puts the given pairs in the integer map and leaves the text map empty. A repeated key throws
    /// in ToDictionary. Limits go by key: -1 gold is refused, while -20 under MMRChange passes
    /// because it is no balance.
    /// </summary>
    private static SettingsValues Values(params (string Key, int Value)[] ints) =>
        new(ints.ToDictionary(i => i.Key, i => i.Value), new Dictionary<string, string>());
}
