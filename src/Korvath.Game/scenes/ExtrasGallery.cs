/*
 * Attaches the extras to the root and puts a card of four buttons in the top right corner, each
 * wired straight to a method of the extras. The extras are returned so the caller can reach them
 * too.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Extras;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>The main screen's extras on the gallery, until the main screen holds their buttons: share, review, achievements, store.</summary>
public static class ExtrasGallery
{
    public static MainScreenExtras Build(ScreenObject root)
    {
        var extras = MainScreenExtras.Attach(root);
        var t = GameContext.Texts(root.Scene!.App);
        (string Name, string Key, Action Tap)[] buttons =
        [
            ("ShowAchievements", "UI.Achievements.Title", extras.Achivement.ShowAchievement),
            ("ShowStore", "UI.Store.Title", extras.StoreEvents.ShowStore),
            ("TakeShare", "UI.Extras.Share", extras.Share.TakeShare),
            ("OpenReview", "UI.Extras.Review", extras.Review.OpenGP),
        ];
        const float width = 184;
        // The height follows the button count: four rows give 16 + 4 * 56 = 240, and the last
        // button ends at 16 + 3 * 56 + 44 = 228, inside the card.
        var card = Widgets.Panel(root, "ExtrasCard", new Rect(1280 - Theme.Margin - width - 32, 24, width + 32, 16 + buttons.Length * 56));
        for (var i = 0; i < buttons.Length; i++)
            Widgets.Button(card, buttons[i].Name, new Rect(16, 16 + i * 56, width, 44), t.Get(buttons[i].Key), buttons[i].Tap, size: Theme.SmallSize);
        return extras;
    }
}
