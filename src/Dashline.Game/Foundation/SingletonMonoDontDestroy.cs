namespace Dashline.Game.Foundation;

/// <summary>A manager that lasts the whole run, made on first use from the template "Managers/" + its type's name.</summary>
public class SingletonMonoDontDestroy<T> : Component
    where T : Component
{
    private static readonly RunLocal<SingletonSlot<T>> slot = new(() => new SingletonSlot<T>());

    /// <summary>
    /// Null only when the template is missing or the manager has been destroyed, so that code which runs while the
    /// game shuts down makes no fresh one. Only such code needs to test for it.
    /// </summary>
    public static T Instance => slot.Value.IsShutDown ? null! : slot.Value.FindOrMake(static () => FromTemplate())!;

    public string GetClassName() => "";

    protected override void OnDestroy() => slot.Value.IsShutDown = true;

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
