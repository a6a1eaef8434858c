using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dashline.Engine.Physics;

/// <summary>Reports the colliders that have met since it last looked, sweeping each along the way it came.</summary>
internal sealed class ContactFinder
{
    private readonly List<Entry> entries = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    public void Report()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        FindEntries();
        foreach (var collider in Stage.Running<Collider>())
            (collider.LastCentre, collider.IsFresh) = (collider.Bounds.Centre, false);

        foreach (var (_, a, b, point) in entries)
        {
            // An earlier contact may have used one of them up: a bullet that met a wall hits nobody behind it.
            if (!a.IsRunning || !b.IsRunning)
                continue;
            var isTrigger = a.IsTrigger || b.IsTrigger;
            Tell(a, new Contact(b, point), isTrigger);
            Tell(b, new Contact(a, point), isTrigger);
        }
        entries.Clear();
    }

    private static bool Meet(Collider a, Collider b, out float when, out Vector3 point)
    {
        (when, point) = (0, default);
        var travelOfA = a.Bounds.Centre - a.LastCentre;
        var travel = b.Bounds.Centre - b.LastCentre - travelOfA;
        if (!a.Bounds.Meets(b.Bounds.SweptBy(-travel)))
            return false;

        // A is held where it is now, and B is swept from where it stood relative to A.
        var upright = JQuaternion.Identity;
        if (NarrowPhase.MprEpa(a.Hull, b.Hull, upright, -travel, out var onA, out var onB, out _, out _))
            point = ((Vector3)onA + (Vector3)onB) / 2 - travelOfA;
        else if (NarrowPhase.Sweep(a.Hull, b.Hull, upright, -travel, travel, out onA, out _, out _, out when))
            point = (Vector3)onA - travelOfA * (1 - when);
        else
            return false;
        return when <= 1;
    }

    private static void Tell(Collider collider, Contact contact, bool isTrigger)
    {
        Tell(collider.Object, contact, isTrigger);
        if (collider.Body is { } body && body.Object != collider.Object)
            Tell(body.Object, contact, isTrigger);
    }

    private static void Tell(SceneObject target, Contact contact, bool isTrigger)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (isTrigger && target.Components[i] is ITriggerListener onTrigger)
                EngineLog.Guard((onTrigger, contact), static call => call.onTrigger.OnTrigger(call.contact));
            else if (!isTrigger && target.Components[i] is ICollisionListener onCollision)
                EngineLog.Guard((onCollision, contact), static call => call.onCollision.OnCollision(call.contact));
        }
    }

    private void FindEntries()
    {
        foreach (var a in Stage.Running<Collider>())
        {
            if (a.Touches == default)
                continue;
            foreach (var b in Stage.Running<Collider>())
            {
                if (!a.Touches.Includes(b.Object.Layer) || a == b || (a.Body is not null && a.Body == b.Body))
                    continue;
                if (touching.Contains((b, a)) || !Meet(a, b, out var when, out var point))
                    continue;
                touching.Add((a, b));
                if (a.IsFresh || b.IsFresh || !(touchedBefore.Contains((a, b)) || touchedBefore.Contains((b, a))))
                    Insert(new Entry(when, a, b, point));
            }
        }
    }

    // Kept in the order they happened, so that a long frame tells the same story as two short ones.
    private void Insert(Entry entry)
    {
        var index = entries.Count;
        while (index > 0 && entries[index - 1].When > entry.When)
            index--;
        entries.Insert(index, entry);
    }

    private readonly record struct Entry(float When, Collider A, Collider B, Vector3 Point);
}
