using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Game.State;

namespace Korvath.Game.Online;

/// <summary>One ladder entry: a profile as the ladder reads it, with its rank and whether it is the signed-in player's own.</summary>
public sealed class UserOnline
{
    public int Id;
    public bool IsPlayer;
    public string DocumentId = "";
    public string name = "";
    public string surname = "";
    public int mmr;
    public string record = "";
    public int strange;
    public int agility;
    public int endurance;
    public int reaction;
    public int speed;

    /// <summary>A ranked document; a field it lacks reads as zero or empty. The player is told by document id, never by name.</summary>
    public static UserOnline From(RankedUser row, string playerId) => From(row.Profile, row.Rank, row.Id, row.Id == playerId);

    public static UserOnline From(UserProfile p, int rank, string documentId, bool isPlayer) => new()
    {
        Id = rank,
        IsPlayer = isPlayer,
        DocumentId = documentId,
        name = p.Name ?? "",
        surname = p.Surname ?? "",
        mmr = p.Mmr ?? 0,
        record = p.Record ?? "",
        strange = p.Strange ?? 0,
        agility = p.Agility ?? 0,
        endurance = p.Endurance ?? 0,
        reaction = p.Reaction ?? 0,
        speed = p.Speed ?? 0,
    };

    public string FullName => $"{name} {surname}";

    /// <summary>The attributes the style rule reads, as a fighter record.</summary>
    public Parametres Attributes() => new()
    {
        name = name, surname = surname, Strange = strange, Agility = agility, Endurance = endurance, Reaction = reaction, Speed = speed,
    };
}
