using System.Globalization;
using Korvath.Cloud.Profiles;

namespace Korvath.Cloud.Filling;

/// <summary>
/// The generated users that fill the ladder: a name and surname from the two lists and drawn
/// ratings, record and attributes. Chance comes from the caller's draw (both bounds inclusive),
/// so the game passes its shared random and the server its own; nothing here reseeds it.
/// </summary>
public sealed class GeneratedUsers
{
    /// <summary>Users one filling adds.</summary>
    public const int PerFilling = 100;

    public const string NamesFile = "online_names.txt";
    public const string SurnamesFile = "online_surnames.txt";

    private readonly IReadOnlyList<string> _names;
    private readonly IReadOnlyList<string> _surnames;

    /// <summary>The lists as read, line by line; their first and last lines are never chosen.</summary>
    public GeneratedUsers(IReadOnlyList<string> names, IReadOnlyList<string> surnames)
    {
        if (names.Count < 3 || surnames.Count < 3)
            throw new ArgumentException("Each name list needs at least three lines: its first and last are never chosen.");
        _names = names;
        _surnames = surnames;
    }

    /// <summary>The lists from the read-only data folder.</summary>
    public static GeneratedUsers Load(string dataFolder) =>
        new(File.ReadAllLines(Path.Combine(dataFolder, NamesFile)), File.ReadAllLines(Path.Combine(dataFolder, SurnamesFile)));

    /// <summary>One user, its fields drawn in this order: name, surname, rating, wins, losses, then the five attributes.</summary>
    public UserProfile Next(Func<int, int, int> draw)
    {
        var name = _names[draw(1, _names.Count - 2)];
        var surname = _surnames[draw(1, _surnames.Count - 2)];
        var mmr = draw(100, 9999);
        var wins = draw(5, 39);
        var losses = draw(0, 19);
        return new UserProfile
        {
            Name = name,
            Surname = surname,
            Mmr = mmr,
            Record = string.Format(CultureInfo.InvariantCulture, "{0}-{1}-0", wins, losses),
            Strange = draw(5, 14),
            Agility = draw(5, 14),
            Endurance = draw(5, 19),
            Reaction = draw(5, 14),
            Speed = draw(5, 14),
        };
    }

    /// <summary>A filling's users, drawn one after the other.</summary>
    public IReadOnlyList<UserProfile> Filling(Func<int, int, int> draw, int count = PerFilling)
    {
        var users = new UserProfile[count];
        for (var i = 0; i < count; i++) users[i] = Next(draw);
        return users;
    }
}
