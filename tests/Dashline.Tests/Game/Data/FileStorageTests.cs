/*
 * Checks the small storage helpers that keep values in preferences and in files, with and without
 * scrambling. The host supplies a fixed scrambling key and a data folder, in which the tests read
 * the raw files and block a write.
 */
using Dashline.Game.Data;
using Dashline.Game.Data.Files;
using Dashline.Services;

namespace Dashline.Tests.Game.Data;

public sealed class FileStorageTests : IDisposable
{
    private readonly HeadlessHost host = new(null, new Settings { ScramblingKey = "abcdef" });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each ASCII character is XORed with the repeating key, and the key advances by UTF-8 bytes: é
    /// takes two, so the 1 after it meets the third key character, 0x31 ^ 0x63 = 0x52, which is R.
    /// </summary>
    [Theory]
    [InlineData("1234567", "PPPPPPV")]
    [InlineData("é1日1😀1", "éR日P😀W")]
    public void Scrambling_touches_only_ascii_and_any_text_comes_back(string text, string scrambled)
    {
        EncryptHelper.SetString("name", text);

        Assert.Equal(scrambled, EncryptHelper.EncryptString(text));
        Assert.Equal(text, EncryptHelper.GetString("name"));
    }

    [Fact]
    public void Scrambled_files_give_back_what_was_put_in()
    {
        EncryptHelper.SaveInt("whole", 42);
        EncryptHelper.SaveFloat("number", 1f / 3);
        EncryptHelper.SaveObject("price", new Item(TypeResources.Resources, 0, 250));
        EncryptHelper.SaveList<string>("names", ["Zoë", "蓮"]);

        Assert.Equal("UP", File.ReadAllText(Path.Combine(host.DataFolder, "whole")));
        Assert.Equal((42, 1f / 3), (EncryptHelper.LoadInt("whole"), EncryptHelper.LoadFloat("number")));
        Assert.Equal(250, EncryptHelper.LoadObject<Item>("price").value);
        Assert.Equal(["Zoë", "蓮"], EncryptHelper.LoadList<string>("names", []));
        // The plain loader cannot parse the scrambled file, which proves that the object was not
        // stored as readable JSON.
        Assert.Throws<FormatException>(() => SavingDataWithJson.LoadData<Item>("price"));
        Assert.Throws<FormatException>(() => EncryptHelper.GetInt("never set"));
        Assert.Throws<FileNotFoundException>(() => EncryptHelper.LoadInt("never saved"));
    }

    [Fact]
    public void A_missing_list_is_made_from_the_default_which_a_failed_write_cannot_destroy()
    {
        // The first load returns an empty list and only writes the default; later loads read it
        // from the file.
        Assert.Empty(SavingDataWithJson.LoadListData("list", [1, 2]));
        Assert.Equal("""{"Items":[1,2]}""", File.ReadAllText(Path.Combine(host.DataFolder, "list")));

        // A folder with the temporary file's name makes the write fail before the real list is
        // touched.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "list.tmp"));
        Assert.Throws<UnauthorizedAccessException>(() => SavingDataWithJson.SaveListData([3], "list"));

        Assert.Equal([1, 2], SavingDataWithJson.LoadListData("list", [9]));
    }
}
