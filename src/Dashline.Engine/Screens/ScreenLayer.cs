using Dashline.Engine.Widgets;

namespace Dashline.Engine.Screens;

/// <summary>Holds the screens of one kind by their ids.</summary>
public abstract class ScreenLayer<TScreen> : Component
    where TScreen : Screen
{
    private readonly Dictionary<string, TScreen> screens = [];

    private protected IEnumerable<TScreen> Screens => screens.Values;

    /// <summary>Starts the layer afresh, with no screens.</summary>
    public virtual void Initialize() => screens.Clear();

    public bool IsRegistered(string id) => screens.ContainsKey(id);

    public virtual void Register(string id, TScreen screen)
    {
        if (screens.TryAdd(id, screen))
        {
            screen.Id = id;
            // A screen appears whole or not at all.
            if (screen.Object.Find<ShownWhole>() is null)
                screen.Object.Add<ShownWhole>();
        }
        else
            EngineLog.Error($"A screen is already registered as \"{id}\".");
    }

    public void Unregister(string id, TScreen screen)
    {
        if (screens.GetValueOrDefault(id) == screen)
            screens.Remove(id);
    }

    /// <summary>Moves a screen's object under the layer, in front of the earlier ones.</summary>
    public void Adopt(SceneObject screen) => screen.SetParent(Object);

    public void Show(string id, ScreenProperties? properties = null)
    {
        if (screens.TryGetValue(id, out var screen))
            Show(screen, properties);
        else
            EngineLog.Error($"No screen is registered as \"{id}\".");
    }

    /// <summary>Does nothing for a screen that is not showing.</summary>
    public void Hide(string id)
    {
        if (screens.TryGetValue(id, out var screen))
            Hide(screen);
    }

    public bool IsVisible(string id) => screens.GetValueOrDefault(id) is { IsVisible: true };

    public virtual void HideAll(bool animate)
    {
        foreach (var screen in Screens.ToArray())
            screen.Hide(animate);
    }

    private protected abstract void Show(TScreen screen, ScreenProperties? properties);

    private protected abstract void Hide(TScreen screen);
}

/// <summary>Any number of its panels can be visible at once.</summary>
public sealed class PanelLayer : ScreenLayer<Panel>
{
    private protected override void Show(Panel screen, ScreenProperties? properties) => screen.Show(properties);

    private protected override void Hide(Panel screen) => screen.Hide(animate: true);
}
