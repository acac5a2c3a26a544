/*
 * Covers the coach cards of the hiring market: what they display, how rarity and a hired coach
 * change them, and how a new list replaces them. Coaches are written to the CampScreen before it
 * opens, and tapping a slot button then opens the market for that slot. Cards are counted from 1
 * in the control names but from 0 in availableTrane. Some tests reach the list through the sponsor
 * break or by calling the team directly instead.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Scenes.Hub;

public class CoachCardTests
{
    /// <summary>
    /// Writes the coaches, opens the camp and taps slot 1, in that order, so the market is already
    /// on screen when the screen is returned. The money covers a 2400 coach, which keeps price out
    /// of the way of these tests. The caller disposes the screen.
    /// </summary>
    private static CampScreen Market(string language, params Trane[] coaches)
    {
        var camp = new CampScreen(language) { AgentLevel = 2, Money = 100_000 };
        camp.WriteCoaches(coaches);
        camp.Open();
        camp.Host.Tap("Slot1Button");
        return camp;
    }

    [Theory]
    [InlineData("en", "2400$", "10m 00s", "Strength: 1 Agility: 1 ", "Speed: 2")]
    [InlineData("ru", "2400$", "10 мин 00 с", "Сила: 1 Ловкость: 1 ", "Скорость: 2")]
    public void A_card_shows_price_time_and_points_in_the_players_language(string language, string price, string time, string mixed, string speed)
    {
        using var camp = Market(language, HubWorld.Coach(2, 1, 1, 0, 0, 0), HubWorld.Coach(2, 0, 0, 0, 0, 2), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));

        Assert.Equal((price, time, mixed), (camp.Text("Coach1Price"), camp.Text("Coach1Time"), camp.Text("Coach1Performance")));
        Assert.Equal(speed, camp.Text("Coach2Performance"));
        // Trained holds the indexes of the attributes that get points: 0 and 1 for strength and
        // agility, 4 for speed. Attributes with zero points are left out of it and of the card's
        // text.
        Assert.Equal([0, 1], camp.Team.availableTrane[0].attributes.Trained);
        Assert.Equal([4], camp.Team.availableTrane[1].attributes.Trained);
    }

    [Fact]
    public void Rarity_shows_by_the_colour_of_the_card()
    {
        using var camp = Market("en", HubWorld.Coach(1), HubWorld.Coach(2, 2, 0, 0, 0, 0), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));

        Assert.Equal((RarityColours.Of(1), RarityColours.Of(2)), (camp.Team.availableTrane[0].frame.Border, camp.Team.availableTrane[1].frame.Border));
        // Without this the pair above would also pass if both rarities had the same colour.
        Assert.NotEqual(RarityColours.Of(1), RarityColours.Of(2));
        Assert.Equal(("Rookie", "Skilled"), (camp.Text("Coach1RarityName"), camp.Text("Coach2RarityName")));
    }

    [Fact]
    public void A_hired_coach_keeps_a_taken_card_with_nothing_to_buy()
    {
        var hired = HubWorld.Coach(1);
        hired.state = Trane.State.active;
        using var camp = Market("en", hired, HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));

        Assert.Equal((true, false, false), (camp.Shown("Coach1Hired"), camp.Shown("Coach1Buy"), camp.Shown("Coach1Time")));
        // The time and the points are emptied, not just hidden, so a taken card keeps no old text.
        Assert.Equal(("", ""), (camp.Team.availableTrane[0].TrainingTimeText.Content, camp.Team.availableTrane[0].PerformanceText.Content));
        Assert.True(camp.Shown("Coach2Buy"));
    }

    [Fact]
    public void A_watched_sponsor_break_draws_a_new_list_for_the_same_slot_and_starts_the_cool_down()
    {
        var ads = new MemoryAdNetwork();
        using var camp = new CampScreen { AgentLevel = 3, Money = 100_000 };
        camp.Game.App.Services.Set<IAdNetwork>(ads);
        // The whole starting list has rarity 1, so a coach above 1 later on can only come from a
        // new draw.
        camp.WriteCoaches(HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        camp.Open();
        camp.Host.Tap("Slot2Button");

        // The load is answered before the tap, so that an advert is ready when the refresh button
        // asks for one.
        ads.AnswerLoads(true);
        camp.Host.Tap("RefreshCoaches");
        camp.Host.Step();

        Assert.Single(ads.Shows);
        Assert.Contains(camp.Camp.coachList, c => c.Rarity > 1);
        // The market still hires into slot 2 after the draw, and the button stays locked while the
        // ten minutes count down.
        Assert.Equal(("Hiring into slot 2", "10:00", false),
            (camp.Text("MarketFor"), camp.Text("MarketRefreshCountdown"), camp.Host.Get<Button>("RefreshCoaches").Interactable));
    }

    [Fact]
    public void A_market_filled_while_the_camp_is_hidden_shows_its_cards_once_the_camp_is_back()
    {
        using var camp = new CampScreen { AgentLevel = 2, Money = 100_000 };
        camp.WriteCoaches(HubWorld.Coach(2, 1, 1, 0, 0, 0), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        // The camp starts hidden and the market is filled in that state; the cards are read only
        // after Window0 is active and one step has run.
        camp.Open(campShown: false);
        var window = camp.Host.Find("Window0")!;

        camp.Team.OpenAvailableTrainUI();
        window.SetActive(true);
        camp.Host.Step();

        Assert.Equal("2400$", camp.Text("Coach1Price"));
        camp.Host.Tap("Coach1Buy");
        // The card works as well as displays: 100,000 less 2400 leaves 97,600.
        Assert.Equal(97_600, camp.Money);
    }

    [Fact]
    public void A_new_list_brings_back_a_hired_card_and_keeps_the_training()
    {
        using var camp = Market("en", HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        camp.Host.Tap("Coach1Buy");
        // Hiring closes the market, so slot 2 is tapped to open it again and see the taken card.
        camp.Host.Tap("Slot2Button");
        Assert.True(camp.Shown("Coach1Hired"));

        // The list is renewed by a direct call, without a sponsor break.
        camp.Team.RefreshCoachList();
        camp.Host.Step();

        Assert.Equal((false, true), (camp.Shown("Coach1Hired"), camp.Shown("Coach1Buy")));
        // Slot 1 keeps its running training although its coach's card was replaced, and slot 2 is
        // still the one being hired for.
        Assert.Equal((ActiveTraneUI.State.Buy, ActiveTraneUI.State.Using), (camp.Slot(1).state, camp.Slot(2).state));
        Assert.Equal("Hiring into slot 2", camp.Text("MarketFor"));
    }
}
