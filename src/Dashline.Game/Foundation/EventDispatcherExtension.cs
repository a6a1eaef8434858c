namespace Dashline.Game.Foundation;

public static class EventDispatcherExtension
{
    /// <summary>The listener is given the sender and the event's parameter, for as long as the component lives.</summary>
    public static void RegisterListener(this Component owner, EventID id, Action<Component, object?> listener) =>
        EventDispatcher.Instance.RegisterListener(id, listener, owner);

    public static void PostEvent(this Component sender, EventID id, object? param = null) =>
        EventDispatcher.Instance.PostEvent(id, sender, param);
}
