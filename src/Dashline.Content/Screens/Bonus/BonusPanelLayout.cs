using BonusStage;
using Dashline.Content.Bonus;
using Dashline.Content.Files;
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.UI.Controls;

namespace Dashline.Content.Screens.Bonus;

internal static class BonusPanelLayout
{
    private const float BarWidth = 720;
    private const float PrizeSize = 132;

    public static BonusStagePanel Build(SceneObject root)
    {
        var hit = AddHitButton(root);
        // In the corner, because the middle belongs to the top of the strength machine.
        root.AddPicture("Title", Place.TopLeft(186, Pieces.TopRow), Plates.Pill(new(308, 104)))
            .Object.AddText("bonus", Place.Centre(0, 7), new(252, 76), Lettering.Ink(52));
        var bar = AddBar(root);
        var rows = LoadResourcesController.Instance.LoadPunchingBadGuyData().badGuyItems;

        var next = root.AddBeckoning(Place.Bottom(300))
            .AddButton("NextBout", default, Plates.Button(new(760, 196), Hue.Gold));
        next.Object.AddArt("icons/video", Place.Left(98, Plates.FaceLift), 110);
        next.Object.AddText("one_more", Place.Centre(-6, 11), new(410, 110), Lettering.Outlined(66, Hue.Gold));

        return new BonusStagePanel
        {
            hitBtn = hit,
            hitRewardBtn = next,
            closeBtn = root.AddQuietButton("Leave", Place.Bottom(116), "no_thanks", Lettering.Outlined(56)),
            barGroup = bar,
            textGold = root.AddGoldCounter(),
            RewardItems = [.. rows.Select((row, i) => AddPrize(bar.Object, row, share: (i + 1f) / rows.Count))],
            textRewardImg = next.Object.AddWidget("Caption", Place.Right(104, Plates.FaceLift), new Image()),
            hitSr = ContentFolder.Art("bonus/glove"),
            nextSr = ContentFolder.Art("bonus/next-bad-guy"),
            punchingBadGuyTut = AddTutorialHand(root),
        };
    }

    private static Button AddHitButton(SceneObject root)
    {
        var hit = root.AddMoving(Place.Bottom(250), new() { Pulse = 0.03f, Period = 0.8f })
            .AddButton("Hit", default, Plates.Button(new(290, 300), Hue.Gold, corner: 100));
        hit.Object.AddArt("bonus/glove", Place.Centre(0, 22), 216);
        hit.Object.AddText("hit", Place.Bottom(22), new(380, 96), Lettering.Outlined(76));
        // A flurry of taps wanders, and players aim at the bad guy, so the button reaches over the whole screen.
        hit.Object.AddWidget("Reach", default, new Widget { Size = Display.Size * 3, IsInputTarget = true });
        return hit;
    }

    private static SceneObject AddTutorialHand(SceneObject root)
    {
        var hint = root.AddGroup("TutorialHand", Place.Bottom(200, 150), Vector2.Zero);
        hint.AddArt("marks/hand", default, 240).Moving(new() { Bob = 22, Period = 0.45f });
        return hint;
    }

    private static ProcessBar AddBar(SceneObject root)
    {
        var rim = root.AddPicture("Progress", Place.Top(250, -14), Plates.Pill(new(BarWidth + 28, 86))).Object;
        var size = new Vector2(BarWidth, 48);
        rim.AddPicture("Trough", Place.Centre(0, 7), Plates.Rounded(size), Palette.Ink);
        var fill = rim.AddPicture("Fill", Place.Centre(0, 7), Plates.Gel(size, Hue.Teal));
        return rim.Add(new ProcessBar { processImg = fill });
    }

    private static RewardItem AddPrize(SceneObject bar, BonusItem row, float share)
    {
        var prize = bar.AddArt("bonus/socket", Place.Centre((share - 0.5f) * BarWidth, 6), PrizeSize).Object;
        AddIcon(prize, row);
        var lit = prize.AddArt("bonus/socket-lit", default, PrizeSize * 1.5f).Object;
        lit.Add<PopIn>();
        AddIcon(lit, row);
        lit.AddArt("bonus/tick", default, PrizeSize * 1.5f);
        return prize.Add(new RewardItem { activeObj = lit });
    }

    private static void AddIcon(SceneObject socket, BonusItem row) =>
        socket.AddWidget("Icon", default, new Image { Size = new(90) }).Object.Add(new PrizeIcon(row));

    /// <summary>Looks again at every show, because the player may have won the last skin since.</summary>
    private sealed class PrizeIcon(BonusItem row) : Component
    {
        protected override void OnEnable() => Object.Get<Image>().Picture = PrizeArt.Of(row);
    }
}
