using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Training;

/// <summary>
/// One coach card of the market: the coach's rarity by colour, what it trains, for how long and
/// for how much, and the control that hires it.
/// </summary>
public sealed class AvailableTraneUI : Behaviour
{
    public int idTrane;
    public Text PriceText = null!;
    public Text PerformanceText = null!;
    public Text TrainingTimeText = null!;
    public Text RarityColor = null!;
    public Button? buy;
    public TeamController teamController = null!;

    public AttributeStrip attributes = null!;
    public Panel frame = null!;
    public Panel stripe = null!;
    public ScreenObject hiredMark = null!;

    protected override void Awake() => AddEvent();

    /// <summary>Takes the first button on the card as its buy control and makes it hire, once per tap.</summary>
    public void AddEvent()
    {
        if (buy is not null) return;
        buy = Owner.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault();
        if (buy is null)
        {
            App.Log.Error($"Coach card {idTrane} has no buy control");
            return;
        }
        buy.OnClick(PressBuyBtn);
    }

    public void PressBuyBtn()
    {
        if (!teamController.BuyingTrane(idTrane).Hired) return;
        ShowHired();
    }

    /// <summary>Shows every part of the card again (after the list was drawn anew).</summary>
    public void UpdateTrainUI()
    {
        foreach (var child in Owner.Children) child.SetActive(child != hiredMark);
    }

    /// <summary>Shows the coach; a price the money does not cover is red on a muted control.</summary>
    public void Fill(Trane coach, bool affordable, LocalizationTable t)
    {
        // A card filled before it was first shown has not looked for its control yet.
        AddEvent();
        var colour = RarityColours.Of(coach.Rarity);
        stripe.Top = colour.Lighten(0.15f);
        stripe.Bottom = colour.Scale(0.75f);
        frame.Border = colour;
        RarityColor.Colour = colour.Lighten(0.2f);
        RarityColor.Content = t.Get("UI.Coach.Rarity." + Math.Clamp(coach.Rarity, 1, CoachPoints.MaxRarity));
        if (coach.state == Trane.State.active)
        {
            TrainingTimeText.Content = "";
            PerformanceText.Content = "";
            ShowHired();
            return;
        }
        UpdateTrainUI();
        frame.Top = Theme.Night.Lighten(0.06f);
        frame.Bottom = Theme.Night.Lighten(0.02f);
        PriceText.Content = TrainingTexts.Price(coach.Price);
        PriceText.Colour = affordable ? Theme.Text : Theme.RedCorner.Lighten(0.2f);
        if (buy is not null) ColouredButton.Paint(buy.Owner, Theme.Green, affordable);
        TrainingTimeText.Content = TrainingTexts.Length(coach.TrainingTime, t);
        PerformanceText.Content = Korvath.Game.Training.PerformanceText.Of(coach.Performance, t);
        attributes.Points = [.. coach.Performance];
    }

    /// <summary>A hired coach's card keeps only its rarity and the mark that it is taken.</summary>
    private void ShowHired()
    {
        frame.Border = Theme.Line;
        frame.Top = Theme.Night.Lighten(0.03f);
        frame.Bottom = Theme.Night.Lighten(0.01f);
        foreach (var child in Owner.Children) child.SetActive(child == hiredMark || child == stripe.Owner || child == RarityColor.Owner);
    }
}
