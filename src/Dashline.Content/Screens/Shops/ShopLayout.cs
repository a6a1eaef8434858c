/*
 * Lays out the windows of the skin shop and the trail shop, which differ in their model, row
 * height, card and window type. Skins and Trails each run the shared constructor, create their own
 * window from its parts, and pass it through Finish for the settings they have in common. Row
 * supplies the template from which the list's rows are made. Both need the UIHomeController to
 * exist, because the models and their stages come from it.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Engine.Widgets.Lists;
using Dashline.Game.Foundation;
using Dashline.Game.UI;
using Dashline.Game.UI.Shops;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Content.Screens.Shops;

/// <summary>Both shops' windows: the model's stage above, and a shelf of cards below.</summary>
internal sealed class ShopLayout
{
    private const int Columns = 3;
    /// <summary>
    /// The space between cards in both directions: Row takes it off each card's height and adds it
    /// between columns.
    /// </summary>
    private const float Gap = 20;
    private const float ShelfHeight = 1070;

    /// <summary>Two rows of skins fit exactly. The trails' rows are lower, so that the third shows that it is there.</summary>
    private const float SkinRow = 426;
    /// <summary>
    /// The list is 2 * 426 + 20 = 872 high, and 872 / 350 is about 2.5, so half of the third row
    /// can be seen.
    /// </summary>
    private const float TrailRow = 350;
    private const float ListHeight = 2 * SkinRow + Gap;
    private const float BannerHeight = 150;

    private readonly PreviewCharacter model;
    private readonly Label gold;
    private readonly Button close;
    private readonly ListView list;
    private readonly RewardDialog dialog;

    /// <summary>
    /// The kind also forms the localisation keys: "skin" gives "skins" for the title, "skin_" and
    /// an id for a name, and "new_skin" for the dialog.
    /// </summary>
    private ShopLayout(SceneObject root, PreviewCharacter model, string kind)
    {
        this.model = model;
        // It only fades: a live picture that grew would be drawn at a new size in every frame.
        root.Add(new ScreenTransition { Fader = root.Add<Fader>() });
        root.AddWidget(
            "Backdrop",
            default,
            new Image
            {
                Size = Display.Size,
                Color = Hue.Violet.Main,
                IsBackdrop = true,
            }
        );
        // The model's root must carry a ShopStage, whose live picture is shown here.
        root.AddPicture("Stage", Place.Top(ShopStage.PictureSize.Y / 2), model.Object.Root.Get<ShopStage>().Picture);
        root.AddArt("shops/shelf", Place.Bottom(ShelfHeight / 2), Display.Width);

        var box = new Widget
        {
            Size = new(Display.Width, ListHeight),
            Clips = true,
            IsInputTarget = true,
        };
        // A card is 20 lower than its row, which leaves 10 above and below it. The margin of 10
        // widens that to a full gap at the list's ends, and two skin rows then come to 872, the
        // list's exact height.
        list = root.AddWidget("List", Place.Bottom(BannerHeight + ListHeight / 2), box)
            .Object.Add(new ListView { Margin = Gap / 2 });

        var plate = root.AddPicture("Name", Place.Bottom(ShelfHeight - 8), Plates.Pill(new(380, 88))).Object;
        var name = plate.AddLabel("Text", Place.Centre(0, 7), new(320, 66), Lettering.Ink(48));
        plate.Add(
            new NamePlate
            {
                Model = model,
                KeyPrefix = $"{kind}_",
                Label = name,
            }
        );

        root.AddText($"{kind}s", Place.Top(Pieces.TopRow - 4), new(440, 110), Lettering.Outlined(76));
        close = root.AddCloseButton(Place.TopLeft(88, Pieces.TopRow));
        gold = root.AddGoldCounter();
        // Added last so that it lies over the rest of the window when it is shown.
        dialog = new RewardDialog(root, $"new_{kind}", enlargement: 1.3f);
        dialog.AddButton("Dismiss", "awesome", Hue.Gold).Clicked += dialog.Root.Hide;
    }

    public static Window Skins(SceneObject root)
    {
        var shop = new ShopLayout(root, UIHomeController.Instance.changeSkinPreview, "skin");
        return shop.Finish(
            new ShopWindow
            {
                rewardDialog = shop.dialog.Root,
                rewardDialogImage = shop.dialog.Prize,
                textGold = shop.gold,
                skinsListView = shop.list,
                templateGroupSkinItem = shop.Row<UIGroupSkinItem>(SkinRow, ShopCard.ForSkin),
                sizeCell = SkinRow,
            }
        );
    }

    /// <summary>
    /// Has the same steps as Skins. The list still goes into a field called skinsListView, and
    /// sizeCell must equal the height given to Row, or the rows would not be spaced as they are
    /// drawn.
    /// </summary>
    public static Window Trails(SceneObject root)
    {
        var shop = new ShopLayout(root, UIHomeController.Instance.changeTrailPreview, "trail");
        return shop.Finish(
            new TrailShopWindow
            {
                rewardDialog = shop.dialog.Root,
                rewardDialogImage = shop.dialog.Prize,
                textGold = shop.gold,
                skinsListView = shop.list,
                templateGroupTrailItem = shop.Row<UIGroupTrailItem>(TrailRow, ShopCard.ForTrail),
                sizeCell = TrailRow,
            }
        );
    }

    /// <summary>
    /// Closing is connected here because the button is made in the constructor, before there is a
    /// window to ask.
    /// </summary>
    private BaseShopWindow Finish(BaseShopWindow window)
    {
        window.numberCellInGroup = Columns;
        close.Clicked += window.RequestClose;
        return window;
    }

    /// <summary>
    /// Gives a template whose function fills a row's root with cards. The model is captured from
    /// this shop, so the cards compare themselves with the right preview.
    /// </summary>
    private Template Row<TRow>(float height, Func<SceneObject, PreviewCharacter, UIShopItem> card)
        where TRow : UIGroupShopItem, new() =>
        new(
            "Row",
            root =>
            {
                var row = root.Add<TRow>();
                for (var column = 0; column < Columns; column++)
                {
                    // Centres the columns about 0: with three they fall at -348, 0 and 348.
                    // Dividing by 2f keeps an even number of columns centred too.
                    var place = Place.Centre((column - (Columns - 1) / 2f) * (ShopCard.Width + Gap));
                    var box = new Widget { Size = new(ShopCard.Width, height - Gap), IsInputTarget = true };
                    // The widget has to be on the card's object before the card is built, since
                    // ShopCard reads its size. The items are listed from left to right.
                    row.listItem.Add(card(root.AddWidget("Card", place, box).Object, model));
                }
            }
        );
}
