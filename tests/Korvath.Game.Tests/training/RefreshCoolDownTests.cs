/*
 * Covers the pause between refreshes of the coach list and the time stamps it is stored with. Left
 * works out the seconds remaining from a stored count, the stamp saved with it and the present
 * moment. It returns null when the stamp cannot be read, which differs from 0, a pause that has
 * run out.
 */
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class RefreshCoolDownTests
{
    private static readonly DateTimeOffset At = new(2026, 12, 23, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The stored count is first held within 0 and 600, then loses the whole seconds passed: 900
    /// becomes 600 - 10 = 590, and 50.5 seconds take off 50. A clock set back adds nothing, unlike
    /// a training slot, whose time left grows.
    /// </summary>
    [Theory]
    [InlineData(200, 50.5, 150)]
    [InlineData(200, 300, 0)]
    [InlineData(200, 199.9, 1)]
    [InlineData(200, 200, 0)]
    [InlineData(200, -100, 200)]
    [InlineData(900, 10, 590)]
    [InlineData(-5, 1, 0)]
    public void The_cool_down_resumes_with_the_whole_seconds_left(int stored, double secondsLater, int left) =>
        Assert.Equal(left, RefreshCoolDown.Left(stored, WallStamp.Of(At), At.AddSeconds(secondsLater)));

    [Theory]
    [InlineData("")]
    [InlineData("2026-12-23 12:00:00")]
    [InlineData("23.12.2026 12:00")]
    public void Nothing_is_resumed_without_a_moment_stored_in_its_form(string storedAt) =>
        Assert.Null(RefreshCoolDown.Left(200, storedAt, At));

    [Theory]
    [InlineData(600, "10:00")]
    [InlineData(150, "02:30")]
    [InlineData(59, "00:59")]
    [InlineData(1, "00:01")]
    public void The_countdown_shows_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, RefreshCoolDown.Text(seconds));

    [Fact]
    public void Moments_are_stored_in_utc_in_the_day_first_form()
    {
        var local = new DateTimeOffset(2026, 3, 7, 15, 4, 5, TimeSpan.FromHours(3));
        Assert.Equal("07.03.2026 12:04:05", WallStamp.Of(local));
        Assert.True(WallStamp.TryParse("07.03.2026 12:04:05", out var back));
        // DateTimeOffset equality compares instants, so 15:04:05 at +3 equals the parsed 12:04:05
        // UTC.
        Assert.Equal(local, back);
    }
}
