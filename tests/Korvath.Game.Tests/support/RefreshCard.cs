using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Services;

namespace Korvath.Game.Tests.Support;

/// <summary>The gallery's refresh card (scene 4): the coach-list refresh and its cool-down, bound as the camp binds them.</summary>
public sealed class RefreshCard
{
    public RefreshCard(TestGame game, IAdNetwork? ads = null)
    {
        Game = game;
        if (ads is not null) game.App.Services.Set(ads);
        game.Start(4);
    }

    public TestGame Game { get; }
    public ScreenObject Card => Game.Host.Find("RefreshCard")!;
    public Button Button => Card.FindRequired("NewCoaches").RequireComponent<Button>();
    public string Countdown => Card.FindRequired("RefreshCountdown").RequireComponent<Text>().Content;
    public int Refreshes => int.Parse(Card.FindRequired("RefreshCount").RequireComponent<Text>().Content, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Puts the card away (its counter with it) for the given wall time, then shows it again.</summary>
    public void Away(double seconds)
    {
        Card.SetActive(false);
        Game.Host.Step();
        Game.Wall.Advance(TimeSpan.FromSeconds(seconds));
        Card.SetActive(true);
        Game.Host.Step();
    }
}
