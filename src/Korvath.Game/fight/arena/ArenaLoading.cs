/*
 * Finds the two fighters of a fight and returns each as a pair in which either the fighter or the
 * error key is null. For an online fight LoadEnemy overwrites and returns the caller's
 * sceneDefault; otherwise it looks up the promotion's next opponent in the roster.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>Where each side's fighter comes from: the player's save, the online keys, or the promotion's roster.</summary>
public static class ArenaLoading
{
    public const string MissingSave = "UI.Arena.MissingSave";
    public const string NoOpponent = "UI.Arena.NoOpponent";

    public static (Parametres? Fighter, string? Error) LoadPlayer(SavedRecords records)
    {
        var player = records.Read<Parametres>(SaveFiles.Player);
        return player is null ? (null, MissingSave) : (player, null);
    }

    public static (Parametres? Fighter, string? Error) LoadEnemy(ISettingsStore settings, SavedRecords records, DataFolder data,
        Parametres sceneDefault, out Promotion? promotion)
    {
        // Stays null for an online fight; it can be set even when NoOpponent is returned, because
        // the roster is checked after the read.
        promotion = null;
        if (FightKind.IsOnline(settings))
        {
            sceneDefault.name = settings.GetString(SettingsKeys.NameOnlineFight);
            sceneDefault.surname = settings.GetString(SettingsKeys.SurnameOnlineFight);
            sceneDefault.Strange = settings.GetInt(SettingsKeys.StrangeOnlineFight);
            sceneDefault.Agility = settings.GetInt(SettingsKeys.AgilityOnlineFight);
            sceneDefault.Endurance = settings.GetInt(SettingsKeys.EnduranceOnlineFight);
            sceneDefault.Reaction = settings.GetInt(SettingsKeys.ReactionOnlineFight);
            sceneDefault.Speed = settings.GetInt(SettingsKeys.SpeedOnlineFight);
            return (sceneDefault, null);
        }
        var title = Promotions.Current(settings);
        promotion = PromotionData.Read(records, title);
        if (promotion is null || !Rosters.Exists(data, title)) return (null, NoOpponent);
        // Ids above the player's own rating move down by one: with PlayerRating 5, NextOpponentID
        // 7 looks up 6, while 4 stays 4.
        var wanted = promotion.NextOpponentID > promotion.PlayerRating ? promotion.NextOpponentID - 1 : promotion.NextOpponentID;
        var opponent = Rosters.Find(data, title, wanted);
        return opponent is null ? (null, NoOpponent) : (opponent, null);
    }
}
