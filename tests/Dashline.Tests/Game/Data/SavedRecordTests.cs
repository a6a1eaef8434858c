using System.Text.Json.Nodes;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Data;

public sealed class SavedRecordTests
{
    private const string Date = """{"Day":5,"Month":3,"Year":2024,"Minutes":7,"Hours":14,"Second":9}""";
    private const string Gold = """{"type":1,"idItem":0,"value":1099511627775}""";

    [Fact]
    public void The_saved_format_is_read_and_written_to_the_letter()
    {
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
        Preferences.SetText(
            UtilityGame.DataCreatePlayerObscured,
            text.Replace("\"isRate\"", "\"unknown\":[1],\"isRate\"")
        );

        UtilityGame.SaveUserData(UtilityGame.LoadDataCreatePlayer());

        Assert.Equal(text, Preferences.GetText(UtilityGame.DataCreatePlayerObscured));
    }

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

        Assert.Equal((7, 900), (game.Record.currentLevel, ResourcesUtil.Instance.GetResourceGold()));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"))));
        Assert.Contains(game.Log, line => line.Level == LogLevel.Error && line.Message.Contains("is unreadable"));
    }

    [Theory]
    [InlineData(
        """{"numberAds":1e40,"gameCount":"12","interstitialAds":[1,2],"createdTimestamp":1e400}""",
        """{"numberAds":2147483647,"gameCount":0,"interstitialAds":0,"createdTimestamp":9223372036854775807}"""
    )]
    [InlineData(
        """{"isRate":"yes","countLevel":7.6,"lastTimeLogin":"yesterday","currentTrailIdEquip":-1e40}""",
        """{"isRate":false,"countLevel":8,"lastTimeLogin.Year":9999,"currentTrailIdEquip":0}"""
    )]
    [InlineData(
        """{"inventoryNew.artifacts":5,"inventoryNew.ownerTrails":[0,"5",5],"countAdsSkins[0].count":{},"inventoryNew.resources[0].type":-1e40}""",
        """{"inventoryNew.artifacts":[],"inventoryNew.ownerTrails":[0,5],"countAdsSkins[0].count":0,"countAdsSkins[0].id":4,"inventoryNew.resources[0].type":-2147483648}"""
    )]
    public void An_unreadable_member_takes_a_new_players_value_and_the_rest_of_the_newest_record_is_kept(
        string damage,
        string read
    )
    {
        var patches = JsonNode.Parse(damage)!.AsObject();
        using var game = RestartAfterDamage(
            preferences =>
            {
                var record = JsonNode.Parse(preferences[UtilityGame.DataCreatePlayerObscured]!.GetValue<string>())!;
                foreach (var (member, value) in patches)
                    Set(record, member, value?.DeepClone());
                preferences[UtilityGame.DataCreatePlayerObscured] = record.ToJsonString();
            },
            out var damaged
        );

        var saved = JsonNode.Parse(game.SavedRecord().GetRawText())!;
        foreach (var (member, value) in JsonNode.Parse(read)!.AsObject())
            Assert.Equal(value!.ToJsonString(), At(saved, member)!.ToJsonString());
        Assert.Equal((7, 950), (game.Record.currentLevel, ResourcesUtil.Instance.GetResourceGold()));
        Assert.Equal([0, 2], game.Record.Inventory.ownedSkins);
        Assert.Equal([0, 5], game.Record.Inventory.ownerTrails);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"))));
        Assert.All(
            patches,
            patch =>
                Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains(patch.Key))
        );
    }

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
        Assert.Equal((mended, mended, 1), (record.currentLevel, record.lastLevel, record.countLevel));
        Assert.Equal((0, 0), (record.currentSkinIdEquip, record.currentTrailIdEquip));
        Assert.Equal([2, 0, 0], record.countAdsSkins.Select(counter => counter.count));
        Assert.Equal("31/12/2020", record.countAdsSkins[0].timeCountSave.ToString());
        Assert.All(record.countAdsSkins, counter => Assert.True(counter.timeCountSave.CountSeconds() >= 0));
        Assert.Equal((1L << 40) - 1, ResourcesUtil.Instance.GetResourceGold());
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
        Assert.DoesNotContain("null", game.SavedRecord().ToString());
    }

    [Fact]
    public void A_skin_and_a_trail_that_exist_stay_on()
    {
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
        Preferences.WaitForWrites();
        ResourcesUtil.Instance.AddResource(new Item("Resources:Gold:50"));
        var file = Path.Combine(game.DataFolder, Preferences.FileName);
        game.Quit();
        var preferences = JsonNode.Parse(File.ReadAllText(file))!;
        damage(preferences);
        damaged = preferences.ToJsonString();
        File.WriteAllText(file, damaged);

        game.RestartAtSplash();
        game.Step(10);
        Preferences.SetWhole("changed during the splash", 1);
        game.Restart();
        return game;
    }

    private static JsonNode? At(JsonNode node, string path) =>
        Steps(path)
            .Aggregate<object, JsonNode?>(
                node,
                (inner, step) => step is int index ? inner![index] : inner![(string)step]
            );

    private static void Set(JsonNode node, string path, JsonNode? value)
    {
        var steps = Steps(path);
        var parent = At(node, string.Join('.', steps[..^1]))!;
        if (steps[^1] is int index)
            parent[index] = value;
        else
            parent[(string)steps[^1]] = value;
    }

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
