using Korvath.Cloud.Store;

namespace Korvath.Cloud.Access;

/// <summary>A signed-in player: his user id (also his document id) and the store he may use.</summary>
public sealed record CloudSession(string UserId, IUserStore Users);
