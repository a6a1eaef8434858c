/*
 * Checks that the player's record survives damage, impossible values and missing parts when the
 * game loads it. Most tests write a record as JSON text into the preferences, start the game
 * through StartOn, StartWith or RestartAfterDamage, and compare the record in memory or on disk
 * with what should have been rescued. The newest save is preferred member by member, then the
 * backup, then a new player's values. Damaged builds broken records from small patches that map a
 * member's path to a bad value, and At reads the results by the same kind of path.
 */
using System.Text.Json.Nodes;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Data;

public sealed class SavedRecordTests
{
    private const string Date = """{"Day":5,"Month":3,"Year":2024,"Minutes":7,"Hours":14,"Second":9}""";
    /// <summary>
    /// The value is 2^40 - 1, too large for an int, so it comes back intact only if gold is kept in
    /// 64 bits.
    /// </summary>
    private const string Gold = """{"type":1,"idItem":0,"value":1099511627775}""";

    /// <summary>The save before the newest: level 12, 7777 gold, skins 0 and 2, three videos watched.</summary>
    private const string Backup = """
        {"createdTimestamp":1700000000,"numberAds":3,"currentLevel":12,"lastLevel":12,"countLevel":12,"testSegment":3001,
         "countAdsSkins":[{"count":1,"id":4}],
         "inventoryNew":{"resources":[{"type":1,"idItem":0,"value":7777}],"ownedSkins":[0,2],"ownerTrails":[0,5]}}
        """;

    /// <summary>The newest save: a level won since, gold earned, skins 3 and 6 bought, the game rated.</summary>
    private const string Newest = """
        {"createdTimestamp":1700000000,"numberAds":4,"currentLevel":13,"lastLevel":13,"countLevel":13,"isRate":true,
         "gameCount":9,"testSegment":3001,"countAdsSkins":[{"count":2,"id":4}],
         "inventoryNew":{"resources":[{"type":1,"idItem":0,"value":8000}],"ownedSkins":[0,2,3,6],"ownerTrails":[0,5]}}
        """;

    [Fact]
    public void The_saved_format_is_read_and_written_to_the_letter()
    {
        // The order of the members matters here, because the written text is compared character by
        // character.
        const string text =
            $$"""{"createdTimestamp":1700000000,"lastTimeLogin":{{Date}},"interstitialAds":2,"numberAds":3,"""
            + "\"currentLevel\":4,\"lastLevel\":5,\"countLevel\":6,\"currentSkinIdEquip\":1,\"currentTrailIdEquip\":2,"
            + $$"""
                "isRate":true,"gameCount":7,"testSegment":3004,"countAdsSkins":[{"count":1,"id":4,"timeCountSave":{{Date}}}],
                """
            + $$"""
                "inventoryNew":{"resources":[{{Gold}}],"artifacts":[{"type":2,"idItem":1,"idOnInventory":0,"fragment":8,
                """
            + "\"level\":1}],\"fragments\":[],\"ownedSkins\":[0,1],\"ownerTrails\":[0,2]}}";
        using var host = new HeadlessHost();
        // The unknown member is put in only for reading, and must be gone when the record is
        // written again.
        Preferences.SetText(
            UtilityGame.DataCreatePlayerObscured,
            text.Replace("\"isRate\"", "\"unknown\":[1],\"isRate\"")
        );

        UtilityGame.SaveUserData(UtilityGame.LoadDataCreatePlayer());

        Assert.Equal(text, Preferences.GetText(UtilityGame.DataCreatePlayerObscured));
    }

    /// <summary>
    /// The rows are a record cut off in the middle, the text null, and a number where text belongs.
    /// None has a member that could be rescued, so the whole backup is used.
    /// </summary>
    [Theory]
    [InlineData("\"{\\\"currentLevel\\\":7,\"")]
    [InlineData("\"null\"")]
    [InlineData("7")]
    public void An_unreadable_record_gives_way_to_the_backup_even_if_the_player_quits_during_the_splash(string entry)
    {
        using var game = RestartAfterDamage(
            preferences => preferences[UtilityGame.DataCreatePlayerObscured] = JsonNode.Parse(entry),
            out var damaged
        );

        // 900 is the backup's gold; the 950 of the newest save is lost with its record.
        Assert.Equal((7, 900), (game.Record.currentLevel, ResourcesUtil.Instance.GetResourceGold()));
        // Single also shows that starting twice leaves one copy of the damaged file, not two.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"))));
        Assert.Contains(game.Log, line => line.Level == LogLevel.Error && line.Message.Contains("unreadable"));
    }

    /// <summary>
    /// The rows cover a lost object, values of the wrong type, bad list entries, members the backup
    /// lacks too, and numbers out of range. In the third, 0 and 3 can still be read and the backup
    /// adds 2, giving 0, 2, 3; skin 6 is in neither and is lost. In the last, numbers are not
    /// replaced but limited or rounded: 7.6 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(
        """{"inventoryNew":"lost"}""",
        """{"inventoryNew.resources[0].value":7777,"inventoryNew.ownedSkins":[0,2],"currentLevel":13}"""
    )]
    [InlineData(
        """{"currentLevel":"14","numberAds":[1],"countAdsSkins[0].count":{}}""",
        """{"currentLevel":12,"lastLevel":13,"numberAds":3,"countAdsSkins[0].count":1,"inventoryNew.resources[0].value":8000}"""
    )]
    [InlineData(
        """{"inventoryNew.ownedSkins[1]":"2","inventoryNew.ownedSkins[3]":null}""",
        """{"inventoryNew.ownedSkins":[0,2,3],"inventoryNew.resources[0].value":8000}"""
    )]
    [InlineData(
        """{"isRate":"yes","gameCount":{},"inventoryNew.resources[0].type":-1e40}""",
        """{"isRate":false,"gameCount":0,"inventoryNew.resources[0].type":-2147483648,"currentLevel":13}"""
    )]
    [InlineData(
        """{"numberAds":1e40,"countLevel":7.6,"createdTimestamp":1e400}""",
        """{"numberAds":2147483647,"countLevel":8,"createdTimestamp":9223372036854775807}"""
    )]
    public void An_unreadable_member_takes_the_backups_value_or_else_a_new_players_and_the_rest_of_the_newest_is_kept(
        string damage,
        string read
    )
    {
        var patches = JsonNode.Parse(damage)!.AsObject();
        var newest = Damaged(Newest, patches);
        using var game = StartOn(newest, Backup);

        // The saved record is parsed again as a JsonNode so that At can follow the expected paths
        // in it.
        var saved = JsonNode.Parse(game.SavedRecord().GetRawText())!;
        foreach (var (member, value) in JsonNode.Parse(read)!.AsObject())
            Assert.Equal(value!.ToJsonString(), At(saved, member)!.ToJsonString());
        // No patch touches the trails unless it replaces the whole inventory, and both saves hold
        // the same ones.
        Assert.Equal([0, 5], game.Record.Inventory.ownerTrails);
        Assert.Equal(
            SaveOf(newest),
            File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*")))
        );
        // A list has one line, however many of its entries are damaged.
        Assert.All(
            patches,
            patch =>
                Assert.Single(
                    game.Log,
                    line => line.Level == LogLevel.Warning && line.Message.Contains(patch.Key.Split('[')[0])
                )
        );
    }

    [Fact]
    public void Without_a_backup_an_unreadable_member_takes_a_new_players_value()
    {
        // Text is not accepted for a number, even when it holds digits. With no backup, the level
        // falls to 1 and skin 2 is dropped, while lastLevel and the other skins stay.
        using var game = StartOn(Damaged(Newest, """{"currentLevel":"14","inventoryNew.ownedSkins[1]":"2"}"""), null);

        Assert.Equal((1, 13), (game.Record.currentLevel, game.Record.lastLevel));
        Assert.Equal([0, 3, 6], game.Record.Inventory.ownedSkins);
        Assert.Equal(8000, ResourcesUtil.Instance.GetResourceGold());
    }

    [Fact]
    public void A_long_unreadable_list_is_logged_in_one_line_with_its_count()
    {
        // Only the leading 0 can be read, so skin 2 has to come from the backup. The number of bad
        // entries must appear in the single log line.
        var newest = JsonNode.Parse(Newest)!;
        newest["inventoryNew"]!["ownedSkins"] = new JsonArray([
            0,
            .. Enumerable.Range(0, 200_000).Select(_ => (JsonNode?)"x"),
        ]);
        using var game = StartOn(newest.ToJsonString(), Backup);

        Assert.Equal([0, 2], game.Record.Inventory.ownedSkins);
        var line = Assert.Single(game.Log, line => line.Message.Contains("inventoryNew.ownedSkins"));
        Assert.Contains("200000", line.Message);
    }

    [Fact]
    public void A_repaired_record_is_on_disk_before_play_begins_so_a_kill_during_the_splash_loses_nothing()
    {
        using var game = StartOn(Damaged(Newest, """{"currentLevel":"14"}"""), Backup, toLevel: false);
        // Ten steps stay within the splash, so the repaired record must have been written by then;
        // the second start has only the disk to go by.
        game.Step(10);
        game.Kill();
        game.Restart();

        // Level 12 comes from the backup, while the gold and skins are still those of the newest
        // save.
        Assert.Equal((12, 8000), (game.Record.currentLevel, ResourcesUtil.Instance.GetResourceGold()));
        Assert.Equal([0, 2, 3, 6], game.Record.Inventory.ownedSkins);
    }

    /// <summary>
    /// The highest level depends on the segment: 999 becomes 41 in segment 3001, but 41 becomes 40
    /// in segment 2501. Level 0 rises to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3001, 1)]
    [InlineData(999, 3001, 41)]
    [InlineData(41, 2501, 40)]
    public void Impossible_values_become_the_nearest_valid_ones_and_nothing_owned_is_lost(
        int level,
        int segment,
        int mended
    )
    {
        using var game = StartWith(
            $$$"""
            {"currentLevel":{{{level}}},"lastLevel":{{{level}}},"countLevel":-4,"testSegment":{{{segment}}},
             "currentSkinIdEquip":77,"currentTrailIdEquip":-1,
             "countAdsSkins":[null,{"count":2,"id":4,"timeCountSave":{"Day":32,"Month":13,"Year":2020}},
                              {"count":-1,"id":5,"timeCountSave":{"Month":13}},{"id":3,"timeCountSave":null}],
             "inventoryNew":{"resources":[null,{{{Gold}}}],"artifacts":null,"ownedSkins":[0,2,2],"ownerTrails":[0,5]}}
            """
        );

        var record = game.Record;
        // countLevel goes from -4 to 1, the lowest valid value, whatever the row.
        Assert.Equal((mended, mended, 1), (record.currentLevel, record.lastLevel, record.countLevel));
        // Skin 77 and trail -1 do not exist, so both fall back to 0.
        Assert.Equal((0, 0), (record.currentSkinIdEquip, record.currentTrailIdEquip));
        // The null entry is dropped; the count of -1 and the missing count both become 0.
        Assert.Equal([2, 0, 0], record.countAdsSkins.Select(counter => counter.count));
        // Day 32 of month 13 is pulled back to the last day of the last month, and the year is
        // kept.
        Assert.Equal("31/12/2020", record.countAdsSkins[0].timeCountSave.ToString());
        Assert.All(record.countAdsSkins, counter => Assert.True(counter.timeCountSave.CountSeconds() >= 0));
        Assert.Equal((1L << 40) - 1, ResourcesUtil.Instance.GetResourceGold());
        // The repeated skin 2 is kept once.
        Assert.Equal([0, 2], record.Inventory.ownedSkins);
        Assert.Equal([0, 5], record.Inventory.ownerTrails);
        Assert.Contains(Stage.Loaded, scene => scene.Name == GameManager.Instance.currentSceneName);
    }

    [Theory]
    [InlineData("""{"currentLevel":3,"lastTimeLogin":null,"countAdsSkins":null,"inventoryNew":null}""")]
    [InlineData(
        """{"currentLevel":3,"inventoryNew":{"resources":null,"fragments":null,"ownedSkins":null,"ownerTrails":null}}"""
    )]
    public void Missing_lists_are_made_anew(string text)
    {
        using var game = StartWith(text);

        Assert.Equal(3, game.Saved("currentLevel"));
        // Searching the whole text for null also covers lists that the assertions do not name.
        Assert.DoesNotContain("null", game.SavedRecord().ToString());
    }

    [Fact]
    public void A_skin_and_a_trail_that_exist_stay_on()
    {
        // The record lists no owned skins or trails, yet the two ids being worn are kept.
        using var game = StartWith("""{"currentSkinIdEquip":5,"currentTrailIdEquip":8}""");

        Assert.Equal((5, 8), (game.Record.currentSkinIdEquip, game.Record.currentTrailIdEquip));
    }

    /// <summary>
    /// Saves 900 gold at level 7, then 950; damages the newest preferences while the game is away, and starts it twice,
    /// quitting the first time during the splash.
    /// </summary>
    private static Playthrough RestartAfterDamage(Action<JsonNode> damage, out string damaged)
    {
        var game = Playthrough.AtLevel(
            7,
            options: new()
            {
                Gold = 900,
                Skins = [2],
                Trails = [5],
                Record = record => record.countAdsSkins.Add(new CountAdsSkin(2, 4)),
            }
        );
        // Puts the 900 gold on disk as a write of its own, so that the next save leaves it behind
        // as the backup.
        Preferences.WaitForWrites();
        ResourcesUtil.Instance.AddResource(new Item("Resources:Gold:50"));
        var file = Path.Combine(game.DataFolder, Preferences.FileName);
        // The game must have quit before the file is edited, or a later write could replace the
        // damage.
        game.Quit();
        var preferences = JsonNode.Parse(File.ReadAllText(file))!;
        damage(preferences);
        damaged = preferences.ToJsonString();
        File.WriteAllText(file, damaged);

        game.RestartAtSplash();
        game.Step(10);
        // Causes a write of the preferences before the record is in use, which must cost neither
        // the backup nor the damaged copy.
        Preferences.SetWhole("changed during the splash", 1);
        game.Restart();
        return game;
    }

    /// <summary>
    /// Starts the game on a folder that holds only these two records as preferences.json and its backup, beside a
    /// passed tutorial; up to the loaded level, or before the first frame.
    /// </summary>
    private static Playthrough StartOn(string newest, string? backup, bool toLevel = true)
    {
        var game = Playthrough.AtSplash();
        game.Quit();
        // Removes what the first start wrote, so that no other record, backup or damaged copy can
        // affect the test.
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), SaveOf(newest));
        if (backup is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.BackupFileName), SaveOf(backup));
        if (toLevel)
            game.Restart();
        else
            game.RestartAtSplash();
        return game;
    }

    /// <summary>
    /// The record is stored as a string inside the preferences, so its JSON is escaped once more;
    /// the tutorial flag stands beside it.
    /// </summary>
    private static string SaveOf(string record) =>
        new JsonObject { ["IsPassTutorial"] = 1, [UtilityGame.DataCreatePlayerObscured] = record }.ToJsonString();

    private static string Damaged(string record, string patches) =>
        Damaged(record, JsonNode.Parse(patches)!.AsObject());

    private static string Damaged(string record, JsonObject patches)
    {
        var damaged = JsonNode.Parse(record)!;
        // A node can have only one parent, so each value is cloned before it is put into the
        // record.
        foreach (var (member, value) in patches)
            Set(damaged, member, value?.DeepClone());
        return damaged.ToJsonString();
    }

    /// <summary>
    /// Walks from the node one step at a time, by index or by name. A missing last member gives
    /// null, but a missing one on the way throws.
    /// </summary>
    private static JsonNode? At(JsonNode node, string path) =>
        Steps(path)
            .Aggregate<object, JsonNode?>(
                node,
                (inner, step) => step is int index ? inner![index] : inner![(string)step]
            );

    private static void Set(JsonNode node, string path, JsonNode? value)
    {
        var steps = Steps(path);
        // The parent's path is joined again with dots, so an index such as 0 becomes text and
        // Steps turns it back into a number. For a path of one step the joined text is empty, and
        // At returns the node itself.
        var parent = At(node, string.Join('.', steps[..^1]))!;
        if (steps[^1] is int index)
            parent[index] = value;
        else
            parent[(string)steps[^1]] = value;
    }

    /// <summary>
    /// Splits a path into names and indexes: countAdsSkins[0].count gives countAdsSkins, 0, count.
    /// A step made of digits is taken as an index, and the cast to object lets both kinds share one
    /// array.
    /// </summary>
    private static object[] Steps(string path) =>
        [
            .. path.Replace("[", ".")
                .Replace("]", "")
                .Split('.', StringSplitOptions.RemoveEmptyEntries)
                .Select(step => int.TryParse(step, out var index) ? (object)index : step),
        ];

    private static Playthrough StartWith(string record) =>
        Playthrough.NewPlayer(new() { Preferences = { [UtilityGame.DataCreatePlayerObscured] = record } });
}
