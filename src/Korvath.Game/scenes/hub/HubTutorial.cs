using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Training;
using Korvath.Game.Tutorial;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The main screen's tutorial: what it lights and points at, found among the screen's objects, and
/// the moments of play that move it on, bound to the controls they follow.
/// </summary>
public static class HubTutorial
{
    /// <summary>The first technique a new fighter has open: the one the tutorial levels up.</summary>
    public static string Technique => TechniqueCatalogue.InOrderOfOpening(TypePunch.hand)[0];

    public static MainTutorial Build(Scene scene, TeamController team, Popup popup)
    {
        var root = scene.Root;
        var slot = team.activeTrane[0];
        var coach = team.availableTrane[0];
        var upgrade = root.FindRequired("AgentUpgrade");
        var menu = root.FindRequired("FighterButton");
        var technique = root.FindRequired(Technique);
        var close = popup.punchCard.FindRequired("TechniqueCardClose");
        var fights = root.FindRequired("FightsButton");
        // The attributes the training raised and the technique just levelled: what the steps on the fighter's screen teach.
        // With them the whole techniques grid, the step's subject, and the camp button on the agent's panel: the prompt then
        // sits over the fighter's card and agent's heading, where there is nothing to press.
        ScreenObject[] taught = [root.FindRequired("AttributesPanel"), technique, root.FindRequired("TechniquesPanel"), root.FindRequired("GoCamp")];
        // The ticket purchase and the daily tasks' mark would draw the eye away from the lit control.
        ScreenObject[] quiet = [.. new[] { root.Find("BuyTicketBtn"), root.Find("DailyWarning") }.OfType<ScreenObject>()];
        var tutorial = TutorialOverlayBuilder.Build(scene, new TutorialTargets(
            root.FindRequired("AgentPanel"), upgrade, slot.Owner, slot.boost_btn.Owner, coach.Owner, coach.Owner.FindRequired("Coach1Buy"),
            menu, technique, popup.punchCard, popup.btn_lvlup.Owner, close, root.FindRequired("FightsWindow"), root.Find("FightButton"),
            fights, taught, quiet));

        // Each after the control's own handler, so the tutorial sees what it did.
        Tap(upgrade, tutorial.AgentUpgradeEvent);
        team.MarketShown += shown =>
        {
            if (shown) tutorial.SetOveraidAgent();
            // A hire closes the list too; that one moves the tutorial on by itself.
            else if (slot.state != ActiveTraneUI.State.Buy) tutorial.CoachListClosed();
        };
        Tap(slot.btn.Owner, () =>
        {
            if (slot.ok_window.ActiveSelf) tutorial.BoostCoach();
        });
        Tap(slot.boost_btn.Owner, () =>
        {
            if (slot.state == ActiveTraneUI.State.Complete) tutorial.AcceptBoost();
        });
        slot.Owner.AddComponent(new CoachSlotWatch(slot, tutorial));
        Tap(menu, tutorial.SwitchScreen);
        Tap(technique, tutorial.OpenPunchIcon);
        Tap(popup.btn_lvlup.Owner, tutorial.PunchLvlUp);
        Tap(close, tutorial.ClosePunchWindow);
        Tap(fights, tutorial.OpenFights);
        return tutorial;
    }

    private static void Tap(ScreenObject control, Action moment) => control.RequireComponent<Button>().OnClick(moment);
}
