/*
 * Checks the small helpers for shortening amounts, reading dates and item lists, counting time and
 * resizing images. Most are plain calls with worked values; the date test runs a headless host,
 * because its results depend on the clock.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Tests.Game.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// Digits past the first decimal are cut off: 10,099 is 10.099K and reads 10K, and 999,999
    /// stays 999.9K instead of becoming 1M. Amounts below 10,000, negative ones included, are
    /// written in full.
    /// </summary>
    [Theory]
    [InlineData(-50_000, "-50000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_099, "10K")]
    [InlineData(10_100, "10.1K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(2e9f, "2B")]
    [InlineData(3.49e12f, "3.4T")]
    public void An_amount_is_shortened_without_ever_rounding_up(float amount, string text) =>
        Assert.Equal(text, UtilityGame.ConvertKMT(amount));

    [Fact]
    public void Texts_are_read_and_written_as_their_callers_expect()
    {
        // The format asks for a second argument that is not given, and the helper answers with a
        // text instead of throwing.
        Assert.Equal("Error Content!", UtilityGame.Format("{1}", "only one"));
        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9), UtilityGame.ConvertStringTime("20240305140709"));
        Assert.Equal(new DateTime(2024, 3, 25, 14, 7, 9), GameHelper.ConvertStringToDateTime("2024-03-25 14_07_09"));
        // Items are separated by a tilde, and the value is the last number of each, so the 2 of
        // the second item is not taken for it.
        Assert.Equal(
            [5, 7],
            UtilityGame.GetItemsFromString("Resources:Gold:5~Artifact:2:7").Select(item => item.value)
        );
        // Halves go to the even neighbour: 2.5 becomes 2, while 3.5 becomes 4.
        Assert.Equal((2, 4), (GameHelper.Round(2.5f, 0), GameHelper.Round(3.5f, 0)));
    }

    [Fact]
    public void A_saved_date_counts_to_the_server_time_and_an_impossible_one_reads_as_now()
    {
        using var host = new HeadlessHost();
        host.Step(30);
        var wait = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(60));
        // Moving the clock leaves the server time alone: CountSeconds stays near -50, the sixty
        // seconds ahead less the ten run since. CountDays does include the added day.
        host.Clock.UtcNow += TimeSpan.FromDays(1);
        host.Run(10);
        Assert.Equal(-49.5, wait.CountSeconds(), 0.01);
        Assert.Equal(1.5, wait.CountDays(), 0.01);
        // The short form loses nothing that the comparison looks at.
        Assert.Equal(0, wait.CompareTo(new TimeInGame(new ShortTimeInGame(wait))));

        // 30 February does not exist. Reading it as a DateTime gives the present, but counting
        // from it throws.
        var impossible = new TimeInGame(2027, 2, 30, 0, 0, 0);
        Assert.Equal(Clock.LocalNow, impossible.DateTime);
        Assert.Throws<ArgumentOutOfRangeException>(() => impossible.CountSeconds());
        Assert.Equal("31/12/9999", new TimeInGame().ToString());
    }

    [Fact]
    public void An_image_is_resized_in_the_proportions_of_its_picture()
    {
        // The picture is four times as wide as it is high, so a width of 100 gives a height of 25
        // and a height of 100 a width of 400.
        var image = new Image(new VectorPicture("wide", new Vector2(200, 50), ""));

        image.SetSizeFollowWidth(100);
        Assert.Equal(new Vector2(100, 25), image.Size);
        image.SetSizeFollowHeight(100);
        Assert.Equal(new Vector2(400, 100), image.Size);
    }

    /// <summary>
    /// From 28 February to 1 March is 30 + 1 - 28 = 3 days by this count, although the calendar has
    /// one. The rest is 1:02:03, or 3,723 seconds.
    /// </summary>
    [Fact]
    public void Differences_count_every_month_as_thirty_days() =>
        Assert.Equal(
            3 * 86_400 + 3_723,
            TimeInGame.GetSecond(new TimeInGame(2027, 2, 28, 0, 0, 0), new TimeInGame(2027, 3, 1, 1, 2, 3))
        );
}
