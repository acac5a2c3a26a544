using System.Globalization;
using Korvath.Cloud.Profiles;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;

namespace Korvath.Game.Online;

/// <summary>
/// Ladder users made up from the shipped name lists, drawn on the frame thread from the shared
/// random: a name and surname (never a list's first or last line), a rating, a record with no
/// draws, and the five attributes.
/// </summary>
public static class GeneratedUser
{
    public const string NamesFile = "online_names.txt";
    public const string SurnamesFile = "online_surnames.txt";

    public static IReadOnlyList<UserProfile> Draw(DataFolder data, IRandom random, int count, ILog log)
    {
        string[] names, surnames;
        try
        {
            names = data.ReadAllLines(NamesFile);
            surnames = data.ReadAllLines(SurnamesFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The online name lists could not be read: {e.Message}");
            return [];
        }
        if (names.Length < 3 || surnames.Length < 3)
        {
            log.Error("The online name lists need three lines each at least");
            return [];
        }
        return [.. Enumerable.Range(0, count).Select(_ => One(names, surnames, random))];
    }

    private static UserProfile One(string[] names, string[] surnames, IRandom random)
    {
        var name = names[random.Range(1, names.Length - 2)].Trim();
        var surname = surnames[random.Range(1, surnames.Length - 2)].Trim();
        var mmr = random.Range(100, 9999);
        var wins = random.Range(5, 39);
        var losses = random.Range(0, 19);
        return new UserProfile
        {
            Name = name,
            Surname = surname,
            Mmr = mmr,
            Record = string.Format(CultureInfo.InvariantCulture, "{0}-{1}-0", wins, losses),
            Strange = random.Range(5, 14),
            Agility = random.Range(5, 14),
            Endurance = random.Range(5, 19),
            Reaction = random.Range(5, 14),
            Speed = random.Range(5, 14),
        };
    }
}
