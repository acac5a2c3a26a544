/*
 * Compares the saved files of a home after a kill and a restart, and returns a message for each
 * mismatch, so an empty list means the career is whole. It first parses the settings, the player,
 * the daily tasks and the promotions, then sets their totals against each other. The game must
 * have ended before the call, since the files are read one after another and not as one snapshot.
 */
using System.Text.Json;

namespace Korvath.Tools.CrashLoop;

/// <summary>
/// What must hold after any kill, once the game has started again: every saved file parses, no
/// settlement is left pending, and no fight is half settled — the money paid is the prizes the
/// promotions count, and the record and today's tasks count the same fights.
/// </summary>
public static class CareerCheck
{
    public static List<string> Problems(CareerHome home)
    {
        var problems = new List<string>();
        JsonElement? Parse(string path)
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path));
                // The clone outlives the document, which is disposed on return; without it the
                // later property reads would throw.
                return doc.RootElement.Clone();
            }
            catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
            {
                problems.Add($"{Path.GetFileName(path)} does not parse: {e.Message}");
                return null;
            }
        }

        var settings = Parse(home.Settings);
        var player = Parse(Path.Combine(home.Save, "data.json"));
        var daily = Parse(Path.Combine(home.Save, "active_daily.json"));
        var promotions = CareerHome.Promotions.Select(t => Parse(Path.Combine(home.Save, t + ".json"))).ToList();
        if (File.Exists(Path.Combine(home.Save, "settlement.journal"))) problems.Add("a settlement is still pending after a start");
        // Stops only after every file was tried, so one call names each file that does not parse;
        // the sums below need them all.
        if (settings is null || player is null || daily is null || promotions.Any(p => p is null)) return problems;

        var money = settings.Value.GetProperty("ints").GetProperty("money").GetInt32();
        var earned = promotions.Sum(p => p!.Value.GetProperty("MoneyEarned").GetInt32());
        var counted = promotions.Sum(p => p!.Value.GetProperty("FightsCount").GetInt32());
        var record = Int(player.Value, "win") + Int(player.Value, "lose");
        var tasks = daily.Value.GetProperty("fighters").EnumerateArray().ToDictionary(q => q.GetProperty("id").GetInt32(), q => q.GetProperty("currentCnt").GetInt32());
        // With 3000 at the start, 3450 in the settings passes only if the promotions' MoneyEarned
        // adds up to 450.
        if (money - CareerHome.StartMoney != earned) problems.Add($"money paid {money - CareerHome.StartMoney} but the promotions count {earned}");
        if (record != counted) problems.Add($"the record counts {record} fights but the promotions {counted}");
        if (tasks[10] != counted) problems.Add($"today's tasks count {tasks[10]} fights but the promotions {counted}");
        if (tasks[9] != Int(player.Value, "win")) problems.Add($"today's tasks count {tasks[9]} wins but the record {Int(player.Value, "win")}");
        return problems;
    }

    /// <summary>
    /// A missing count is zero: Prepare writes data.json without win or lose, so an untouched
    /// career compares 0 with 0.
    /// </summary>
    private static int Int(JsonElement record, string name) => record.TryGetProperty(name, out var v) ? v.GetInt32() : 0;
}
