using Dashline.Content.Screens.Kit;

namespace Dashline.Content.Ads;

/// <summary>Something made up to advertise. Its drawing is art/ads/ID.svg, and its slogan the text "ad_ID".</summary>
internal sealed record Product(string Id, string Name, Hue Hue)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("soda", "Drizzlefizz", Hue.Blue),
        new("slippers", "Purrloafs", Hue.Violet),
        new("cactus", "Sir Prickleby", Hue.Coral),
    ];

    public string Art => $"ads/{Id}";

    public string SloganKey => $"ad_{Id}";
}
