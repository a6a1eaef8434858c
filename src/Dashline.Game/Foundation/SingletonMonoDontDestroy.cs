namespace Dashline.Game.Foundation;

/// <summary>A manager that lasts the whole run, made on first use from the template "Managers/" + its type's name.</summary>
public class SingletonMonoDontDestroy<T> : Component
    where T : Component
{
    private static readonly RunLocal<T?> _instance = new(() => null);
    private static readonly RunLocal<Lock> _lock = new(() => new Lock());
    private static readonly string className = "";
    private static readonly RunLocal<bool> applicationIsQuitting = new(() => false);

    /// <summary>
    /// Null only when the template is missing or the manager has been destroyed, so that code which runs while the
    /// game shuts down makes no fresh one. Only such code needs to test for it.
    /// </summary>
    public static T Instance
    {
        get
        {
            lock (_lock.Value)
            {
                if (applicationIsQuitting.Value)
                    return null!;
                if (!_instance.Value.IsAlive())
                    _instance.Value = Stage.Find<T>() ?? FromTemplate();
                return _instance.Value!;
            }
        }
    }

    public string GetClassName() => className;

    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    private static T? FromTemplate() =>
        AssetCatalog
            .Load<Template>($"Managers/{typeof(T).Name}")
            ?.Create(
                parent: null,
                static root =>
                {
                    root.Name = $"(singleton) {typeof(T).Name}";
                    root.KeepAcrossScenes();
                }
            )
            .Get<T>();
}
