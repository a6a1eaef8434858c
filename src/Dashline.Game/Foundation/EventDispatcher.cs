namespace Dashline.Game.Foundation;

/// <summary>The game's publish-and-subscribe hub. Listeners run at once, in the order in which they registered.</summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Dictionary<EventID, List<Registration>> _listenersDict = [];

    /// <summary>The number of events that have listeners.</summary>
    public int ListenerCount => _listenersDict.Count;

    /// <summary>The listeners of all events together.</summary>
    public int RegistrationCount => _listenersDict.Values.Sum(listeners => listeners.Count);

    /// <param name="owner">The listener ends with it. Unless given, it is the component whose method listens.</param>
    public void RegisterListener(EventID id, Action<Component, object?> listener, Component? owner = null)
    {
        if (!_listenersDict.TryGetValue(id, out var listeners))
            _listenersDict[id] = listeners = [];
        listeners.Add(new Registration(listener, listener.Target as Component ?? owner));
    }

    /// <summary>A listener that throws is logged and dropped; the others still hear the event.</summary>
    public void PostEvent(EventID id, Component sender, object? param = null)
    {
        if (!_listenersDict.TryGetValue(id, out var listeners))
            return;

        // Listeners register, remove and post in turn, so the round goes over a copy.
        foreach (var registration in listeners.ToArray())
        {
            if (listeners.Contains(registration) && !registration.TryCall(sender, param))
                Drop(id, registration);
        }
    }

    public void RemoveListener(EventID id, Action<Component, object?> listener)
    {
        if (_listenersDict.GetValueOrDefault(id)?.Find(entry => entry.Listener == listener) is { } registration)
            Drop(id, registration);
    }

    /// <summary>Drops the listeners whose owners have been destroyed.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (id, listeners) in _listenersDict.ToArray())
        {
            foreach (var orphan in listeners.FindAll(entry => entry.IsOrphaned))
                Drop(id, orphan);
        }
    }

    public void ClearAllListener() => _listenersDict.Clear();

    private void Drop(EventID id, Registration registration)
    {
        if (_listenersDict.TryGetValue(id, out var listeners) && listeners.Remove(registration) && listeners.Count == 0)
            _listenersDict.Remove(id);
    }

    private sealed class Registration(Action<Component, object?> listener, Component? owner)
    {
        public Action<Component, object?> Listener { get; } = listener;

        public bool IsOrphaned => owner is { IsDestroyed: true };

        public bool TryCall(Component sender, object? param)
        {
            if (IsOrphaned)
                return false;
            try
            {
                Listener(sender, param);
                return true;
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
                return false;
            }
        }
    }
}
