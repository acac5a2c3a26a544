using System.Globalization;
using Korvath.Cloud.Profiles;
using Korvath.Game.State;

namespace Korvath.Game.Online;

/// <summary>What the player's profile document holds: the fields every sign-in rewrites, and the ones only its creation writes.</summary>
public static class ProfileDocument
{
    public const int StartingMmr = 100;

    public static string Record(int win, int lose, int draw) => string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}", win, lose, draw);

    /// <summary>Day/month/year without leading zeros, whatever the machine's regional settings.</summary>
    public static string RegistrationDate(DateTimeOffset localNow) => localNow.ToString("d/M/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Name, surname, record and the five attributes: what a later sign-in writes over.</summary>
    public static UserProfile Refresh(Parametres p) => new()
    {
        Name = p.name,
        Surname = p.surname,
        Record = Record(p.win, p.lose, p.draw),
        Strange = p.Strange,
        Agility = p.Agility,
        Endurance = p.Endurance,
        Reaction = p.Reaction,
        Speed = p.Speed,
    };

    /// <summary>The whole document of a first sign-in.</summary>
    public static UserProfile Creation(Parametres p, DateTimeOffset localNow, string language) => Refresh(p) with
    {
        Mmr = StartingMmr,
        DataRegistration = RegistrationDate(localNow),
        Language = language,
        OffersCnt = 0,
    };
}
