/*
 * Routes spawning and despawning to one Pool per template, made on the first request. Spawn finds
 * the pool by template, while Despawn needs just the object, whose PoolIdentify names its pool; an
 * object without that mark is merely hidden. While enabled, it listens for scene loads and forgets
 * pools whose container is gone, so that the next spawn of such a template builds a new pool.
 */
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay.Pooling;

/// <summary>Keeps a <see cref="Pool"/> for each template that it is asked to spawn.</summary>
public sealed class SmartPool : SingletonMono<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 3;

    private readonly Dictionary<Template, Pool> pools = [];

    /// <summary>Makes copies ahead of need, and gives the container that holds them.</summary>
    public SceneObject Preload(Template template, int quantity)
    {
        // The quantity sets the stack's capacity for a new pool; an existing pool is used as it
        // is.
        var pool = PoolOf(template, quantity);
        // ToList makes the copies exist together before the first goes back. Returned one by one,
        // the same copy would be spawned again and again.
        var copies = Enumerable.Range(0, quantity).Select(_ => pool.Spawn(Vector3.Zero, Quaternion.Identity)).ToList();
        copies.ForEach(Despawn);
        return pool.GetTemplateContainer();
    }

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) =>
        PoolOf(template, DEFAULT_POOL_SIZE).Spawn(position, rotation);

    public void Despawn(SceneObject instance)
    {
        if (instance.Find<PoolIdentify>() is { } mark)
            mark.pool.Despawn(instance);
        else
            instance.Hide();
    }

    public void DestroyPool(Template template)
    {
        if (pools.Remove(template, out var pool))
            pool.DestroyAll();
    }

    public void ReturnPool(Template template) => pools.GetValueOrDefault(template)?.ReturnPool();

    public void ReturnPoolAll()
    {
        foreach (var mark in Stage.FindAll<PoolIdentify>().ToArray())
            Despawn(mark.Object);
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    private Pool PoolOf(Template template, int quantity) =>
        pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool(template, quantity);

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        foreach (var (template, pool) in pools.ToArray())
        {
            if (!pool.CheckPoolExist())
                pools.Remove(template);
        }
        GC.Collect();
    }
}
