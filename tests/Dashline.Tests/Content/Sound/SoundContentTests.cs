/*
 * Tests sound at two levels. The game's full catalogue is loaded through a headless host, and its
 * clips are rendered and measured for loudness, offset and clicks. Small scores and effects are
 * written inline as JSON, read with a one-patch book, and compared note by note, or rendered to
 * check pitch and looping. The helpers at the end wrap a section into a whole tune and turn
 * rendered samples into numbers that can be measured.
 */
using Dashline.Content;
using Dashline.Content.Files;
using Dashline.Content.Sound.Scores;
using Dashline.Content.Sound.Synthesis;
using Dashline.Engine.Audio;
using Dashline.Game.Data;

namespace Dashline.Tests.Content.Sound;

public sealed class SoundContentTests
{
    private static readonly PatchBook patches = new([
        Json("""{ "hum": [{ "wave": "sine", "envelope": [0.01, 1, 1, 0.3] }] }"""),
    ]);

    [Fact]
    public void Every_name_has_a_sound_and_every_tune_loops_for_half_a_minute()
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var rows = LoadResourcesController.Instance.LoadSoundData().soundElements;

        // Comparing the sorted rows with the whole enum catches a name without a row as well as a
        // name with two.
        Assert.Equal(Enum.GetValues<SoundName>(), rows.Select(row => row.soundName).Order());
        Assert.Equal(6, rows.Count(row => row.loop && row.clip.Seconds >= 30));
    }

    [Fact]
    public void Every_effect_is_audible_and_free_of_clicks_and_offset()
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var effects = LoadResourcesController.Instance.LoadSoundData().soundElements.Where(row => !row.loop);

        Assert.All(
            effects.Select(row => row.clip),
            clip =>
            {
                var left = Left(clip.Render().ToArray());
                Assert.InRange(Loudness(left), 0.03, 0.4);
                Assert.InRange(left.Average(), -0.001, 0.001);
                // The first two and last twenty samples must be near silence, since a jump from or
                // to silence is heard as a click.
                Assert.InRange(left[..2].Concat(left[^20..]).Max(Math.Abs), 0, 0.06);
            }
        );
    }

    [Fact]
    public void The_music_sits_well_under_even_the_quietest_effect()
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var rows = LoadResourcesController.Instance.LoadSoundData().soundElements;

        // A tenth of a second at a time, which is about how quickly an ear judges loudness.
        var stretches = rows.AsParallel()
            .Select(row =>
                (
                    row.loop,
                    Loudness: Left(row.clip.Render().ToArray())
                        .Chunk(SoundClip.SampleRate / 10)
                        .Select(stretch => row.volume * Loudness(stretch))
                        .Order()
                        .ToArray()
                )
            )
            .ToArray();
        // Loudness is sorted upwards, so the middle entry is a tune's median stretch and the last
        // is an effect's loudest. The loudest tune is set against the quietest effect, which is
        // the hardest pairing.
        var usualMusic = stretches.Where(clip => clip.loop).Max(tune => tune.Loudness[tune.Loudness.Length / 2]);
        var quietestEffect = stretches.Where(clip => !clip.loop).Min(effect => effect.Loudness[^1]);

        // In decibels, 6 is about twice the level and 20 is ten times.
        Assert.InRange(20 * Math.Log10(quietestEffect / usualMusic), 6, 20);
    }

    [Fact]
    public void A_tune_plays_degrees_chords_and_holds_over_its_changes()
    {
        // At tempo 120 a bar lasts two seconds. Its four steps take half a second each: the dash
        // holds the 3 for a second step and the dot is silent. The second bar has two steps of a
        // second, one for each chord. The star plays all of G7, with D and F placed below the G,
        // while the 5 of F rises to 60.
        var score = Tune(""" "A": { "chords": ["Am", "F G7"], "low": ["1 3 - .", "5 *"] } """);

        (double, double, int)[] expected =
        [
            (0, 0.5, 57),
            (0.5, 1, 60),
            (2, 1, 60),
            (3, 1, 55),
            (3, 1, 59),
            (3, 1, 50),
            (3, 1, 53),
        ];
        Assert.Equal(expected, score.Notes.Select(note => (note.Start, note.Held, note.Pitch)));
    }

    [Fact]
    public void A_tune_is_in_tune_and_its_last_note_rings_on_over_the_loop_point()
    {
        var left = Left(Synthesiser.Render(Tune(""" "A": { "chords": ["A"], "low": ". A4" } """)));

        var lastSecond = left[^SoundClip.SampleRate..];
        // Counts upward crossings of zero in one second, which is the frequency: 440 for A4, give
        // or take one.
        Assert.InRange(lastSecond.Zip(lastSecond.Skip(1)).Count(pair => pair is (< 0, >= 0)), 439, 441);
        // The bar opens with a rest, so the sound in the first 500 samples can only be the last
        // note carried round from the end.
        Assert.InRange(Loudness(left[..500]) / Loudness(left[^500..]), 0.7, 1.1);
        // Continuing the straight line through the last two samples must land near the first one,
        // or the loop would click.
        Assert.Equal(2 * left[^1] - left[^2], left[0], tolerance: 0.01);
    }

    [Fact]
    public void Coasting_ticks_fall_at_even_angles_of_a_wheel_that_eases_out()
    {
        var effect = Json("""{ "seconds": 5, "room": 1, "cues": [{ "patch": "hum", "times": 10, "coasting": 4 }] }""");

        // Turns each start time back into the share of the turn done, for a wheel that slows over
        // 4 seconds by a fourth power. Half the turn, for example, is reached after only about
        // 0.64 seconds.
        var turned = EffectReader
            .Read(effect, patches)
            .Notes.Select(tick => 1 - Math.Pow(1 - tick.Start / 4, 4))
            .ToArray();

        // Without this count, an empty list would pass the next check.
        Assert.Equal(10, turned.Length);
        Assert.All(turned.Zip(turned.Skip(1)), pair => Assert.Equal(0.1, pair.Second - pair.First, 6));
    }

    /// <summary>
    /// A place has an index only where the text is in a list: "low" as a plain string is reported
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(""" "chords": ["C"], "low": ["C4 H4"] """, "sections.A.low[0]: \"H4\" is not a note")]
    [InlineData(""" "chords": ["C"], "low": "X..X..X" """, "sections.A.low: a bar has 1, 2, 4, 8, 12, 16 steps, not 7")]
    [InlineData(""" "chords": ["C", "Cm13"] """, "sections.A.chords[1]: \"Cm13\" is not a chord")]
    [InlineData(""" "chords": ["C"], "lwo": "1" """, "sections.A.lwo: \"lwo\" is not one of chords, low")]
    public void A_slip_in_a_score_is_reported_with_its_place(string section, string complaint)
    {
        var problem = Assert.Throws<ContentException>(() => Tune($$""" "A": { {{section}} } """));

        Assert.Equal($"content/test.json: {complaint}", problem.Message);
    }

    private static ContentNode Json(string text) => ContentNode.Parse("test.json", text);

    /// <summary>
    /// The form plays only section A, so the sections passed in must define it. Doubled braces
    /// insert text here, and single ones belong to the JSON.
    /// </summary>
    private static Score Tune(string sections) =>
        TuneReader.Read(
            Json(
                $$"""
                {
                  "tempo": 120, "room": 1, "form": ["A"], "sections": { {{sections}} },
                  "tracks": { "low": { "patch": "hum", "lowest": "C3", "reverb": 0.2 } }
                }
                """
            ),
            patches
        );

    /// <summary>
    /// Samples alternate left and right, so the first of each pair is the left one. Dividing by
    /// 32768 brings them into the range from -1 to 1.
    /// </summary>
    private static double[] Left(short[] samples) => [.. samples.Chunk(2).Select(pair => pair[0] / 32768.0)];

    /// <summary>
    /// This is the root mean square: a steady sine with a peak of 1 gives about 0.71.
    /// </summary>
    private static double Loudness(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
