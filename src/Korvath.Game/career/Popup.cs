using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Career;

/// <summary>
/// The info window on the popup layer: a general tooltip (a title and what it means), or a
/// technique's card, from which the technique is raised one level for one ticket.
/// </summary>
public sealed class Popup : Behaviour
{
    public Text title = null!, description = null!;
    public Text titlePunch = null!, descriptionPunch = null!, damage = null!, chance = null!, param1 = null!, param2 = null!;
    public Text[] require = [];
    /// <summary>The fighter's own values beside the two requirements.</summary>
    public Text[] have = [];
    /// <summary>Stands in the level's place while the technique is locked.</summary>
    public ScreenObject levelLock = null!;
    /// <summary>Above the requirements: what opens the technique, or what opened it.</summary>
    public Text needsCaption = null!;
    public Text lvl = null!, lvl_text = null!, tickets = null!;
    public Button btn_lvlup = null!;
    public ScreenObject deactive_image = null!;
    public Text deactive_reason = null!;
    public ScreenObject generalCard = null!, punchCard = null!;
    public Image punchIcon = null!;
    public IWallet wallet = null!;
    public PunchLvl? punchLvl;

    private LocalizationTable Texts => GameContext.Texts(App);
    private int Tickets => App.Settings.GetInt(SettingsKeys.Ticket);

    public bool IsOpen => Owner.ActiveInHierarchy;

    public void ShowPopupWindowTitle(string name)
    {
        title.Content = Texts.Get("ToolTips.Title." + name);
        description.Content = Texts.Get("ToolTips.Description." + name);
        Open(generalCard);
    }

    public void ShowPopupWindowPunch(PunchLvl control)
    {
        var t = Texts;
        punchLvl = control;
        var name = control.Title;
        ShowLevel();
        titlePunch.Content = t.Get("ToolTips.Title." + name);
        descriptionPunch.Content = t.Get("ToolTips.Description." + name);
        damage.Content = t.Get(control.Damage);
        chance.Content = t.Get(control.Chance);
        var f = control.fighter.fighter;
        needsCaption.Content = t.Get(control.is_open ? "UI.Techniques.Opened" : "UI.Techniques.Needs");
        Text[] names = [param1, param2];
        for (var i = 0; i < names.Length; i++)
        {
            var attribute = control.parametres[i];
            var value = TechniqueLock.Value(f, attribute);
            names[i].Content = t.Get("ToolTips.Title." + attribute);
            require[i].Content = Numbers.Whole(control.require, t);
            require[i].Colour = Rgba.Hex(value >= control.require ? RequirementText.Met : RequirementText.Unmet);
            have[i].Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Techniques.YouHave"), Numbers.Whole(value, t));
        }
        punchIcon.SpriteId = Art.Icons.TechniqueKindSprite.Id(control.typePunch);
        SetLevelUp();
        Open(punchCard);
    }

    /// <summary>Raises the shown technique one level for one ticket; refused on a locked technique or without a ticket.</summary>
    public void SpendTicket()
    {
        if (punchLvl is not { is_open: true } control || Tickets < 1 || control.Lvl == int.MaxValue) return;
        var before = Tickets;
        wallet.ChangeTicket(-1);
        if (Tickets != before - 1) return;
        App.Settings.SetInt(control.Title, App.Settings.GetInt(control.Title) + 1);
        control.UpdatePunchLvlUI();
        ShowLevel();
        GameContext.Of(App).Services.Analytics.LogEvent(TechniqueCatalogue.EventName(control.Title));
        SetLevelUp();
    }

    public void Close() => App.Overlays.Popups.Close(Owner);

    private void ShowLevel()
    {
        var open = punchLvl is { is_open: true };
        lvl.Content = open ? Numbers.Whole(punchLvl!.Lvl, Texts) : "";
        lvl_text.Content = open ? Texts.Get("UI.Techniques.Lvl") : "";
        levelLock.SetActive(!open);
    }

    /// <summary>The level-up is usable only on an open technique with a ticket in hand; the cover says why not.</summary>
    private void SetLevelUp()
    {
        var open = punchLvl is { is_open: true };
        var usable = open && Tickets >= 1;
        btn_lvlup.Interactable = usable;
        deactive_image.SetActive(!usable);
        deactive_reason.Content = Texts.Get(open ? "UI.Techniques.NoTickets" : "UI.Techniques.Locked");
        tickets.Content = Numbers.Whole(Tickets, Texts);
    }

    private void Open(ScreenObject card)
    {
        generalCard.SetActive(card == generalCard);
        punchCard.SetActive(card == punchCard);
        App.Overlays.Popups.Open(Owner);
    }
}
