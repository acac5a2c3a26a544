/*
 * Sets up the fighter, attributes, techniques and promotion table for tests without the main
 * screen itself. The constructor writes settings and files first, starts scene 1, then builds the
 * pieces under one "Bench" object and steps the host once. Tests act on the exposed parts and read
 * FightsOpened to see whether the table asked for a fight. Disposing the bench disposes its game.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.Scenes;
using Korvath.Game.Scenes.Hub;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Support;

/// <summary>
/// The career pieces of the main screen built on a bench over a scene that has none of its own
/// (the registration): a saved
/// fighter, the three promotion files, the balances and the agent level as given.
/// </summary>
public sealed class CareerBench : IDisposable
{
    public CareerBench(Parametres? player, int managerLvl = 0, int tickets = 1, Promotion? demolition = null, Action<TestGame>? before = null)
    {
        Game = new TestGame();
        var settings = Game.Settings;
        settings.SetInt(SettingsKeys.FirstRun, 1);
        settings.SetInt(SettingsKeys.ManagerLvl, managerLvl);
        settings.SetInt(SettingsKeys.Ticket, tickets);
        // Gives each technique the value 1 under its own title.
        foreach (var title in Techniques.All) settings.SetInt(title, 1);
        if (player is not null) Game.Context.Records.Write(SaveFiles.Player, player);
        PromotionData.CreatePromotionData(Game.Context.Records);
        // Written after CreatePromotionData, so the caller's promotion is the one left on disk.
        if (demolition is not null) Game.Context.Records.Write(SaveFiles.Promotion(Promotions.Demolition), demolition);
        // Runs after the defaults and before the start, so a test can override what was just
        // written and the scene will start with it.
        before?.Invoke(Game);
        Game.Start(1);

        var bench = Game.App.Current!.Root.AddChild("Bench", new Rect(0, 0, 1280, 720));
        // Comes before the panels because they share this one Fighter; Popup is likewise built
        // before the two panels that take it.
        Fighter = bench.AddComponent(new Fighter());
        Popup = PopupBuilder.Build(bench, new GalleryWallet(settings));
        AttributesPanel.Build(bench, new Rect(24, 24, 400, 600), Fighter, Popup);
        Techniques_ = TechniquesPanel.Build(bench, new Rect(440, 24, 816, 600), Fighter, Popup);
        Table = PromotionTable.Build(bench, new Rect(0, 0, 712, 552), Fighter, () => FightsOpened++);
        Game.Host.Step();
    }

    public TestGame Game { get; }
    public Fighter Fighter { get; }
    public Popup Popup { get; }
    public PromotionUI Table { get; }
    public int FightsOpened { get; private set; }

    private IReadOnlyList<PunchLvl> Techniques_ { get; }

    /// <summary>
    /// Throws if no technique, or more than one, has this title, so a mistyped title fails at once.
    /// </summary>
    public PunchLvl Technique(string title) => Techniques_.Single(p => p.Title == title);

    public IReadOnlyList<PunchLvl> AllTechniques => Techniques_;

    /// <summary>The rows of the table shown now, top to bottom.</summary>
    public List<TableItem> Rows => [.. Table.promotion_list.Children.Select(r => r.RequireComponent<TableItem>())];

    public static Parametres Player(string name = "Ivan", int strange = 5, int agility = 5, int speed = 5) => new()
    {
        name = name, surname = "Petrov", age = 25, weight = 84, Strange = strange, Agility = agility, Endurance = 5, Reaction = 5, Speed = speed,
    };

    /// <summary>
    /// Keeps the first-run table size and changes just rank and next opponent. Nothing is checked
    /// here, so the caller must choose numbers that fit the table.
    /// </summary>
    public static Promotion Demolition(int rating, int next)
    {
        var promotion = PromotionData.Initial(Promotions.Demolition);
        promotion.PlayerRating = rating;
        promotion.NextOpponentID = next;
        return promotion;
    }

    public void Dispose() => Game.Dispose();
}
