namespace Dashline.Engine.Screens;

/// <summary>
/// The controller on the root of a <see cref="Panel"/> or a <see cref="Window"/>. It wakes once, when it is made; each
/// show runs <see cref="OnShowing"/> and then activates its object.
/// </summary>
public abstract class Screen : Component
{
    /// <summary>What it is registered under.</summary>
    public string Id { get; internal set; } = "";

    /// <summary>Shown, and not yet told to hide.</summary>
    public bool IsVisible { get; private set; }

    private readonly ScreenProperties template = new();
    private ScreenProperties? handedOver;

    /// <summary>Those that the last show handed over; a show that hands over none has those set on the template.</summary>
    public ScreenProperties Properties
    {
        get => handedOver ?? template;
        init => template = value;
    }

    /// <summary>What a show with these would have: they outlive their show, but not the next one.</summary>
    internal ScreenProperties PropertiesFor(ScreenProperties? properties) => properties ?? template;

    internal void Show(ScreenProperties? properties, Action? arrived = null)
    {
        var transition = Object.Find<ScreenTransition>();
        transition?.Finish();
        handedOver = properties;
        var wasVisible = IsVisible;
        IsVisible = true;
        OnShowing();
        Object.SetActive(IsVisible);
        if (transition is null || wasVisible)
            arrived?.Invoke();
        else
            transition.Enter(arrived);
    }

    internal void Hide(bool animate, Action? gone = null)
    {
        var transition = Object.Find<ScreenTransition>();
        transition?.Finish();
        var leaves = animate && IsVisible;
        IsVisible = false;
        if (transition is not null && leaves)
            transition.Leave(Deactivate);
        else
            Deactivate();

        void Deactivate()
        {
            Object.SetActive(false);
            gone?.Invoke();
        }
    }

    /// <summary>On every show, before the object is activated; also for a panel that is visible already.</summary>
    protected virtual void OnShowing() { }
}

/// <summary>What a show hands to a screen. Derive from it to carry more.</summary>
public class ScreenProperties
{
    /// <summary>A window that waits until the one in front has closed, instead of taking its place.</summary>
    public bool WaitsItsTurn { get; init; }
}

/// <summary>A screen that can be visible together with others of its kind.</summary>
public abstract class Panel : Screen;

/// <summary>A screen that stands alone in front of the panels, and takes all input while it is open.</summary>
public abstract class Window : Screen
{
    internal WindowLayer? Layer { get; set; }

    /// <summary>Asks for the window to be closed.</summary>
    public virtual void RequestClose() => Layer?.Hide(Id);
}

/// <summary>A window that is opened with properties of its own kind.</summary>
public abstract class Window<TProperties> : Window
    where TProperties : ScreenProperties
{
    protected new TProperties Properties => (TProperties)base.Properties;
}
