using System.Globalization;
using Dashline.Engine.Effects;
using Dashline.Engine.Widgets;

namespace Dashline.Game.Foundation;

/// <summary>Small operations on lists, dates, scene objects and layout.</summary>
public static class GameHelper
{
    private const float DesignedAspect = 9f / 16;

    public static List<T> Clone<T>(this List<T> list) => new(list);

    /// <summary>Reads a date in the device's culture, where "-" may stand for "/" and "_" for ":".</summary>
    public static DateTime ConvertStringToDateTime(string text) =>
        DateTime.Parse(text.Replace('-', '/').Replace('_', ':'), CultureInfo.CurrentCulture);

    public static DateTime StartOfDay(this DateTime time) => time.Date;

    /// <summary>How much wider the camera's picture is than the 9:16 that the game is laid out for.</summary>
    public static float GetRatio() => Display.Aspect / DesignedAspect;

    public static void DeleteAllChilds(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static void DeleteDestroyImmediateAllChilds(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    public static void HideAllChilds(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Hide();
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int digits)
    {
        var scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }

    public static List<SceneObject> GetAllObjectsInScene() => [.. Stage.Active.Objects()];

    /// <summary>Appends the object itself and then its descendants, depth first.</summary>
    public static void FindAllChild(SceneObject parent, List<SceneObject> found) =>
        found.AddRange(parent.SelfAndDescendants());

    /// <summary>Gives an image this width, and the height that keeps its picture's proportions.</summary>
    public static void SetSizeFollowWidth(this Image image, float width)
    {
        if (image.Picture is { } picture)
            image.Size = picture.Size * width / picture.Size.X;
    }

    /// <summary>Gives an image this height, and the width that keeps its picture's proportions.</summary>
    public static void SetSizeFollowHeight(this Image image, float height)
    {
        if (image.Picture is { } picture)
            image.Size = picture.Size * height / picture.Size.Y;
    }

    /// <summary>The scale at which a sprite spans the width of a view that is two units high.</summary>
    public static Vector3 GetSizeScaleOfSprite(SpriteView sprite) => new(2 * Display.Aspect / sprite.Size.X);

    /// <summary>Clear black when the text is not a colour.</summary>
    public static Color GetColorFromString(string text) => Color.TryParse(text, out var color) ? color : default;
}
