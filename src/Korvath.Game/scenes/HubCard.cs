/*
 * Writes the name, age, weight and win-lose-draw record in Start from the Fighter component's
 * record, with localised labels. There is no Update, so later changes to the record do not reach
 * the card.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;

namespace Korvath.Game.Scenes;

/// <summary>Fills the player card of the hub from the loaded record.</summary>
public sealed class HubCard(Fighter fighter, Text name, Text info, Text record) : Behaviour
{
    protected override void Start()
    {
        var t = GameContext.Texts(App);
        var f = fighter.fighter;
        // Trim drops the joining space when the name or surname is empty.
        name.Content = $"{f.name} {f.surname}".Trim();
        info.Content = $"{t.Get("UI.MainScreen.PlayerInfo.Age")} {f.age} · {t.Get("UI.MainScreen.PlayerInfo.Weight")} {Numbers.Weight(f.weight, t)}";
        record.Content = $"{t.Get("UI.MainScreen.PlayerInfo.Record")} {f.win}-{f.lose}-{f.draw}";
    }
}
