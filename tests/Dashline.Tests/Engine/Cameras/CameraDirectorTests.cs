/*
 * Tests a CameraDirector and a CameraZoom that share one main camera. The constructor sets up an
 * overview camera and a close-up that follows the hero but starts inactive; switching the close-up
 * on or off changes which view the director goes to. Tests step the host and compare the main
 * camera's position and field of view with those of the expected view.
 */
using Dashline.Engine.Cameras;

namespace Dashline.Tests.Engine.Cameras;

public sealed class CameraDirectorTests : IDisposable
{
    private static readonly Vector3 overviewPosition = new(0, 40, -30);
    private static readonly Vector3 closeOffset = new(0, 6, -10);

    private readonly HeadlessHost host = new();
    private readonly SceneObject hero = new("Hero") { Position = new Vector3(4, 0, 8) };
    private readonly Camera main = new SceneObject("Main").Add<Camera>();
    private readonly CameraDirector director;
    private readonly CameraZoom zoom;
    private readonly SceneObject closeUp = new("CloseUp");

    public CameraDirectorTests()
    {
        (director, zoom) = (main.Object.Add<CameraDirector>(), main.Object.Add<CameraZoom>());
        new SceneObject("Overview")
        {
            Position = overviewPosition,
            Rotation = Rotations.LookAlong(-overviewPosition),
        }.Add<VirtualCamera>();
        // Inactive before its camera is added, so the first step settles on the overview.
        closeUp.SetActive(false);
        closeUp.Add(
            new VirtualCamera
            {
                Follow = hero,
                LookAt = hero,
                FollowOffset = closeOffset,
                FieldOfView = 36,
                BlendTime = 0.5f,
            }
        );
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_view_glides_to_a_close_up_in_real_time_and_never_loses_the_hero()
    {
        Clock.Scale = 0.1f;
        closeUp.SetActive(true);

        // The blend of 0.5 seconds takes 30 frames; one more lets it arrive exactly, although the
        // clock runs at a tenth.
        for (var frame = 0; frame < 31; frame++)
        {
            var before = main.Object.Position;
            host.Step();
            // The way is about 44 units, some 1.5 a frame on average, so 2.5 leaves room for
            // easing but not for a jump.
            Assert.InRange(Vector3.Distance(before, main.Object.Position), 0, 2.5);
            var seen = main.Viewpoint.ToScreen(hero.Position) / Display.Size;
            // Clamping changes nothing only while the hero is within the screen.
            Assert.Equal(Vector2.Clamp(seen, Vector2.Zero, Vector2.One), seen);
        }

        Assert.Equal((hero.Position + closeOffset, 36), (main.Object.Position, main.FieldOfView));
    }

    [Fact]
    public void A_zoom_holds_and_comes_back_in_real_time()
    {
        Clock.Scale = 0.1f;
        zoom.Zoom(ZoomMode.ThereAndBack, 20, transitionDuration: 0.2f, duration: 0.5f, unscaled: true);

        // The zoom takes 0.2 seconds in, 0.5 held and 0.2 out. So 0.6 falls in the hold, and 0.95
        // is past the end at 0.9.
        host.Run(seconds: 0.6);
        Assert.Equal(20, main.FieldOfView);
        host.Run(seconds: 0.35);
        Assert.Equal(30, main.FieldOfView);
    }

    [Fact]
    public void A_cut_leaves_nothing_of_the_last_levels_close_up()
    {
        closeUp.SetActive(true);
        zoom.Zoom(ZoomMode.Stay, 20, transitionDuration: 0.2f, duration: 0, unscaled: true);
        host.Run(seconds: 1);
        // The close-up loses the object it follows while it is still the active view.
        hero.DestroyNow();
        host.Step();

        director.Cut();
        closeUp.SetActive(false);
        // A single step must reach the overview, leaving no time for a blend back or for the zoom
        // that was told to stay.
        host.Step();

        Assert.Equal((overviewPosition, 30), (main.Object.Position, main.FieldOfView));
    }
}
