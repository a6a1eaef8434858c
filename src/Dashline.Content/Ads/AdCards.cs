using System.Globalization;
using Dashline.Engine.Widgets;
using Dashline.Services.Ads;

namespace Dashline.Content.Ads;

/// <summary>The game's own advertisements.</summary>
public sealed class AdCards : IAdCards
{
    public const string CloseButton = "CloseAd";

    public void DrawFullScreen(Canvas canvas, AdShowing showing)
    {
        var root = canvas.Object;
        root.AddWidget(
            "Backdrop",
            Place.Centre(),
            new Image
            {
                Size = Display.Size,
                Color = Color.Black,
                IsBackdrop = true,
                IsInputTarget = true,
            }
        );
        var time = root.AddWidget("Time", Place.Centre(), new Label { Size = new(300, 100) });
        canvas.Ticked += _ => time.Text = ((int)showing.Elapsed).ToString(CultureInfo.InvariantCulture);
        var close = root.AddWidget(
            CloseButton,
            Place.TopRight(100, 100),
            new Label
            {
                Text = "×",
                Size = new(120),
                IsInputTarget = true,
            }
        );
        close.Object.Add(new Button()).Clicked += showing.Close;
    }

    public void DrawBanner(Canvas canvas, Color background, Action clicked)
    {
        var strip = new Image
        {
            Size = new(Display.Width, 150),
            Color = background,
            IsInputTarget = true,
        };
        canvas.Object.AddWidget("Strip", Place.Bottom(75), strip).Object.Add(new Button()).Clicked += clicked;
    }
}
