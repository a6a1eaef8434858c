/*
 * Routes requests for screens by id to one of two layers, panels or windows. Initialize finds the
 * layers and lets the window layer switch input off and on. Showing an unknown id loads its
 * template, registers the controller with the layer that fits its type, and then shows it through
 * the layer that was asked. Without a layer, requests to it do nothing.
 */
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI;

/// <summary>Shows panels and opens windows by id, and makes each from its template the first time it is needed.</summary>
public class UIFrame : Singleton<UIFrame>
{
    /// <summary>
    /// When this is off, Initialize has to be called before use, as a layer that was not assigned
    /// stays null until then.
    /// </summary>
    public bool initializeOnAwake = true;

    /// <summary>Either layer is searched for below the frame when it is not set.</summary>
    public PanelLayer? panelLayer;
    public WindowLayer? windowLayer;

    /// <summary>
    /// The canvas and its fit are looked up on first use and kept, while the hit tester is only set
    /// by Initialize.
    /// </summary>
    private Canvas? mainCanvas;
    private HitTester? graphicRaycaster;
    private CanvasFit? mainCanvasScaler;

    public Canvas MainCanvas => mainCanvas ??= Object.Get<Canvas>();

    public CanvasFit MainCanvasScaler => mainCanvasScaler ??= Object.Get<CanvasFit>();

    public Camera? UICamera => MainCanvas.Camera;

    /// <summary>
    /// Calling this again once both layers are set neither initializes them again nor adds the
    /// handlers twice.
    /// </summary>
    public virtual void Initialize()
    {
        panelLayer ??= FindLayer<PanelLayer, Panel>("[UI Frame] UI Frame lacks Panel Layer!");
        if (windowLayer is null)
        {
            windowLayer = FindLayer<WindowLayer, Window>("[UI Frame] UI Frame lacks Window Layer!");
            // The handlers read the field when the event is raised, so they may be added before
            // the hit tester is assigned below.
            windowLayer?.BlockRequested += () => graphicRaycaster?.Enabled = false;
            windowLayer?.UnblockRequested += () => graphicRaycaster?.Enabled = true;
        }
        graphicRaycaster = MainCanvas.HitTester;
    }

    public void ShowPanel(string screenId) => Show(panelLayer, screenId, null);

    public void ShowPanel<T>(string screenId, T properties)
        where T : ScreenProperties => Show(panelLayer, screenId, properties);

    public void HidePanel(string screenId) => panelLayer?.Hide(screenId);

    public void OpenWindow(string screenId) => Show(windowLayer, screenId, null);

    public void OpenWindow<T>(string screenId, T properties)
        where T : ScreenProperties => Show(windowLayer, screenId, properties);

    public void CloseWindow(string screenId) => windowLayer?.Hide(screenId);

    public void CloseCurrentWindow()
    {
        if (windowLayer?.Current is { } window)
            CloseWindow(window.Id);
    }

    public void ShowScreen(string screenId)
    {
        // An unregistered id is refused here and not loaded, unlike in ShowPanel and OpenWindow.
        if (!IsScreenRegistered(screenId, out var kind))
            EngineLog.Error($"Tried to open Screen id {screenId} but it's not registered as Window or Panel!");
        else if (kind == typeof(Window))
            OpenWindow(screenId);
        else
            ShowPanel(screenId);
    }

    public void AutoRegisterScreen(string screenId)
    {
        // The controller wakes with its object, but must not be enabled before its first show.
        var root = AssetCatalog.Load<Template>(screenId)?.Create(null, made => made.Find<Screen>()?.Enabled = false);
        // This covers both a template that did not load and one without a Screen; in the second
        // case the object already made is destroyed.
        if (root?.Find<Screen>() is not { } controller)
        {
            EngineLog.Error("[UIConfig] Screen doesn't contain a ScreenController! Skipping " + screenId);
            root?.DestroyNow();
            return;
        }
        RegisterScreen(screenId, controller, root);
        // Hiding has to come before enabling. The flag is then set on an inactive object, and the
        // controller only becomes active when its layer shows it.
        root.Hide();
        controller.Enabled = true;
    }

    /// <summary>
    /// A controller that is neither a Window nor a Panel is ignored without an error.
    /// </summary>
    public void RegisterScreen(string screenId, Screen controller, SceneObject? screenObject)
    {
        if (controller is Window window)
            Register(windowLayer, screenId, window, screenObject);
        else if (controller is Panel panel)
            Register(panelLayer, screenId, panel, screenObject);
    }

    public void RegisterPanel(string screenId, Panel controller) => panelLayer?.Register(screenId, controller);

    public void RegisterWindow(string screenId, Window controller) => windowLayer?.Register(screenId, controller);

    public void UnregisterPanel(string screenId, Panel controller) => panelLayer?.Unregister(screenId, controller);

    public void UnregisterWindow(string screenId, Window controller) => windowLayer?.Unregister(screenId, controller);

    public bool IsScreenRegistered(string screenId) => IsScreenRegistered(screenId, out _);

    /// <summary><paramref name="kind"/> is <see cref="Window"/> or <see cref="Panel"/>.</summary>
    public bool IsScreenRegistered(string screenId, out Type? kind)
    {
        // Windows are asked first, so an id registered in both layers counts as a window.
        kind =
            windowLayer?.IsRegistered(screenId) == true ? typeof(Window)
            : panelLayer?.IsRegistered(screenId) == true ? typeof(Panel)
            : null;
        return kind is not null;
    }

    public bool IsPanelOpen(string panelId) => panelLayer?.IsVisible(panelId) == true;

    public void HideAll(bool animate = true)
    {
        CloseAllWindows(animate);
        HideAllPanels(animate);
    }

    public void CloseAllWindows(bool animate = true) => windowLayer?.HideAll(animate);

    public void HideAllPanels(bool animate = true) => panelLayer?.HideAll(animate);

    protected override void OnWake()
    {
        if (initializeOnAwake)
            Initialize();
    }

    private static void Register<T>(ScreenLayer<T>? layer, string screenId, T controller, SceneObject? screenObject)
        where T : Screen
    {
        // The layer takes the scene object only if one is given; RegisterPanel and RegisterWindow
        // register the controller alone.
        layer?.Register(screenId, controller);
        if (screenObject is not null)
            layer?.Adopt(screenObject);
    }

    private void Show<T>(ScreenLayer<T>? layer, string screenId, ScreenProperties? properties)
        where T : Screen
    {
        // A missing layer yields null, which equals neither false nor true, so nothing is loaded
        // or shown.
        if (layer?.IsRegistered(screenId) == false)
            AutoRegisterScreen(screenId);
        // Asked again because loading may have failed, or the template may have held the other
        // kind of screen. A window's id passed to ShowPanel is registered with the window layer,
        // so the panel layer still lacks it and shows nothing.
        if (layer?.IsRegistered(screenId) == true)
            layer.Show(screenId, properties);
    }

    private TLayer? FindLayer<TLayer, TScreen>(string errorIfMissing)
        where TLayer : ScreenLayer<TScreen>
        where TScreen : Screen
    {
        var layer = Object.FindInChildren<TLayer>().FirstOrDefault();
        if (layer is null)
            EngineLog.Error(errorIfMissing);
        // The layer is initialized before it is handed back, so Initialize stores it ready for
        // registrations.
        layer?.Initialize();
        return layer;
    }
}
