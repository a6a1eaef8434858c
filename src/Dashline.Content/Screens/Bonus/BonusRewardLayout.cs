using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.Bonus.Screens;

namespace Dashline.Content.Screens.Bonus;

internal static class BonusRewardLayout
{
    private const float PrizeHeight = 70;

    private static readonly Vector2 ribbonSize = new(900, 190);
    private static readonly Place ribbonPlace = Place.Centre(0, 470);

    public static BonusRewardPopup Build(SceneObject root)
    {
        // Lighter than other windows' dimmers: the bar fills and the prize lights up behind this one.
        root.AddDimmer().Alpha = 0.66f;
        root.AddSunburst(Place.Centre(0, PrizeHeight), 1080, Color.Hex("FFD86BD0"));
        root.AddGroup("Confetti").Add<Confetti>();
        var body = root.AddPoppingBody();

        var gold = body.AddGroup("GoldReward");
        gold.AddRibbon("you_won", ribbonPlace, ribbonSize, Hue.Teal);
        AddPrize(gold).AddArt("bonus/coins", Place.Centre(0, 50), 460);
        var amount = gold.AddPicture("Pill", Place.Centre(0, -180), Plates.Pill(new(380, 140))).Object;
        amount.AddArt("icons/coin", Place.Left(84, 6), 100);

        var skin = body.AddGroup("SkinReward");
        skin.AddRibbon("new_skin", ribbonPlace, ribbonSize, Hue.Violet);
        var card = AddPrize(skin).AddPicture("Card", Place.Centre(0, -20), Plates.Card(new(520, 600))).Object;
        card.AddPicture("Backing", Place.Centre(0, 13), Plates.Rounded(new(472, 526), corner: 44), Palette.Well);

        body.AddSparkles((-340, 250, 74), (330, 290, 54), (350, -40, 78), (-320, -90, 48));
        return new BonusRewardPopup
        {
            goldReward = gold,
            valueTxt = amount.AddLabel("Amount", Place.Centre(46, 7), new(210, 100), Lettering.Ink(84)),
            skinReward = skin,
            rewardImg = card.AddWidget("Skin", Place.Centre(0, 24), new Image { Size = new(500) }),
            // Well above the hit button, where a finger may still be tapping.
            closeBtn = body.AddBeckoning(Place.Centre(0, -400))
                .AddTextButton("Collect", default, new(600, 180), Hue.Gold, "claim"),
        };
    }

    private static SceneObject AddPrize(SceneObject layout) =>
        layout.AddFloating(Place.Centre(0, PrizeHeight)).Add(PopIn.ForPrize()).Object;
}
