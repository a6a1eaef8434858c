/*
 * Checks who hears an event, and when, as listeners throw, are added during a post, lose their
 * owner or are removed. Listeners append to one shared string, so its letters show both which ones
 * ran and in what order. The test class is created anew for each test, so the string starts empty
 * and the host is fresh.
 */
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Foundation;

public sealed class EventHubTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the host is in place before the owner's scene object
    /// is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Component owner = new SceneObject("Owner").Add<Bystander>();
    private string heard = "";

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_listener_that_throws_is_dropped_and_one_added_during_a_post_waits_for_the_next()
    {
        // Lets the exception end up in the log, where it is checked below, instead of failing the
        // test.
        host.ToleratesExceptions = true;
        // The letter is appended while the exception's message is built, so the call leaves a
        // trace before it throws.
        owner.RegisterListener(EventID.TrySkin, (_, _) => throw new InvalidOperationException(heard += "A"));
        owner.RegisterListener(
            EventID.TrySkin,
            (sender, skin) =>
            {
                heard += $"B{skin}";
                sender.RegisterListener(EventID.TrySkin, (_, _) => heard += "C");
            }
        );

        owner.PostEvent(EventID.TrySkin, 1);
        owner.PostEvent(EventID.TrySkin, 2);

        // The first post gives A and B1, and the second B2 and C. A is gone by then, and the C
        // added during the second post is not heard.
        Assert.Equal("AB1B2C", heard);
        Assert.NotNull(Assert.Single(host.Log).Exception);
    }

    [Fact]
    public void Listeners_end_with_their_owner_or_when_they_are_removed()
    {
        var hub = EventDispatcher.Instance;
        var enemy = new SceneObject("Enemy").Add<Bystander>();
        enemy.RegisterListener(EventID.PlayerDead, Hear);
        enemy.RegisterListener(EventID.Complete, Hear);
        owner.RegisterListener(EventID.Victory, Hear);
        owner.RegisterListener(EventID.Victory, Hear);
        // Four listeners were registered; the enemy's two go with it, which leaves the owner's
        // two.
        enemy.Object.DestroyNow();

        owner.PostEvent(EventID.PlayerDead);
        Assert.Equal(("", 2), (heard, hub.ListenerCount));

        // Listening twice is not treated as redundant: both entries survive this call and
        // RemoveListener takes out one, so Victory is heard once.
        hub.RemoveRedundancies();
        hub.RemoveListener(EventID.Victory, Hear);
        owner.PostEvent(EventID.Victory);
        Assert.Equal(("Owner", 1), (heard, hub.ListenerCount));
    }

    /// <summary>
    /// A named method gives equal delegates each time, which lets RemoveListener find the one that
    /// was registered.
    /// </summary>
    private void Hear(Component sender, object? param) => heard += sender.Object.Name;

    private sealed class Bystander : Component;
}
