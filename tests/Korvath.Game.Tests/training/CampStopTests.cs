/*
 * Replays a camp step once for each disk write it makes, stopping the game at that write, then
 * restarts over the same home and compares the saved files. EveryStop drives this: it prepares a
 * fresh camp, arms the disk, runs the step, replays the journal in the restarted game and hands it
 * to the test's check. The checks accept the old state or the new one, but the balance, slot and
 * other files must agree. Each test also collects the outcomes, to prove that both were reached.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

/// <summary>
/// A hire, a collection and a boost each change the balances and the slot file (and the market, the
/// fighter and the tasks): the game stopped at any write of one of them starts again with the whole
/// step or none of it, never money paid without the training, nor points paid twice.
/// </summary>
public class CampStopTests
{
    private sealed class Stopped : Exception;

    /// <summary>A disk that stops the game at its write number <see cref="At"/> once armed.</summary>
    private sealed class StoppingDisk
    {
        private int _writes;
        public int? At;

        public AtomicWriter Writer => new((stream, bytes) =>
        {
            // Unarmed, nothing is counted. The throw comes before any byte is written, and only
            // the write with that exact number fails.
            if (At is { } at && ++_writes == at) throw new Stopped();
            stream.Write(bytes);
        });

        /// <summary>
        /// Resetting the count keeps the writes made while preparing out of the numbering.
        /// </summary>
        public void Arm(int at) => (At, _writes) = (at, 0);
    }

    private static Quest Task(int id, int goal = 3) => new() { id = id, description = "Daily.Task" + id, reward = 2, maxCnt = goal, state = Quest.State.active };

    /// <summary>Runs <paramref name="step"/> stopped at every write in turn (and once unstopped); each time the restarted game's saved state is checked.</summary>
    private static void EveryStop(Action<CampScreen> prepare, Action<CampScreen> step, Action<TestGame, bool> check)
    {
        // The stop moves one write further each round, until the step finishes without reaching
        // it; that unstopped round is checked too and ends the loop.
        for (var at = 1; ; at++)
        {
            var disk = new StoppingDisk();
            var camp = new CampScreen(writer: disk.Writer);
            prepare(camp);
            disk.Arm(at);
            var stopped = false;
            try
            {
                step(camp);
            }
            catch (Stopped)
            {
                stopped = true;
            }
            // The restarted game writes with an ordinary disk, so the replay cannot be stopped.
            // Disposing it removes the home it shares with the stopped game.
            using var again = camp.Game.Restart();
            again.Context.Journal.ReplayPending();
            check(again, stopped);
            Assert.False(again.Context.Journal.Pending);
            if (!stopped) return;
            // Keeps a step that is stopped every time from looping for ever.
            Assert.True(at < 20, "the step never finished");
        }
    }

    private static ActiveTrane[] Slots(TestGame game) => game.Context.Records.ReadList<ActiveTrane>(SaveFiles.ActiveCoach)!;

    private static Quest[] Tasks(TestGame game) => game.Context.Records.ReadList<Quest>(SaveFiles.ActiveDaily)!;

    [Fact]
    public void A_hire_stopped_at_any_write_is_paid_and_trains_or_is_neither()
    {
        var outcomes = new HashSet<bool>();
        EveryStop(camp =>
        {
            camp.AgentLevel = 1;
            camp.Money = 3000;
            camp.WriteCoaches(HubWorld.Coach(2), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
            camp.WriteSlots();
            camp.WriteTasks(Task(11), Task(9), Task(6));
        }, camp => camp.Camp.BuyingTrane(0, 0), (game, _) =>
        {
            // The money decides which state to expect: a coach of rarity 2 costs 2400, leaving
            // 600, and then the coach, the slot and the first task must all have moved on. The
            // stopped flag is ignored, as either outcome is valid after a stop.
            var hired = game.Settings.GetInt(SettingsKeys.Money) == 3000 - 2400;
            var coach = game.Context.Records.ReadList<Trane>(SaveFiles.Coach)![0];
            Assert.Equal(hired ? (Trane.State.active, ActiveTrane.State.active, 1) : (Trane.State.avaible, ActiveTrane.State.empty, 0),
                (coach.state, Slots(game)[0].state, Tasks(game)[0].currentCnt));
            if (!hired) Assert.Equal(3000, game.Settings.GetInt(SettingsKeys.Money));
            outcomes.Add(hired);
        });
        // False sorts before true, so this demands at least one round of each kind.
        Assert.Equal([false, true], outcomes.Order());
    }

    [Fact]
    public void A_collection_stopped_at_any_write_pays_the_points_once_or_leaves_them_in_the_slot()
    {
        var outcomes = new HashSet<bool>();
        EveryStop(camp =>
        {
            camp.AgentLevel = 1;
            // Rarity 2 trains for 600 seconds, so after 1000 the points are ready. Collecting them
            // takes strength from 5 to 7 and counts once for the first task.
            camp.WriteSlots(camp.Running(2, 1000, [2, 0, 0, 0, 0]));
            camp.WriteTasks(Task(1), Task(9), Task(6));
            // The fighter is saved beforehand, so the check can read one even if the collection
            // never got that far.
            camp.Seams.Records.Write(SaveFiles.Player, camp.Player);
        }, camp => camp.Camp.AddPointsToPlayer(0), (game, _) =>
        {
            var strength = game.Context.Records.Read<Parametres>(SaveFiles.Player)!.Strange;
            var collected = Slots(game)[0].state == ActiveTrane.State.empty;
            Assert.Equal(collected ? (7, 1) : (5, 0), (strength, Tasks(game)[0].currentCnt));
            outcomes.Add(collected);
        });
        Assert.Equal([false, true], outcomes.Order());
    }

    [Fact]
    public void A_boost_stopped_at_any_write_takes_the_gold_and_finishes_the_slot_or_neither()
    {
        var outcomes = new HashSet<bool>();
        EveryStop(camp =>
        {
            camp.AgentLevel = 1;
            camp.Gold = 5;
            camp.WriteSlots(camp.Running(2, 100));
        }, camp => camp.Camp.BtnBoost(0), (game, _) =>
        {
            var boosted = Slots(game)[0].state == ActiveTrane.State.complete;
            // Rarity 2 costs 2 of the 5 gold, so a finished slot goes with 3 and a running one
            // with 5.
            Assert.Equal(boosted ? 3 : 5, game.Settings.GetInt(SettingsKeys.Gold));
            outcomes.Add(boosted);
        });
        Assert.Equal([false, true], outcomes.Order());
    }
}
