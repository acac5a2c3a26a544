namespace Korvath.Cloud.Http;

/// <summary>A device asking for a session: its id and the secret it registered with.</summary>
public sealed record SignInRequest(string DeviceId, string Secret)
{
    /// <summary>The secret stays out of logs and dumps.</summary>
    public override string ToString() => $"SignInRequest {{ DeviceId = {DeviceId} }}";
}

/// <summary>A session: the player's user id (his document id) and the token every other request carries.</summary>
public sealed record SignInResponse(string UserId, string Token, DateTimeOffset ExpiresAt)
{
    public override string ToString() => $"SignInResponse {{ UserId = {UserId}, ExpiresAt = {ExpiresAt} }}";
}

/// <summary>One fight's rating change, named by the id that makes a retry harmless.</summary>
public sealed record RatingChangeRequest(int Delta, string ChangeId);

/// <summary>The rating after a change.</summary>
public sealed record RatingResponse(int Mmr);

/// <summary>Why a request was refused.</summary>
public sealed record ErrorResponse(string Error);
