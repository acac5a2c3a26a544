/*
 * These tests pin down how GeneratedUsers draws a user. The first two replace the random source
 * with a stub that returns one end of each requested range, and the later ones use the shipped
 * name lists.
 */
using Korvath.Cloud.Filling;
using Korvath.Cloud.Profiles;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;

namespace Korvath.Cloud.Tests.Filling;

public sealed class GeneratedUsersTests
{
    /// <summary>
    /// The outer entries are markers that must not be drawn: with five names the index runs from 1
    /// to 3, Ana to Cy.
    /// </summary>
    private static readonly string[] Names = ["first", "Ana", "Bo", "Cy", "last"];
    private static readonly string[] Surnames = ["top", "Ode", "Pry", "bottom"];

    [Fact]
    public void The_fields_are_drawn_in_order_with_their_ranges()
    {
        var bounds = new List<(int, int)>();
        new GeneratedUsers(Names, Surnames).Next((lo, hi) =>
        {
            bounds.Add((lo, hi));
            return lo;
        });
        // Order counts as much as the ranges: a seeded source would give other users if two draws
        // changed places.
        Assert.Equal([(1, 3), (1, 2), (100, 9999), (5, 39), (0, 19), (5, 14), (5, 14), (5, 19), (5, 14), (5, 14)], bounds);
    }

    [Theory]
    [InlineData(false, "Ana", "Ode", 100, "5-0-0", 5, 5)]
    [InlineData(true, "Cy", "Pry", 9999, "39-19-0", 14, 19)]
    public void The_lowest_and_highest_draws_give_the_ends_of_each_range(bool highest, string name, string surname, int mmr, string record, int attribute, int endurance)
    {
        // Both bounds are inclusive, so returning hi must give 9999 and the last name before the
        // end marker.
        var user = new GeneratedUsers(Names, Surnames).Next((lo, hi) => highest ? hi : lo);
        var expected = new UserProfile
        {
            Name = name, Surname = surname, Mmr = mmr, Record = record,
            Strange = attribute, Agility = attribute, Endurance = endurance, Reaction = attribute, Speed = attribute,
        };
        Assert.Equal(expected, user);
    }

    /// <summary>
    /// With two lines, nothing is left between the first and the last.
    /// </summary>
    [Fact]
    public void Lists_too_short_to_choose_from_are_refused() =>
        Assert.Throws<ArgumentException>(() => new GeneratedUsers(["a", "b"], Surnames));

    [Fact]
    public void A_filling_from_the_shipped_lists_never_takes_their_first_or_last_line_and_fits_every_store()
    {
        var data = DataFolder.Locate(AppContext.BaseDirectory);
        var names = File.ReadAllLines(Path.Combine(data, GeneratedUsers.NamesFile));
        var surnames = File.ReadAllLines(Path.Combine(data, GeneratedUsers.SurnamesFile));
        // A fixed seed keeps the 5000 draws the same on every run.
        var random = new XorShiftRandom(7);

        var users = GeneratedUsers.Load(data).Filling(random.Range, 5000);

        Assert.Equal(5000, users.Count);
        // Set equality checks two things: the end lines never appear, and each name between them
        // is drawn at least once.
        Assert.Equal(names[1..^1].ToHashSet(), users.Select(u => u.Name!).ToHashSet());
        Assert.Equal(surnames[1..^1].ToHashSet(), users.Select(u => u.Surname!).ToHashSet());
        Assert.All(users, u =>
        {
            Assert.EndsWith("-0", u.Record);
            Assert.InRange(u.Mmr!.Value, 100, 9999);
            ProfileRules.Check("generated", u);
        });
    }

    [Fact]
    public void The_shipped_lists_hold_sixty_distinct_choosable_names_each()
    {
        var data = DataFolder.Locate(AppContext.BaseDirectory);
        foreach (var file in new[] { GeneratedUsers.NamesFile, GeneratedUsers.SurnamesFile })
        {
            // Drops the first and last line, as the generator does.
            var choosable = File.ReadAllLines(Path.Combine(data, file))[1..^1];
            Assert.True(choosable.Length >= 60, file);
            Assert.Equal(choosable.Length, choosable.Distinct().Count());
            // Stray spaces or an empty line would end up in a profile as part of a name.
            Assert.All(choosable, line => Assert.Equal(line.Trim(), line));
            Assert.DoesNotContain("", choosable);
        }
    }
}
