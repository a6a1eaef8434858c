/*
 * Builds a shop card and returns the item component that runs it. The private constructor draws
 * what skins and trails share, ForSkin or ForTrail adds the offers and fills in the item, and
 * Finish makes the whole card a button for trying the thing on. The buttons for wearing, buying
 * and the rest lie on the same strip and would cover one another if shown together. Two small
 * components keep the gold outline and the video button's plate up to date while the card is
 * animated.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Shops;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Content.Screens.Shops;

/// <summary>Lays out one card of a shop: a picture that is tapped to try it on, over a strip of buttons.</summary>
internal sealed class ShopCard
{
    public const float Width = 328;

    private const float Inset = 12;
    private const float ButtonHeight = 100;
    /// <summary>
    /// Comes to 328 - 24 = 304. HalfWidth is then 150, so two halves and a gap of 4 fill the strip
    /// exactly.
    /// </summary>
    private const float StripWidth = Width - 2 * Inset;
    private const float HalfWidth = StripWidth / 2 - 2;
    private const float StripLevel = 74;

    private static readonly Hue night = new(Palette.Ink, Palette.Ink, Color.Hex("241E6B"), Palette.Ink);

    private readonly SceneObject root;
    private readonly Image outline;
    private readonly Image icon;
    private readonly SceneObject glow;
    private readonly Button use;

    /// <summary>
    /// Children are added from back to front, and the order matters: outline, face, well, glow,
    /// icon, button.
    /// </summary>
    private ShopCard(SceneObject root, float pictureScale)
    {
        this.root = root;
        // The root must already have a Widget with its final size, as everything below is measured
        // from it.
        var size = root.Get<Widget>().Size;
        // Larger than the card by 18 by 14 and placed behind its face, so only a gold edge shows.
        // TriedMark turns it on and off through its alpha.
        outline = root.AddPicture(
            "Tried",
            Place.Centre(0, 2),
            Plates.Rounded(size + new Vector2(18, 14), 52),
            Palette.Gold
        );
        root.AddPicture("Face", default, Plates.Card(size, corner: 44));

        var well = new Vector2(StripWidth, size.Y - ButtonHeight - 44);
        var wellPlace = Place.Top(Inset + well.Y / 2);
        root.AddPicture("Well", wellPlace, Well(well, Color.Hex("CDEBFF"), Color.Hex("E3DDFF")));
        // Covers the plain well with a golden one but comes before the icon, so the picture stays
        // visible while the item is in use.
        glow = root.AddGroup("InUse", size: size);
        glow.AddPicture("Well", wellPlace, Well(well, Color.Hex("FFF3A8"), Color.Hex("FFD45C")));
        glow.AddSunburst(wellPlace, well.Y, Color.White);
        glow.AddArt("shops/tick", Place.TopRight(50, 52), 68);
        glow.AddText("in_use", Place.Bottom(StripLevel + 2), new(StripWidth - 24, 70), new TextStyle(44, Hue.Teal.Lip));
        // The icon keeps its lower edge on the well's. A skin card 406 high has a well of 262 and
        // an icon of 288, which therefore rises 14 above the card; at a scale of 1, as for trails,
        // it is just as high as the well.
        var side = MathF.Round(well.Y * pictureScale);
        icon = root.AddWidget("Icon", Place.Top(Inset + well.Y - side / 2), new Image { Size = new(side) });
        use = root.AddTextButton("Use", Place.Bottom(StripLevel), new(StripWidth, ButtonHeight), Hue.Teal, "wear");
    }

    /// <summary>
    /// Builds a skin's card with two offers side by side, centred at -77 and 77. The item receives
    /// the buttons' objects, so the clicks are connected to it here.
    /// </summary>
    public static UIShopItem ForSkin(SceneObject root, PreviewCharacter model)
    {
        var card = new ShopCard(root, pictureScale: 1.1f);
        var (buy, price) = card.AddOffer("Buy", -(HalfWidth + 4) / 2, HalfWidth, Hue.Gold, "icons/coin");
        var (video, count) = card.AddOffer("Video", (HalfWidth + 4) / 2, HalfWidth, Hue.Blue, "icons/video");
        var item = new UISkinItem
        {
            icon = card.icon,
            textPrice = price,
            textNumberAds = count,
            glowSelected = card.glow,
            buttonAds = video,
            buttonGem = buy.Object,
            buttonUse = card.use.Object,
        };
        buy.Clicked += item.Buy;
        video.Clicked += item.WatchAds;
        card.use.Clicked += item.Use;
        video.Object.Add(new WaitingPlate(video, Plates.Button(new(HalfWidth, ButtonHeight), night)));
        return card.Finish(item, model);
    }

    /// <summary>
    /// Builds a trail's card with one offer across the strip and a button to the wheel in the same
    /// place. This item receives the buttons themselves, and no handler is attached to them here.
    /// </summary>
    public static UIShopItem ForTrail(SceneObject root, PreviewCharacter model)
    {
        var card = new ShopCard(root, pictureScale: 1);
        var (buy, price) = card.AddOffer("Buy", 0, StripWidth, Hue.Gold, "icons/coin");
        var item = new UITrailItem
        {
            icon = card.icon,
            textPrice = price,
            glowSelected = card.glow,
            buttonSpin = root.AddTextButton(
                "ToWheel",
                Place.Bottom(StripLevel),
                new(StripWidth, ButtonHeight),
                Hue.Violet,
                "spin",
                "icons/wheel"
            ),
            buttonGem = buy,
            buttonUse = card.use,
        };
        return card.Finish(item, model);
    }

    private static Picture Well(Vector2 size, Color top, Color bottom) =>
        Plates.Draw(
            "well",
            size,
            $"""{Plates.Gradient("well", top, bottom)}<rect width="{size.X}" height="{size.Y}" rx="34" fill="url(#well)"/>"""
        );

    /// <summary>A button with a number. Where there is no room beside it, its drawing perches on the upper edge.</summary>
    private (Button, Label) AddOffer(string name, float right, float width, Hue hue, string art)
    {
        var button = root.AddButton(
            name,
            Place.Bottom(StripLevel, right),
            Plates.Button(new(width, ButtonHeight), hue)
        );
        var isNarrow = width < StripWidth;
        // On a narrow button the badge straddles the upper edge, 42 towards the card's outer side,
        // so the sign of the offset decides which way it goes. A full-width button has room for it
        // at the left, and the number moves 30 to the right.
        var perch = isNarrow ? Place.Top(-10, MathF.Sign(right) * 42) : Place.Centre(-68, 6);
        button.Object.AddPicture("Badge", perch, Plates.Rounded(new(64)));
        button.Object.AddArt(art, perch, 54);
        var place = Place.Centre(isNarrow ? 0 : 30, 8);
        return (
            button,
            button.Object.AddLabel("Number", place, new(isNarrow ? 120 : 140, 64), Lettering.Outlined(44, hue))
        );
    }

    /// <summary>
    /// The last step for either kind. The item goes onto the card's root, where the row that lists
    /// it can reach it as a component.
    /// </summary>
    private UIShopItem Finish(UIShopItem item, PreviewCharacter model)
    {
        root.Add<Button>().Clicked += item.Try;
        root.Add(new TriedMark(outline, item, model));
        return root.Add(item);
    }

    /// <summary>Darkens the video button while it waits, so that the green countdown stands out.</summary>
    private sealed class WaitingPlate(Button button, Picture waiting) : Component
    {
        private readonly Image plate = button.Object.Get<Image>();
        /// <summary>
        /// Taken when the plate is created, so the button must already have its normal picture by
        /// then.
        /// </summary>
        private readonly Picture? ready = button.Object.Get<Image>().Picture;

        protected override void OnAnimate() => plate.Picture = button.IsInteractable ? ready : waiting;
    }

    /// <summary>
    /// Compares ids on each animation step instead of waiting for an event, so trying on another
    /// card clears this outline without the cards knowing of each other.
    /// </summary>
    private sealed class TriedMark(Image outline, UIShopItem item, PreviewCharacter model) : Component
    {
        protected override void OnAnimate() => outline.Alpha = item.Id == model.ShownId ? 1 : 0;
    }
}
