using Dashline.Content.Files;

namespace Dashline.Tests.Content.Files;

public sealed class ContentFolderTests
{
    // Reading ahead under another name would read every drawing twice, and leave the first sight as slow as before.
    [Fact]
    public void All_art_is_every_drawing_under_the_name_that_the_game_asks_for()
    {
        var all = ContentFolder.AllArt().ToList();

        Assert.Contains(all, picture => picture.Name == "shops/rays");
        Assert.All(all, picture => Assert.Same(ContentFolder.Art(picture.Name), picture));
        Assert.Equal(
            Directory
                .GetFiles(
                    Path.Combine(AppContext.BaseDirectory, "content", "art"),
                    "*.svg",
                    SearchOption.AllDirectories
                )
                .Length,
            all.Select(picture => picture.Name).Distinct().Count()
        );
    }
}
