using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.State;

namespace Korvath.Game.Scenes;

/// <summary>Creates the player's fighter from the four fields and the chosen avatar, then opens the main screen.</summary>
public sealed class Registration : Behaviour
{
    public const int MinAge = 18, MaxAge = 60, MinWeight = 53, MaxWeight = 120;
    public const int StartingAttribute = 5;

    public InputField Firstname = null!;
    public InputField Surname = null!;
    public InputField Age = null!;
    public InputField Weight = null!;
    public Image Avatar = null!;
    public string[] AvatarSprites = [];
    public int currentAvatar;

    private bool _saved;

    protected override void Start() => ShowAvatar();

    /// <summary>Next avatar for a direction other than 0, previous for 0; both wrap around.</summary>
    public void AvatarsRotation(int direction)
    {
        var n = AvatarSprites.Length;
        if (n == 0) return;
        if (direction != 0) currentAvatar = currentAvatar == n - 1 ? 0 : currentAvatar + 1;
        else currentAvatar = currentAvatar == 0 ? n - 1 : currentAvatar - 1;
        ShowAvatar();
    }

    /// <summary>Writes the new record when age and weight are in range; otherwise nothing happens.</summary>
    public void SaveData()
    {
        // A second confirm while the fade runs would load the main screen twice.
        if (_saved) return;
        if (!TryParseInRange(Age.Text, MinAge, MaxAge, out var age)) return;
        if (!TryParseInRange(Weight.Text, MinWeight, MaxWeight, out var weight)) return;
        if (Firstname.Text is null || Surname.Text is null) return;

        var record = new Parametres
        {
            avatar = currentAvatar,
            name = Firstname.Text,
            surname = Surname.Text,
            age = age,
            weight = weight,
            Strange = StartingAttribute,
            Agility = StartingAttribute,
            Endurance = StartingAttribute,
            Reaction = StartingAttribute,
            Speed = StartingAttribute,
        };
        var game = GameContext.Of(App);
        // A failed save is reported on screen; the player stays here and can confirm again.
        if (!game.Records.Write(SaveFiles.Player, record)) return;
        _saved = true;
        game.Scenes.ChangeScene(2);
    }

    public static bool TryParseInRange(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    private void ShowAvatar()
    {
        if (AvatarSprites.Length > 0) Avatar.SpriteId = AvatarSprites[currentAvatar];
    }
}
