/*
 * Lays out the registration form and connects it to a Registration component, which owns the
 * chosen avatar and does the checking and saving. Field creates each input with its captions under
 * predictable names, and Build later finds the range captions by those names. The arrows, the
 * confirm button and the scene's confirm action all call into the same Registration object, so it
 * has to be built before them.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>Scene 1: the avatar carousel on the left, the four fields and the contract button on the right.</summary>
public sealed class RegistrationSceneBuilder : ISceneBuilder
{
    /// <summary>
    /// LoadingScreen asks for this number when it can read no player record.
    /// </summary>
    public int Index => 1;
    public string Name => "registration";

    public void Build(Scene scene)
    {
        var t = GameContext.Texts(scene.App);
        var root = scene.Root;
        Widgets.Backdrop(root, Theme.RedCorner);
        Widgets.Label(root, "Title", new Rect(64, 40, 900, 52), t.Get("UI.Registration.Title"), Theme.TitleSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Label(root, "Subtitle", new Rect(64, 92, 900, 28), t.Get("UI.Registration.Subtitle"), Theme.BodySize, Theme.Muted);

        var card = Widgets.Panel(root, "AvatarCard", new Rect(64, 144, 400, 512));
        Widgets.Label(card, "AvatarTitle", new Rect(24, 20, 352, 32), t.Get("UI.Registration.Avatar"), Theme.BodySize, Theme.Muted, TextAlign.Center);
        var stage = card.AddChild("AvatarStage", new Rect(40, 64, 320, 340));
        stage.AddComponent(new CustomGraphic((p, ctx) =>
        {
            // The context's opacity is multiplied in by hand so that the glow dims with it: at
            // opacity 0.5 the centre alpha is 0.125.
            var c = ctx.Rect.Center;
            p.FillCircleGradient(c, 190, Theme.RedCorner.WithAlpha(0.25f * ctx.Opacity), Rgba.Transparent);
        }));
        // The bust ends at 20 + 320 = 340 on the stage, which itself starts at 64 on the card, so
        // the colour is taken at 404 of the card's 512 height. Moving the stage or the bust means
        // changing this sum. Sprite 0 matches the controller's initial avatar index.
        var avatar = Widgets.Bust(stage, "Avatar", new Rect(10, 20, 300, 320), AvatarSet.SpriteId(0), Widgets.CardColourAt(64 + 340, 512));
        var counter = Widgets.Label(card, "AvatarIndex", new Rect(100, 436, 200, 32), "", Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);

        var form = Widgets.Panel(root, "Form", new Rect(496, 144, 720, 512));
        var firstname = Field(form, "Firstname", 32, 40, t.Get("UI.Registration.Firstname"), t.Get("UI.Registration.FirstnameHint"), false, 24);
        var surname = Field(form, "Surname", 376, 40, t.Get("UI.Registration.Surname"), t.Get("UI.Registration.SurnameHint"), false, 24);
        var age = Field(form, "Age", 32, 176, t.Get("UI.Registration.Age"), t.Get("UI.Registration.AgeHint"), true, 3);
        var weight = Field(form, "Weight", 376, 176, t.Get("UI.Registration.Weight"), t.Get("UI.Registration.WeightHint"), true, 4);
        var rules = Widgets.Label(form, "Rules", new Rect(32, 300, 656, 60), t.Get("UI.Registration.Help"), Theme.SmallSize, Theme.Muted);
        rules.RequireComponent<Text>().Wrap = true;

        // The position in AvatarSprites is what gets saved as the fighter's avatar, so the array
        // must keep the order of AvatarSet's numbers.
        var registration = root.AddComponent(new Registration
        {
            Firstname = firstname,
            Surname = surname,
            Age = age,
            Weight = weight,
            Avatar = avatar,
            AvatarSprites = Enumerable.Range(0, AvatarSet.Count).Select(AvatarSet.SpriteId).ToArray(),
        });
        root.AddComponent(new AvatarCounter(registration, counter.RequireComponent<Text>()));
        // Relies on Field's naming: "Age" finds the label "AgeRange".
        Text Range(string name) => form.FindRequired(name + "Range").RequireComponent<Text>();
        // The limits are the same constants SaveData checks, so hints and validation cannot drift
        // apart.
        root.AddComponent(new FieldHints([firstname, surname, age, weight],
            [(age, Range("Age"), Registration.MinAge, Registration.MaxAge), (weight, Range("Weight"), Registration.MinWeight, Registration.MaxWeight)]));
        // Direction 0 means back and wraps from the first avatar to the last; the other arrow
        // passes 1 to go forward.
        Widgets.Arrow(card, "AvatarPrev", new Vector2(60, 452), right: false, () => registration.AvatarsRotation(0));
        Widgets.Arrow(card, "AvatarNext", new Vector2(340, 452), right: true, () => registration.AvatarsRotation(1));
        Widgets.Button(form, "Confirm", new Rect(376, 416, 312, 64), t.Get("UI.Registration.Confirm"), registration.SaveData, primary: true, size: Theme.HeadingSize - 4);
        // A second route to SaveData beside the button; once a save has succeeded, further calls
        // return at once, so using both changes the scene once.
        scene.ConfirmAction = registration.SaveData;
    }

    /// <summary>
    /// Makes three siblings: a caption, a right-aligned range text in the same rectangle, and the
    /// input 34 below. The range text is left empty for fields that are not numeric. Columns at 32
    /// and 376 with a width of 312 leave gaps of 32 on the 720 wide form.
    /// </summary>
    private static InputField Field(ScreenObject form, string name, float x, float y, string label, string hint, bool numeric, int limit)
    {
        Widgets.Label(form, name + "Label", new Rect(x, y, 312, 28), label, Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        Widgets.Label(form, name + "Range", new Rect(x, y, 312, 28), numeric ? hint : "", Theme.SmallSize, Theme.Gold, TextAlign.Right);
        return Widgets.Input(form, name, new Rect(x, y + 34, 312, 56), hint, numeric, limit).RequireComponent<InputField>();
    }
}
