using Korvath.Cloud.Profiles;

namespace Korvath.Ladder.Endpoints;

/// <summary>
/// What a player may write: only his own document, and never his rating, which moves only by a
/// fight's change. A new document starts at the starting rating.
/// </summary>
public static class PlayerWrites
{
    public const int StartingMmr = 100;

    public static void CheckOwn(string? caller, string id)
    {
        if (caller != id) throw new RequestRefusedException(StatusCodes.Status403Forbidden, "A player may write only his own document.");
    }

    /// <summary>The document to create: "mmr" absent or the starting rating.</summary>
    public static UserProfile ForCreation(UserProfile profile)
    {
        if (profile.Mmr is { } mmr && mmr != StartingMmr)
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, $"A new document starts with \"mmr\" {StartingMmr}.");
        return profile with { Mmr = StartingMmr };
    }

    public static UserProfile ForUpdate(UserProfile fields)
    {
        if (fields.Mmr is not null)
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, "\"mmr\" changes only by a fight's rating change.");
        return fields;
    }
}
