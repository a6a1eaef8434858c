/*
 * Lays out a full-screen advertisement in the constructor and poses it in Animate, which takes the
 * seconds since the last call. Looping motions follow showing.Elapsed, while the two pops keep
 * ages of their own, so that one can restart at a press and the other start when its button
 * appears. Presses go to the AdShowing, which also tells the kind of advertisement and whether the
 * reward is paid; Animate reads that to swap the countdown for the way out.
 */
using Brask.Localization;
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Services.Ads;

namespace Dashline.Content.Ads;

/// <summary>
/// A product's poster with a way out. The game is paused under it and no component starts or runs, so it looks its
/// texts up itself, uses plain buttons, and moves only in <see cref="Animate"/>.
/// </summary>
internal sealed class FullScreenCard
{
    private const float ArtHeight = 290;
    private const float PopSeconds = 0.4f;

    private static readonly (float X, float Y, float Size)[] sparklePlaces =
    [
        (-420, 620, 84),
        (430, 540, 60),
        (-450, 80, 56),
        (440, -10, 88),
    ];

    private readonly AdShowing showing;
    private readonly SceneObject rays;
    private readonly SceneObject art;
    private readonly SceneObject[] sparkles;
    private readonly SceneObject wayOut;
    /// <summary>
    /// Null unless the kind is Rewarded, and Animate takes null to mean that the way out needs no
    /// wait.
    /// </summary>
    private readonly Countdown? countdown;
    private float artAge;
    private float wayOutAge;

    public FullScreenCard(SceneObject root, Product product, AdShowing showing)
    {
        // Set before AddWayOut is called, which reads the field and not the parameter.
        this.showing = showing;
        root.AddWidget(
            "Backdrop",
            default,
            new Image(Backdrop(product.Hue)) { IsBackdrop = true, IsInputTarget = true }
        );
        rays = root.AddPicture(
            "Rays",
            Place.Centre(0, ArtHeight),
            Plates.Sunburst(1040),
            Color.White.WithAlpha(0.5f)
        ).Object;
        sparkles =
        [
            .. sparklePlaces.Select(at => root.AddArt("effects/sparkle", Place.Centre(at.X, at.Y), at.Size).Object),
        ];
        art = Pressable(root.AddArt(product.Art, Place.Centre(0, ArtHeight), 800), Poke);
        root.AddLabel("Name", Place.Bottom(730), new(960, 190), Lettering.Outlined(138), product.Name);
        root.AddLabel(
            "Slogan",
            Place.Bottom(490),
            new(980, 150),
            Lettering.Note(54),
            R.localize.Get(product.SloganKey)
        );

        var mark = root.AddPicture("Mark", Place.TopLeft(230, 96), Plates.Rounded(new(380, 76)), Palette.Trough);
        mark.Object.AddLabel(
            "Text",
            default,
            new(330, 60),
            Lettering.White(36) with
            {
                Weight = TextWeight.Bold,
            },
            R.localize.Get("ad_mark")
        );
        var close = root.AddPicture(AdCards.CloseButton, Place.TopRight(96, 100), Plates.Pill(new(112, 118)));
        Pressable(close, showing.Close).AddArt("icons/close", Place.Centre(0, 7), 52, Palette.Ink);

        wayOut = AddWayOut(root);
        if (showing.Kind == AdKind.Rewarded)
            countdown = new Countdown(root, R.localize.Get("ad_keep_watching"));
        // Poses the card before the first tick; until then a rewarded card would show its way out
        // beside the countdown. It comes last because Animate uses the parts built above.
        Animate(0);
    }

    public void Animate(float seconds)
    {
        var time = showing.Elapsed;
        rays.LocalRotation = Rotations.Euler(0, 0, -12 * time);
        // The scales swing between 0.6 and 1.1, and 2 radians from one sparkle to the next keep
        // them out of step.
        for (var i = 0; i < sparkles.Length; i++)
            sparkles[i].LocalScale = new Vector3(0.85f + 0.25f * MathF.Sin(5 * time + 2 * i));

        artAge += seconds;
        art.LocalScale = Popping(artAge);
        art.LocalPosition = new Vector3(0, ArtHeight + 16 * MathF.Sin(3 * time), 0);
        art.LocalRotation = Rotations.Euler(0, 0, 3 * MathF.Sin(2 * time));

        countdown?.Show(showing);
        wayOut.SetActive(countdown is null || showing.HasPaidReward);
        // The age grows while the button is switched on, so its pop starts when it appears and not
        // when the card opens.
        if (wayOut.IsSwitchedOn)
            wayOut.LocalScale = Popping(wayOutAge += seconds);
    }

    /// <summary>
    /// Goes from 0.7 at age 0 to 1 at 0.4 seconds, overshooting on the way, and Min holds it there
    /// afterwards.
    /// </summary>
    private static Vector3 Popping(float age) =>
        new(float.Lerp(0.7f, 1, Ease.BackOut.At(Math.Min(age / PopSeconds, 1))));

    private static SceneObject Pressable(Image image, Action pressed)
    {
        image.IsInputTarget = true;
        image.Object.Add<Button>().Clicked += pressed;
        return image.Object;
    }

    /// <summary>
    /// The sky reaches down to 1400, below the paper's wavy edge, which dips to about 1290, so no
    /// gap opens between them. The numbers suit a picture of 1080 by 1920.
    /// </summary>
    private static Picture Backdrop(Hue hue) =>
        Plates.Draw(
            "poster",
            Display.Size,
            $"""
            {Plates.Gradient("sky", hue.Main, hue.Light)}
            {Plates.Gradient("paper", Color.White, Palette.Well)}
            <rect width="1080" height="1400" fill="url(#sky)"/>
            <path d="M0 1170Q270 1080 540 1170T1080 1150V1400H0Z" fill="#FFF" opacity="0.35"/>
            <path d="M0 1250Q270 1330 540 1250T1080 1260V1920H0Z" fill="url(#paper)"/>
            """
        );

    private SceneObject AddWayOut(SceneObject root)
    {
        var (key, hue) = showing.Kind switch
        {
            AdKind.Rewarded => ("ad_collect", Hue.Gold),
            AdKind.Interstitial => ("ad_continue", Hue.Teal),
            _ => ("ad_back_to_game", Hue.Teal),
        };
        var button = Pressable(
            root.AddPicture("LeaveAd", Place.Bottom(240), Plates.Button(new(760, 190), hue)),
            showing.Close
        );
        button.AddLabel(
            "Text",
            Place.Centre(0, Plates.FaceLift + 2),
            new(660, 114),
            Lettering.Outlined(64, hue),
            R.localize.Get(key)
        );
        return button;
    }

    private void Poke()
    {
        artAge = 0;
        showing.Click();
    }
}
