namespace Korvath.Ladder.Storage.Postgres;

/// <summary>A player's committed rating and the version of the row it was read from.</summary>
internal readonly record struct RankEntry(string Id, int Mmr, long Version);
