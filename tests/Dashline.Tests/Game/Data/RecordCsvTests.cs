/*
 * Checks how CSV text becomes cells, typed records and key-value objects, and how a stored
 * dictionary is rebuilt. The nested classes at the end are the targets of the readers; their field
 * names decide which headers are accepted, and their initial values show which fields a read left
 * alone.
 */
using Brask.CsvTools;
using Dashline.Engine.Storage;

namespace Dashline.Tests.Game.Data;

public sealed class RecordCsvTests
{
    /// <summary>
    /// Blank lines and a last empty cell at the end of the text vanish, but an empty cell in the
    /// middle stays. Inside quotes, a backslash with n becomes a line break, and both \" and ""
    /// become one quote.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "[a|b,c|d]")]
    [InlineData("a,,b\r\n\r\na,b,", "[a||b][a|b]")]
    [InlineData("\"x\ny\\nz\",\"\\\"q\"\"\"", "[x\ny\nz|\"q\"]")]
    [InlineData("\"\"", "[]")]
    public void Quoted_cells_keep_separators_quotes_and_line_breaks(string text, string lines) =>
        Assert.Equal(lines, string.Concat(CsvReader.ParseCsv(text).Select(cells => $"[{string.Join('|', cells)}]")));

    [Fact]
    public void Nested_records_are_read_from_blocks_of_lines_that_may_end_early()
    {
        // A row with an empty id continues the wave above it, so the first wave gets two squads.
        // Halves go to the even number: 2.5 gives 2 and 3.5 gives 4. The short last row keeps the
        // default gold of 9.
        var waves = CsvReader.Deserialize<Wave>(
            """
            id,lane_ids,gold,day,count
            2.5,"1,2~3",50,Monday,3.5
            ,,,2,1
            7,,
            """
        );

        Assert.Equal(
            """[{"id":2,"laneIds":[1,2,3],"prize":{"gold":50},"squads":[{"day":1,"count":4},{"day":2,"count":1}]},"""
                + """{"id":7,"laneIds":[],"prize":{"gold":9},"squads":[]}]""",
            RecordJson.Write(waves)
        );
    }

    [Theory]
    [InlineData("Day,count\n1,1", "Key is not valid: Day")]
    [InlineData("day,day_\n1,1", "Key is duplicate: day_")]
    [InlineData("day\n1", "Key is not exist: count")]
    public void A_bad_header_fails_the_read(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => CsvReader.Deserialize<Squad>(text)).Message);

    [Fact]
    public void The_simple_forms_leave_alone_the_fields_they_do_not_find()
    {
        using var host = new HeadlessHost();
        var flat = Assert.Single(CSVSerializer.Deserialize<Wave>("I-D,laneIds\n4,\"5,6\""));
        Assert.Equal((4, 11, 9), (flat.id, flat.laneIds.Sum(), flat.prize.gold));

        // Column 1 holds the field name and column 2 its value; the one-cell row is passed over
        // and the blank after count is ignored.
        Assert.Equal(12, CsvReader.DeserializeIdValue<Squad>("note,key,value\nalone\n,count ,12", 1, 2).count);
        Assert.Equal("Miss day", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void A_stored_dictionary_is_rebuilt_from_its_two_lists()
    {
        // The later value of a repeated key wins, so a becomes 3 in its first place, and the key
        // without a value is dropped.
        var map = new StringIntDictionary { keys = ["a", "b", "a", "spare"], values = [1, 2, 3] };
        map.AfterLoad();
        map.BeforeStore();

        Assert.Equal([("a", 3), ("b", 2)], map.keys.Zip(map.values));
    }

    public sealed class Wave
    {
        public int id;
        public int[] laneIds = [];
        public Prize prize = new();
        public Squad[] squads = [];
    }

    public sealed class Prize
    {
        public long gold = 9;
    }

    public sealed class Squad
    {
        public DayOfWeek day;
        public int count;
    }
}
