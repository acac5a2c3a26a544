using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Career;

/// <summary>The pictures of the four window buttons: each its normal one, and the chosen one lit.</summary>
public sealed class MainButtonsImageSwitcher : Behaviour
{
    public Image[] Buttons = [];
    public string[] ButtonsSprites = [];
    public string ChosenSprite = "";

    public void ResetSprites()
    {
        for (var i = 0; i < Buttons.Length && i < ButtonsSprites.Length; i++) Buttons[i].SpriteId = ButtonsSprites[i];
    }

    public void Choose(int i)
    {
        if (i >= 0 && i < Buttons.Length) Buttons[i].SpriteId = ChosenSprite;
    }
}
