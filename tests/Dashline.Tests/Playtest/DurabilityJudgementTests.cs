using System.Globalization;
using Dashline.Playtest.Kills;
using Dashline.Playtest.Soak;

namespace Dashline.Tests.Playtest;

/// <summary>The soak and the kill test pass a verdict only as good as these judgements.</summary>
public sealed class DurabilityJudgementTests
{
    [Theory]
    [InlineData("600 650 620 640 610 650 630", false)] // up and down with the level that is loaded
    [InlineData("36 38 39 40 40 39 40 38 40 40", false)]
    [InlineData("40 80 80 80 80", false)] // filled once, in the first round, and flat after
    [InlineData("100 104 108 112 116 120", true)] // a few left behind every round
    [InlineData("100 100 130", true)]
    [InlineData("50 52 51 50 49 60", false)] // one high round at the end is noise
    public void A_count_grows_only_when_the_last_rounds_stand_clear_of_the_first(string series, bool grows)
    {
        var values = series.Split(' ').Select(value => double.Parse(value, CultureInfo.InvariantCulture)).ToList();

        Assert.Equal(grows, Growth.Grew(values, share: 0.02, least: 3) is not null);
    }

    [Theory]
    [InlineData(
        """{ "dataCreatePlayerObscured": "{\"currentLevel\":4}", "VolumeMusic": 1 }""",
        """{"currentLevel":4}"""
    )]
    [InlineData("""{ "VolumeMusic": 1 }""", "")]
    [InlineData("""{ "dataCreatePlayerObscured": "{\"currentLevel\":4}", "Volu""", null)]
    [InlineData("""{ "dataCreatePlayerObscured": "{\"currentLev" }""", null)]
    [InlineData("", null)]
    public void Only_a_whole_file_with_a_whole_record_counts_as_saved(string file, string? record)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, file);
            Assert.Equal(record, Saver.RecordIn(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
