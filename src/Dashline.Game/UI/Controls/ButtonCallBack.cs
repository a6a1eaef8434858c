/*
 * Runs a button's optional action on each click; with a null action the click does nothing.
 */
using Dashline.Engine.Widgets;

namespace Dashline.Game.UI.Controls;

public static class ButtonCallBack
{
    public static void AddListener(Button button, Action? callback) => button.Clicked += () => PlayClick(callback);

    public static void PlayClick(Action? callback) => callback?.Invoke();
}
