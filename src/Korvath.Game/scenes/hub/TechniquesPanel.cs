using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The eighteen techniques in three columns, hand strikes, kicks, ground, each from the first to
/// open to the last. An open tile shows its level; a locked one its padlock and what opens it.
/// A tile opens the technique's card.
/// </summary>
public static class TechniquesPanel
{
    private const float HeadingHeight = 48, KindHeight = 52, Pad = 16, Gap = 12;

    public static IReadOnlyList<PunchLvl> Build(ScreenObject parent, Rect area, Fighter fighter, Popup popup)
    {
        var t = PieceTexts.Of(parent);
        var card = Widgets.Panel(parent, "TechniquesPanel", area);
        Widgets.Label(card, "TechniquesTitle", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Techniques.Title").ToUpperInvariant(), Theme.SmallSize,
            Theme.Muted, weight: FontWeight.Bold);
        var kinds = TechniqueCatalogue.Kinds;
        var columnWidth = MathF.Floor((area.W - 2 * Pad - (kinds.Count - 1) * Gap) / kinds.Count);
        var tileStep = MathF.Floor((area.H - HeadingHeight - KindHeight - Pad) / 6);
        var controls = new List<PunchLvl>();
        for (var k = 0; k < kinds.Count; k++)
        {
            var kind = kinds[k];
            var column = card.AddChild("Kind_" + kind, new Rect(Pad + k * (columnWidth + Gap), HeadingHeight, columnWidth, area.H - HeadingHeight - Pad));
            column.AddChild("KindIcon", new Rect(0, 4, 32, 32)).AddComponent(new Image(TechniqueKindSprite.Id(kind)));
            Widgets.Label(column, "KindName", new Rect(40, 4, columnWidth - 40, 32), t.Get("UI.Techniques.Kind." + kind), Theme.BodySize,
                TechniqueKindSprite.Colour(kind).Lighten(0.35f), weight: FontWeight.Bold);
            var titles = TechniqueCatalogue.InOrderOfOpening(kind);
            for (var i = 0; i < titles.Count; i++)
                controls.Add(Tile(column, new Rect(0, KindHeight + i * tileStep, columnWidth, tileStep - 6), titles[i], kind, fighter, popup, t));
        }
        return controls;
    }

    private static PunchLvl Tile(ScreenObject column, Rect rect, string title, TypePunch kind, Fighter fighter, Popup popup, LocalizationTable t)
    {
        var tile = column.AddChild(title, rect);
        tile.AddComponent(new Panel(Theme.SlateTop.Lighten(0.06f), Theme.SlateBottom.Lighten(0.02f), 8) { Border = Theme.Line });
        var punch = tile.AddComponent(new PunchLvl
        {
            fighter = fighter,
            Damage = TechniqueCatalogue.DamageKey(title),
            Chance = TechniqueCatalogue.ChanceKey(title),
        }.For(kind, TechniqueCatalogue.RequireFor(title)));
        tile.AddComponent(new Button(() => popup.ShowPopupWindowPunch(punch)));

        // The level comes first: it is the text the control shows its level in.
        var level = Widgets.Label(tile, "Level", new Rect(rect.W - 68, 0, 56, rect.H), "", Theme.SmallSize, Theme.Gold, TextAlign.Center, FontWeight.Bold);
        punch.lvlText = level.RequireComponent<Text>();
        var accent = tile.AddChild("Accent", new Rect(0, 6, 4, rect.H - 12));
        accent.AddComponent(new Panel(TechniqueKindSprite.Colour(kind), 2));
        var name = Widgets.Label(tile, "Name", new Rect(14, 0, rect.W - 76, rect.H), t.Get("ToolTips.Title." + title), Theme.SmallSize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>();

        var locked = tile.AddChild("lock", new Rect(0, 0, rect.W, rect.H));
        locked.AddChild("Padlock", new Rect(rect.W - 32, (rect.H - 20) / 2, 20, 20)).AddComponent(new Image(PadlockSprite.Id));
        var needs = Widgets.Label(locked, "Needs", new Rect(14, rect.H / 2, rect.W - 52, rect.H / 2 - 4), "", Theme.TinySize,
            Theme.Muted).RequireComponent<Text>();
        needs.VAlign = VerticalAlign.Top;
        // The open level as a chip, so the number reads as a level and not a count.
        var chip = tile.AddChild("LevelChip", new Rect(rect.W - 68, (rect.H - 28) / 2, 56, 28));
        chip.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 14) { Border = Theme.Gold.WithAlpha(0.45f) });
        chip.SetAsFirstSibling();

        punch.Refreshed += p =>
        {
            name.Colour = p.is_open ? Theme.Text : Theme.Muted;
            name.Owner.Rect = p.is_open ? new Rect(14, 0, rect.W - 76, rect.H) : new Rect(14, 4, rect.W - 52, rect.H / 2 - 4);
            name.VAlign = p.is_open ? VerticalAlign.Middle : VerticalAlign.Bottom;
            accent.SetActive(p.is_open);
            chip.SetActive(p.is_open);
            if (p.is_open) level.RequireComponent<Text>().Content = $"{t.Get("UI.Techniques.Lvl")} {Numbers.Whole(p.Lvl, t)}";
            else needs.Content = Requirement(p, t);
        };
        // The figures follow the record as the attribute panel does, also while the lock itself waits for its next check.
        fighter.Changed += () =>
        {
            if (!punch.is_open) needs.Content = Requirement(punch, t);
        };
        return punch;
    }

    /// <summary>"Strength 12/20 · Speed 20/20": the pair the lock tests, each coloured by whether the fighter reaches it.</summary>
    public static string Requirement(PunchLvl punch, LocalizationTable t)
    {
        var f = punch.fighter.fighter;
        return string.Join(" · ", punch.parametres.Select(a => RequirementText.Part(a, TechniqueLock.Value(f, a), punch.require, t)));
    }
}
