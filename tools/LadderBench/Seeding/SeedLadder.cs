using Korvath.Cloud.Filling;
using Korvath.Cloud.Profiles;
using Korvath.Engine.Randomness;

namespace Korvath.Tools.LadderBench.Seeding;

/// <summary>
/// The benchmark's ladder: generated users with ratings drawn from a narrow range, so about 200
/// players share each rating and ties decide most ranks. It keeps every id in rank order, so each
/// answer can be checked.
/// </summary>
internal sealed class SeedLadder
{
    public const int PlayersPerRating = 200;
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private readonly string[] _ids;
    private readonly int[] _ratings;
    private readonly int[] _byRank;

    private SeedLadder(string[] ids, int[] ratings)
    {
        _ids = ids;
        _ratings = ratings;
        _byRank = Enumerable.Range(0, ids.Length).ToArray();
        Array.Sort(_byRank, (a, b) => ratings[a] != ratings[b] ? ratings[b].CompareTo(ratings[a]) : string.CompareOrdinal(ids[a], ids[b]));
    }

    public int Count => _ids.Length;

    public static SeedLadder Draw(int profiles, XorShiftRandom random)
    {
        var ids = new string[profiles];
        var ratings = new int[profiles];
        var top = 100 + Math.Max(1, profiles / PlayersPerRating) - 1;
        Span<char> id = stackalloc char[20];
        for (var i = 0; i < profiles; i++)
        {
            // Sixteen random letters, then the index in four base-62 digits: random order, never a repeat.
            for (var c = 0; c < 16; c++) id[c] = Alphabet[random.Range(0, Alphabet.Length - 1)];
            for (int c = 19, rest = i; c >= 16; c--, rest /= Alphabet.Length) id[c] = Alphabet[rest % Alphabet.Length];
            ids[i] = new string(id);
            ratings[i] = random.Range(100, top);
        }
        return new SeedLadder(ids, ratings);
    }

    public string IdAt(int rank) => _ids[_byRank[rank - 1]];

    public string IdOf(int index) => _ids[index];

    /// <summary>The documents, drawn as the ladder's filling draws them but with the benchmark's rating.</summary>
    public IEnumerable<KeyValuePair<string, UserProfile>> Documents(GeneratedUsers users, XorShiftRandom random)
    {
        for (var i = 0; i < _ids.Length; i++)
            yield return new(_ids[i], users.Next(random.Range) with { Mmr = _ratings[i] });
    }
}
