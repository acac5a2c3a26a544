using Korvath.Cloud.Access;

namespace Korvath.Game.Online;

/// <summary>A signed-in player and where his ladder lives; <see cref="FallbackReason"/> says why a configured server was not used, <see cref="FallbackReasonKey"/> names the line the player reads.</summary>
public sealed record OnlineSession(CloudSession Cloud, bool Embedded, string? FallbackReason = null, string? FallbackReasonKey = null)
{
    public string UserId => Cloud.UserId;
}
