/*
 * Checks the timing of a button's pulse and of a progress bar's callback on a headless host, by
 * advancing the frames by hand and reading the state in between.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Controls;

namespace Dashline.Tests.Game.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_button_pulses_at_full_speed_in_slow_motion_and_returns_to_its_true_size()
    {
        using var game = new HeadlessHost();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        var button = canvas.AddWidget("Button", default, new Widget { Size = new(200), IsInputTarget = true }).Object;
        button.Add<UIButton>();
        // The button is still growing towards 3 when it is tapped. The pulse must end at the true
        // size of one, not at whatever size it had at the tap.
        button.ScaleTo(3, duration: 1);
        // A pulse that followed the slowed clock would be only a tenth as far along at the checks
        // below.
        Clock.Scale = 0.1f;

        game.Tap(Display.Size / 2);
        game.Step(frames: 5);
        Assert.Equal(0.8f, button.LocalScale.X, precision: 3);
        game.Step(frames: 6);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_bar_reports_each_step_after_half_a_second_even_when_it_is_already_there()
    {
        using var game = new HeadlessHost();
        var image = new SceneObject("Bar").Add<Image>();
        List<float> arrivals = [];
        var bar = image.Object.Add(
            new ProcessBar { processImg = image, loadComplete = () => arrivals.Add(image.Fill) }
        );

        bar.OnShow();
        // The target 0 is the case with no distance to fill, and it must still take the half
        // second. The callback records the fill, so the list shows what the bar had reached when
        // it reported.
        foreach (var target in new[] { 0, 0.5f })
        {
            bar.LoadPercent(target);
            game.Run(seconds: 0.4);
            Assert.DoesNotContain(target, arrivals);
            game.Run(seconds: 0.1);
        }

        Assert.Equal([0, 0.5f], arrivals);
    }
}
