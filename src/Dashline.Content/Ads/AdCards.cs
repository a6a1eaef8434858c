/*
 * Puts the game's own advertisements on a canvas it is given: a full-screen card that the canvas's
 * ticks animate, its product picked in turn by a counter, or the self-turning banner.
 */
using Dashline.Engine.Widgets;
using Dashline.Services.Ads;

namespace Dashline.Content.Ads;

/// <summary>The game's own advertisements, in which the products take turns.</summary>
public sealed class AdCards : IAdCards
{
    public const string CloseButton = "CloseAd";

    private int shown;

    public void DrawFullScreen(Canvas canvas, AdShowing showing) =>
        canvas.Ticked += new FullScreenCard(canvas.Object, Product.All[shown++ % Product.All.Count], showing).Animate;

    public void DrawBanner(Canvas canvas, Color background, Action clicked) =>
        Banner.Build(canvas.Object, background, clicked);
}
