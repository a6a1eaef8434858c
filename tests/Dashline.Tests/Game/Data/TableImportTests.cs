/*
 * Checks the table readers used for game content, from raw text up to typed configuration objects.
 * The first tests fix how lines, cells, groups and item texts are split; the later ones import
 * whole tables, check the place named in an error message, and load configurations through the
 * asset catalog. Tests that need the loader or its assets create a HeadlessHost first, because the
 * controller is reached through a static Instance.
 */
using Dashline.Content;
using Dashline.Content.Files;
using Dashline.Content.Tables;
using Dashline.Game.Data;
using Dashline.Game.Data.Csv;
using Dashline.Game.Data.Tables;

namespace Dashline.Tests.Game.Data;

public sealed class TableImportTests
{
    /// <summary>
    /// Any mix of \r and \n ends a line, and a line with only empty cells gives no row. A short row
    /// lacks its last keys and surplus cells are dropped. Quotes are stripped but do not protect a
    /// comma; a bar stands for one instead, so x|y becomes x,y. Of two equal headers the last one
    /// wins.
    /// </summary>
    [Theory]
    [InlineData("a,b\n", "")]
    [InlineData("a,b\r\n1,2\n\r3,4\r5,6", "a=1 b=2; a=3 b=4; a=5 b=6")]
    [InlineData("a,b\n,,,\n\n,5\n1\n1,2,3", "a= b=5; a=1; a=1 b=2")]
    [InlineData("a,b\n\"x|y\",\"\"z\"\n\"p,q\"", "a=x,y b=z; a=p b=q")]
    [InlineData("id,id\n1,2", "id=2")]
    public void The_table_dialect_splits_lines_and_cells(string text, string rows) =>
        Assert.Equal(rows, string.Join("; ", CSVReader.Read(new TextResource(text)).Select(Describe)));

    [Fact]
    public void Tables_can_be_read_by_column_with_other_separators_and_in_groups()
    {
        using var host = new HeadlessHost();
        // Reading by column keeps an empty entry for the blank line, so the positions still match
        // the lines.
        Assert.Equal(["1", "", "3"], CSVReader.ReadPro(new TextResource("a,b\n1,2\n\n3,4"))["a"]);

        var rows = CSVReader.ReadSpecialSplit(" Wave ;n\n;a\n1;b\n01;c\n;d\n2;e", lowerCaseKey: true, ";");
        // An empty cell continues the current group. Here 1 and 01 count as the same number, so
        // the first four rows stay together.
        Assert.Equal([4, 1], CSVHelper.getListGroupCSV(rows, "wave").Select(group => group.Count));
        // Here the cells are compared as text, so 01 opens a new group and the sizes become 2, 2,
        // 1.
        Assert.Equal([2, 2, 1], CSVHelper.GetListGroupCSV(rows, "wave").Select(group => group.Count));
        // Without the column, this form returns the same list as its only group, while the other
        // one throws.
        Assert.Same(rows, Assert.Single(CSVHelper.GetListGroupCSV(rows, "absent")));
        Assert.Throws<FormatException>(() => CSVHelper.getListGroupCSV(rows, "absent"));
    }

    /// <summary>
    /// The kind may be a name or a number with blanks around it. An unreadable or missing value
    /// becomes 0, and a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("Resources:Gold:100", TypeResources.Resources, 0, 100)]
    [InlineData("Resources:Gem:abc", TypeResources.Resources, 1, 0)]
    [InlineData(" 1 :77:30:9", TypeResources.Resources, 77, 30)]
    [InlineData("Artifact:4", TypeResources.Artifact, 4, 0)]
    public void An_item_is_read_from_its_text(string text, TypeResources type, int id, int value)
    {
        var item = new Item(text);
        Assert.Equal((type, id, value), (item.type, item.id, item.value));
    }

    [Theory]
    [InlineData("", "line 2: expected a row")]
    [InlineData("0,5,1,-1\n\n1,many,1,-1", "line 4, hp: \"many\" is not a whole number")]
    [InlineData("0,5", "line 2, reward_skin: the cell is missing")]
    [InlineData("0,5,NaN,-1", "line 2, time_cool_down: \"NaN\" is not a number")]
    [InlineData("0,5,1,-1,resources:0:1", "line 2, reward_resource: \"resources:0:1\" is not an item")]
    [InlineData("0,5,1,-1,Artifact:Gold:1", "line 2, reward_resource:")]
    [InlineData("0,5,1,-1,Resources::5", "line 2, reward_resource:")]
    public void A_broken_table_is_reported_with_its_name_and_the_place_in_it(string lines, string complaint)
    {
        var csv = new TextResource("id,hp,time_cool_down,reward_skin,reward_resource\n" + lines);

        var problem = Assert.Throws<ContentException>(() =>
            CsvTable.Import("tables/Bouts.csv", csv, new PunchingBadGuyDataConfig().LoadTextAsset)
        );

        // Only the start is compared, so the last two rows fix the place of the error but not its
        // wording.
        Assert.StartsWith($"content/tables/Bouts.csv: {complaint}", problem.Message);
    }

    [Fact]
    public void Skin_and_wheel_rows_find_their_cards_prices_and_kinds()
    {
        var card = new VectorPicture("card", Vector2.One, "");
        var assets = new AssetCatalog();
        // The card's name holds the skin id in two digits, so skin 5 finds it; skin 10 has no card
        // and gets a null icon.
        assets.Add("Textures/Skins/skinCard_05", () => card);
        using var host = new HeadlessHost(assets);
        var (skins, wheel) = (new SkinDataConfig(), new LuckySpinDataConfig());

        skins.LoadTextAsset(
            new TextResource(
                "skin_id,is_watch_ads,number_limit,time_delay_ads,cost_resource\n5,TRUE,3,1.5,\n10,false,0,0,Resources:Gold:900"
            )
        );
        wheel.LoadTextAsset(
            new TextResource("slot,spin_type,skin_value,gold_value,rate\n0,Gold,0,50,1\n1,Skin,2,0,1\n2,gold,1,0,1")
        );

        Assert.Equal(
            [(card, true, TypeResources.None, 0), (null, false, TypeResources.Resources, 900)],
            skins.skinItems.Select(skin =>
                (skin.icon, skin.isWatchAds, skin.costResource.type, skin.costResource.value)
            )
        );
        // The kind is matched by case: gold in small letters is read as Trail, not as Gold.
        Assert.Equal([SpinType.Gold, SpinType.Skin, SpinType.Trail], wheel.DataSpins.Select(slot => slot.spinType));
    }

    [Fact]
    public void The_loader_finds_shipped_tables_and_remembers_a_miss()
    {
        var assets = GameContent.Catalog();
        using var host = new HeadlessHost(assets);
        Assert.Equal(100, LoadResourcesController.Instance.LoadBonusStageConfig().goldBonus);

        Assert.Null(LoadResourcesController.Instance.LoadRequirementStageConfig(9));
        // The table is added only after the first lookup failed; the second lookup still gives
        // null because the miss was remembered.
        assets.Add("Configuration/RequirementStageConfig_9", () => new RequirementStageConfig());
        Assert.Null(LoadResourcesController.Instance.LoadRequirementStageConfig(9));
    }

    /// <summary>
    /// Writes a row as key=value pairs, so a cell that is absent can be told from one that is
    /// empty.
    /// </summary>
    private static string Describe(CsvRow row) => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}"));
}
