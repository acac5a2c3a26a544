using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Extras;

public class ShareAndReviewTests
{
    [Fact]
    public void Sharing_logs_its_event_copies_the_name_and_the_store_page_says_so_and_logs_the_outcome()
    {
        using var game = new TestGame();
        var page = new ExtrasGalleryPage(game);

        game.Host.Tap("TakeShare");

        Assert.Equal(["social_share"], game.Analytics.Events);
        Assert.Equal("Korvath: " + StorePage.Default, page.Clipboard.Text);
        Assert.Equal("Link to Korvath copied to the clipboard", page.Toast);
        Assert.Contains("INFO Share result: Shared, selected app: clipboard", game.Log.Lines);
        game.Host.RunFor(Game.Extras.Toast.ShowSeconds + 0.1);
        Assert.False(game.Host.IsShown("Toast"));
    }

    [Fact]
    public void A_clipboard_that_refuses_the_text_is_not_reported_as_shared_and_the_event_is_logged_all_the_same()
    {
        using var game = new TestGame(language: "ru");
        var page = new ExtrasGalleryPage(game);
        page.Clipboard.Works = false;

        game.Host.Tap("TakeShare");

        Assert.Equal(["social_share"], game.Analytics.Events);
        Assert.Equal("Не удалось скопировать ссылку", page.Toast);
        Assert.Contains("INFO Share result: NotShared, selected app: ", game.Log.Lines);
    }

    [Theory]
    [InlineData("https://shop.korvath.example/game?ref=review", "https://shop.korvath.example/game?ref=review")]
    [InlineData("", StorePage.Default)]
    [InlineData("http://korvath.example/store", StorePage.Default)]
    [InlineData("file:///etc/passwd", StorePage.Default)]
    [InlineData("javascript:alert(1)", StorePage.Default)]
    [InlineData("https://user:secret@korvath.example/", StorePage.Default)]
    [InlineData("https://korvath.example/ --new-window", StorePage.Default)]
    [InlineData("https://korvath.example/\nrm -rf ~", StorePage.Default)]
    [InlineData("https://127.0.0.1:8080/", StorePage.Default)]
    [InlineData("--help", StorePage.Default)]
    public void The_review_opens_the_store_page_setting_only_when_it_is_a_plain_https_address(string setting, string opened)
    {
        using var game = new TestGame();
        game.Settings.SetString(SettingsKeys.StorePage, setting);
        var page = new ExtrasGalleryPage(game);

        game.Host.Tap("OpenReview");

        Assert.Equal([new Uri(opened)], page.Opener.Opened);
        Assert.Equal(setting.Length > 0 && setting != opened, game.Log.Lines.Any(l => l.StartsWith("WARN The store page setting", StringComparison.Ordinal)));
    }

    [Fact]
    public void Sharing_copies_the_configured_store_page_too()
    {
        using var game = new TestGame();
        game.Settings.SetString(SettingsKeys.StorePage, "https://shop.korvath.example/");
        var page = new ExtrasGalleryPage(game);

        game.Host.Tap("TakeShare");

        Assert.Equal("Korvath: https://shop.korvath.example/", page.Clipboard.Text);
    }

    [Fact]
    public void An_opener_that_cannot_start_tells_the_player_and_logs_it()
    {
        using var game = new TestGame();
        var page = new ExtrasGalleryPage(game);
        page.Opener.Works = false;

        game.Host.Tap("OpenReview");

        Assert.Equal("Could not open the browser", page.Toast);
        Assert.Contains("INFO Store page not opened: " + StorePage.Default, game.Log.Lines);
    }
}
