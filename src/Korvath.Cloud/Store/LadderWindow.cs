namespace Korvath.Cloud.Store;

/// <summary>The rows around a player: his rank (0 when he has no document), the ladder's size and the rows in rank order.</summary>
public sealed record LadderWindow(int PlayerRank, int Total, IReadOnlyList<RankedUser> Rows);
