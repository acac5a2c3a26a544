namespace Korvath.Cloud.Profiles;

/// <summary>The field names of a "users" document, as every store and the wire spell them.</summary>
public static class ProfileFields
{
    public const string Name = "name";
    public const string Surname = "surname";
    public const string Record = "record";
    public const string Strange = "strange";
    public const string Agility = "agility";
    public const string Endurance = "endurance";
    public const string Reaction = "reaction";
    public const string Speed = "speed";
    public const string Mmr = "mmr";
    public const string DataRegistration = "data_registration";
    public const string Language = "language";
    public const string OffersCnt = "offers_cnt";

    /// <summary>Longest name, surname, record or language a store accepts; anything longer is refused, not cut.</summary>
    public const int MaxTextLength = 40;
}
