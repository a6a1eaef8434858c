/*
 * Component overloads forward to the object that holds the component, so they switch that whole
 * object, not the one component.
 */
namespace Dashline.Game.Foundation;

/// <summary>Shows and hides scene objects.</summary>
public static class Extension
{
    public static void Show(this SceneObject target) => target.SetActive(true);

    public static void Hide(this SceneObject target) => target.SetActive(false);

    public static void Show(this Component component) => component.Object.Show();

    public static void Hide(this Component component) => component.Object.Hide();

    /// <summary>
    /// Gives null, not an exception, when the component is not a T.
    /// </summary>
    public static T? Cast<T>(this Component component)
        where T : Component => component as T;
}
