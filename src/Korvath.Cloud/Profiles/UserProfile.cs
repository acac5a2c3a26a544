using System.Text.Json.Serialization;

namespace Korvath.Cloud.Profiles;

/// <summary>
/// One document of "users". Every field may be absent (null): generated users carry only the
/// ladder's nine, and an update names only the fields it changes. Readers treat an absent
/// number as 0 and an absent text as empty.
/// </summary>
public sealed record UserProfile
{
    [JsonPropertyName(ProfileFields.Name)] public string? Name { get; init; }
    [JsonPropertyName(ProfileFields.Surname)] public string? Surname { get; init; }
    [JsonPropertyName(ProfileFields.Record)] public string? Record { get; init; }
    [JsonPropertyName(ProfileFields.Strange)] public int? Strange { get; init; }
    [JsonPropertyName(ProfileFields.Agility)] public int? Agility { get; init; }
    [JsonPropertyName(ProfileFields.Endurance)] public int? Endurance { get; init; }
    [JsonPropertyName(ProfileFields.Reaction)] public int? Reaction { get; init; }
    [JsonPropertyName(ProfileFields.Speed)] public int? Speed { get; init; }
    [JsonPropertyName(ProfileFields.Mmr)] public int? Mmr { get; init; }
    [JsonPropertyName(ProfileFields.DataRegistration)] public string? DataRegistration { get; init; }
    [JsonPropertyName(ProfileFields.Language)] public string? Language { get; init; }
    [JsonPropertyName(ProfileFields.OffersCnt)] public int? OffersCnt { get; init; }

    /// <summary>This document with every field <paramref name="update"/> names taken from it; the rest stay.</summary>
    public UserProfile Merge(UserProfile update) => new()
    {
        Name = update.Name ?? Name,
        Surname = update.Surname ?? Surname,
        Record = update.Record ?? Record,
        Strange = update.Strange ?? Strange,
        Agility = update.Agility ?? Agility,
        Endurance = update.Endurance ?? Endurance,
        Reaction = update.Reaction ?? Reaction,
        Speed = update.Speed ?? Speed,
        Mmr = update.Mmr ?? Mmr,
        DataRegistration = update.DataRegistration ?? DataRegistration,
        Language = update.Language ?? Language,
        OffersCnt = update.OffersCnt ?? OffersCnt,
    };
}
