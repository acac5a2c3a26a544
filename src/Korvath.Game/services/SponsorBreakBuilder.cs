/*
 * Builds the sponsor break's window once, hidden, and returns the component that runs it.
 * SponsorBreakAds keeps that result and reuses it for later shows until its timers' owner is
 * destroyed. The chip, title and button texts are therefore fixed at build time, while brand,
 * initial, tagline, countdown and hint start empty and are filled by SponsorBreak as it plays.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Services;

/// <summary>Lays out the sponsor break: a dimmed screen, a card with the sponsor's spot, the countdown and the skip control.</summary>
public static class SponsorBreakBuilder
{
    /// <summary>
    /// Centred on the 1280 by 720 shade: (1280 - 736) / 2 = 272 and (720 - 512) / 2 = 104.
    /// </summary>
    private static readonly Rect Card = new(272, 104, 736, 512);

    public static SponsorBreak Build(ScreenObject parent, LocalizationTable t)
    {
        var shade = parent.AddChild("SponsorBreak", new Rect(0, 0, 1280, 720));
        shade.BlocksInput = true;
        shade.AddComponent(new Panel(Theme.Night.WithAlpha(0.86f)));
        var card = Widgets.Panel(shade, "SponsorBreakCard", Card);

        var mark = t.Get("UI.Sponsor.Ad");
        // Sized to its word, which is longer in Russian.
        var chipWidth = MathF.Ceiling((mark.Length * 10 + 16) / Theme.Grid) * Theme.Grid;
        var chip = card.AddChild("SponsorBreakChip", new Rect(24, 28, chipWidth, 24));
        chip.AddComponent(new Panel(Theme.Gold, 6));
        Widgets.Label(chip, "SponsorBreakChipText", new Rect(0, 0, chipWidth, 24), mark, Theme.TinySize, Theme.Night,
            TextAlign.Center, FontWeight.Bold);
        Widgets.Label(card, "SponsorBreakTitle", new Rect(24 + chipWidth + 12, 24, 360, 32), t.Get("UI.Sponsor.Title"), Theme.BodySize, Theme.Text,
            weight: FontWeight.Bold);
        var pill = card.AddChild("SponsorBreakPill", new Rect(Card.W - 24 - 232, 22, 232, 36));
        pill.AddComponent(new Panel(Theme.Night, 18) { Border = Theme.Line });
        var countdown = Widgets.Label(pill, "SponsorBreakCountdown", new Rect(0, 0, 232, 36), "", Theme.SmallSize, Theme.Gold,
            TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();

        var spot = card.AddChild("SponsorSpot", new Rect(24, 76, Card.W - 48, 296));
        var creative = spot.AddComponent(new SponsorCreative());
        var brand = Widgets.Label(spot, "SponsorBrand", new Rect(40, 100, 520, 72), "", Theme.BigNumberSize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>();
        // Centred on the seal SponsorCreative draws 150 from the spot's right edge: the spot is
        // 688 wide, so the label spans 488 to 588 around 538. Move both together.
        var initial = Widgets.Label(spot, "SponsorInitial", new Rect(spot.Rect.W - 150 - 50, spot.Rect.H / 2 - 36, 100, 72), "",
            Theme.BigNumberSize, Theme.Text, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        // Starts below the short bar SponsorCreative paints at 176 to 180.
        var tagline = Widgets.Label(spot, "SponsorTagline", new Rect(40, 196, 560, 56), "", Theme.BodySize, Theme.Text).RequireComponent<Text>();
        tagline.Wrap = true;
        tagline.VAlign = VerticalAlign.Top;

        // Only displays time: SponsorBreak sets its value from 0 to 1.
        var progress = card.AddChild("SponsorBreakProgress", new Rect(24, 392, Card.W - 48, 8)).AddComponent(new Slider
        {
            Interactable = false,
            ShowKnob = false,
            TrackHeight = 6,
            FillColour = Theme.Gold,
            TrackColour = Theme.Night,
        });
        var hint = Widgets.Label(card, "SponsorBreakHint", new Rect(24, 428, 440, 56), "", Theme.SmallSize, Theme.Muted).RequireComponent<Text>();
        hint.Wrap = true;
        // Both buttons share this place, so just one may be active at a time.
        var buttons = new Rect(Card.W - 24 - 208, 428, 208, 56);
        // The empty click actions here and below are deliberate placeholders for
        // SponsorBreak.Awake, which attaches the real handlers.
        var skip = Widgets.Button(card, "SponsorBreakSkip", buttons, t.Get("UI.Sponsor.Skip"), () => { });
        var close = Widgets.Button(card, "SponsorBreakClose", buttons, t.Get("UI.Sponsor.Close"), () => { }, primary: true);
        close.SetActive(false);
        shade.SetActive(false);
        // Sits on the shade, not the card, because SponsorBreak opens and closes its Owner, which
        // must be the whole window.
        return shade.AddComponent(new SponsorBreak
        {
            Creative = creative,
            Brand = brand,
            Initial = initial,
            Tagline = tagline,
            Countdown = countdown,
            Hint = hint,
            Progress = progress,
            Skip = skip,
            Close = close,
        });
    }
}
