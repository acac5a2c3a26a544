namespace Korvath.Cloud.Store.Sqlite;

/// <summary>What a committed write did to a document's place on the ladder: a new document (no <see cref="From"/>) or a rating change.</summary>
internal readonly record struct LadderMove(string Id, int? From, int To);
