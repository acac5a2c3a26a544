using Korvath.Engine.Core;
using Korvath.Engine.Platform;
using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.Localization;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>Puts the double-prize provider of the chosen network on the result panel's reward button.</summary>
public static class PrizeAds
{
    /// <summary>The "prize_ads" value that picks the placement network.</summary>
    public const string Placement = "placement";

    public static Behaviour Attach(ScreenObject rewardButton, Text status, FightingController controller, LocalizationTable texts, ISettingsStore settings)
    {
        var button = rewardButton.RequireComponent<Button>();
        var offer = new DoublePrizeOffer(button, status, texts);
        return settings.GetString(SettingsKeys.PrizeAds) == Placement
            ? rewardButton.AddComponent(new RewardAds { myButton = button, FightingController = controller, Offer = offer })
            : rewardButton.AddComponent(new AdMobDoublePrize { button = button, FightingController = controller, Offer = offer });
    }
}
