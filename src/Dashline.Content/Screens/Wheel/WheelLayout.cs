/*
 * Build lays out the wheel, the gift bar, the two turn buttons and the reward dialog, then hands
 * them to a SpinWindow, which is returned. The helpers each build one piece and return what the
 * window needs to hold. Slots and gifts are placed by SpinWindow's own constants, SlotAngle and
 * the gift steps, so the picture follows the window's rules. The window is made after the parts,
 * and its methods are joined to the close and claim buttons last.
 */
using System.Globalization;
using Dashline.Content.Files;
using Dashline.Content.Screens.Kit;
using Dashline.Content.Screens.Shops;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Wheel;

namespace Dashline.Content.Screens.Wheel;

/// <summary>The lucky wheel's window: the bar of gifts, the wheel on its stand, and the button that turns it.</summary>
internal static class WheelLayout
{
    /// <summary>
    /// AddSlot spaces the slots by SpinWindow.SlotAngle, so eight of them fill the circle evenly
    /// only if that angle is 45 degrees.
    /// </summary>
    private const int Slots = 8;
    /// <summary>
    /// WheelTrimmings lights the bulbs in waves of four, so a multiple of four lets the chase run
    /// from the last bulb to the first without a jump.
    /// </summary>
    private const int Bulbs = 16;
    private const float RimRadius = 432;
    /// <summary>
    /// The length of the full gold fill, which AtStep divides into steps. The trough is 20 wider,
    /// which leaves 10 beyond each end.
    /// </summary>
    private const float BarWidth = 820;

    /// <summary>The Spinning sound ticks and chimes to a quartic turn of this many seconds.</summary>
    private const int TurnTime = 4;

    private static readonly Vector2 buttonSize = new(640, 170);
    /// <summary>
    /// The free and the video button share this place and size, so one stands exactly over the
    /// other when both groups are shown. The window gets both groups as well as the buttons.
    /// </summary>
    private static readonly Place buttonPlace = Place.Bottom(330);

    public static Window Build(SceneObject root)
    {
        root.AddWidget("Backdrop", default, new Image(ContentFolder.Art("wheel/backdrop")) { IsBackdrop = true });
        // The wheel, the bar and the turn buttons go in this body; the title, the close button and
        // the gold counter hang from root, outside it.
        var body = root.AddPoppingBody();
        body.AddSparkles((-440, 430, 70), (450, 400, 52), (-460, -380, 54), (430, -410, 76));
        var spin = AddWheel(body);
        var (bar, fill) = AddBar(body);

        var free = body.AddGroup("FreeTurn");
        var video = body.AddGroup("VideoTurn");
        root.AddText("lucky_wheel", Place.Top(Pieces.TopRow - 4, -70), new(530, 110), Lettering.Outlined(64));
        var close = root.AddCloseButton(Place.TopLeft(88, Pieces.TopRow));
        var gold = root.AddGoldCounter();

        var dialog = new RewardDialog(root, "you_won", enlargement: 1.35f);
        var claim = dialog.AddButton("Claim", "claim", Hue.Gold);
        var claimGift = dialog.AddButton("ClaimGift", "take_gift", Hue.Teal);
        var window = new SpinWindow
        {
            spinBtn = free.AddMoving(buttonPlace, new() { Pulse = 0.03f })
                .AddTextButton("FreeSpin", default, buttonSize, Hue.Gold, "free_spin"),
            videoSpin = video.AddTextButton(
                "VideoSpin",
                buttonPlace,
                buttonSize,
                Hue.Blue,
                "spin_again",
                "icons/video"
            ),
            closeBtn = close,
            gift5Btn = AddGift(bar, SpinWindow.FirstGiftStep, "wheel/gift"),
            gift10Btn = AddGift(bar, SpinWindow.LastGiftStep, "wheel/big-gift"),
            spin = spin,
            timeWaitSpin = AddCountdown(video),
            goldText = gold,
            spinBtnGroup = free,
            videoBtnGroup = video,
            ProgressImage = fill,
            rewardDialog = dialog.Root,
            rewardImage = dialog.Prize,
            rewardGoldText = dialog.Card.AddLabel(
                "Amount",
                Place.Centre(0, -170),
                new(600, 150),
                Lettering.Outlined(120, Hue.Gold)
            ),
            goldSprite = ContentFolder.Art("wheel/gold"),
            btnClaim = claim.Object,
            btnClaim2 = claimGift.Object,
        };
        // These handlers are methods of the window, so they can be joined only once it exists. The
        // turn and gift buttons get no handler here and are just handed over in its fields.
        close.Clicked += window.RequestClose;
        claim.Clicked += window.ClaimReward;
        claimGift.Clicked += window.ClaimReward2;
        return window;
    }

    /// <summary>
    /// Only the slots are children of the wheel's face and turn with it. The stand, rim, bulbs and
    /// pointer are children of the hub and stay still, while WheelTrimmings reads the face's angle
    /// to move the pointer and pace the bulbs.
    /// </summary>
    private static Spin AddWheel(SceneObject body)
    {
        // The hub has no size, so its children's offsets are measured from one point, the wheel's
        // centre.
        var hub = body.AddGroup("Hub", Place.Top(930), Vector2.Zero);
        hub.AddArt("wheel/stand", Place.Centre(0, -440), 620);
        var wheel = hub.AddArt("wheel/face", default, 820).Object;
        // The array is in index order, which is also clockwise order on the wheel, so an item's
        // index tells its angle.
        RewardItem[] slots = [.. Enumerable.Range(0, Slots).Select(index => AddSlot(wheel, index))];
        hub.AddArt("wheel/rim", default, 940);
        Image[] bulbs =
        [
            .. Enumerable
                .Range(0, Bulbs)
                .Select(index => hub.AddArt("wheel/bulb", Round(RimRadius, 360f * index / Bulbs), 56)),
        ];
        hub.Add(new WheelTrimmings(wheel, hub.AddArt("wheel/pointer", Place.Centre(0, 488), 130).Object, bulbs));
        return wheel.Add(
            new Spin
            {
                timeRotate = TurnTime,
                _ease = Ease.QuartOut,
                _rewardItems = slots,
            }
        );
    }

    // The slots run clockwise, so that turning the wheel anticlockwise by a slot's angle brings it to the top.
    private static RewardItem AddSlot(SceneObject wheel, int index)
    {
        var angle = index * SpinWindow.SlotAngle;
        var picture = wheel.AddWidget("Slot", Round(252, angle), new Image());
        // Turned clockwise by its own angle, the slot has its upper side facing outwards. The
        // amount, 86 up in the slot's own space, therefore stands 338 from the hub (252 + 86) at
        // any angle.
        picture.Object.LocalRotation = Rotations.Euler(0, 0, -angle);
        return picture.Object.Add(
            new RewardItem
            {
                rewardImg = picture,
                rewardTxt = picture.Object.AddLabel(
                    "Amount",
                    Place.Centre(0, 86),
                    new(220, 84),
                    Lettering.Outlined(66)
                ),
                _golSprite = ContentFolder.Art("wheel/coins"),
                cardSize = new(280),
            }
        );
    }

    /// <summary>So many degrees clockwise from the top.</summary>
    private static Place Round(float radius, float degrees) =>
        Place.Centre(radius * float.SinPi(degrees / 180), radius * float.CosPi(degrees / 180));

    /// <summary>
    /// The fill starts empty and is returned for the window to drive. Notches mark the steps
    /// between the ends, so step 0 and the last step get none.
    /// </summary>
    private static (SceneObject Bar, Image Fill) AddBar(SceneObject body)
    {
        var bar = body.AddPicture(
            "Bar",
            Place.Top(270, -30),
            Plates.Rounded(new(BarWidth + 20, 68)),
            Palette.Trough
        ).Object;
        var fill = bar.AddPicture("Fill", default, Plates.Gel(new(BarWidth, 48), Hue.Gold));
        fill.Fill = 0;
        for (var step = 1; step < SpinWindow.LastGiftStep; step++)
            bar.AddPicture("Notch", AtStep(step), Plates.Rounded(new(6, 48)), Color.White.WithAlpha(0.35f));
        return (bar, fill);
    }

    /// <summary>
    /// The step sets the gift's place along the bar, its name, the number on it and the phase of
    /// its sway, so gifts at different steps don't rock in unison.
    /// </summary>
    private static Button AddGift(SceneObject bar, int step, string art)
    {
        var box = bar.AddMoving(AtStep(step, up: 12), new() { Sway = 5, Phase = step * 0.07f });
        var gift = box.AddButton($"Gift{step}", default, ContentFolder.Art(art));
        gift.Object.AddLabel(
            "Step",
            Place.Bottom(16),
            new(110, 64),
            Lettering.Outlined(50),
            step.ToString(CultureInfo.InvariantCulture)
        );
        return gift;
    }

    /// <summary>
    /// Step 0 falls at -410, the bar's left end, and the last step at 410; a step halfway gives 0.
    /// BarWidth comes first so that the division is done in floats: step / LastGiftStep alone would
    /// be whole-number division and lose the fraction.
    /// </summary>
    private static Place AtStep(int step, float up = 0) =>
        Place.Centre(BarWidth * step / SpinWindow.LastGiftStep - BarWidth / 2, up);

    /// <summary>
    /// The caption is right-aligned and its box ends at 4 (-164 + 168); the time is left-aligned
    /// and its box starts at 28 (186 - 158). The gap between them thus stays the same however long
    /// either text is. Both belong to the group passed in, so they show and hide with the video
    /// button.
    /// </summary>
    private static Label AddCountdown(SceneObject group)
    {
        var trough = group
            .AddPicture("Countdown", Place.Bottom(200), Plates.Rounded(new(720, 68)), Palette.Trough)
            .Object;
        trough.AddText(
            "next_free_spin",
            Place.Centre(-164),
            new(336, 56),
            Lettering.White(38) with
            {
                Alignment = TextAlignment.Right,
            }
        );
        return trough.AddLabel(
            "Time",
            Place.Centre(186),
            new(316, 56),
            new TextStyle(42, Palette.Gold) { Alignment = TextAlignment.Left }
        );
    }
}
