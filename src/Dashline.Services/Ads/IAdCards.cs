using Dashline.Engine.Widgets;

namespace Dashline.Services.Ads;

/// <summary>What the local services' advertisements look like. Each call fills an empty canvas.</summary>
public interface IAdCards
{
    void DrawFullScreen(Canvas canvas, AdShowing showing);

    void DrawBanner(Canvas canvas, Color background, Action clicked);
}
