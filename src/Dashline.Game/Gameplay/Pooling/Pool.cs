/*
 * Recycles scene objects made from one template. Spawn pops a switched-off instance from a stack,
 * or creates one under the container when the stack has none to give, and Despawn switches it off
 * and pushes it back. Each new copy carries a PoolIdentify, so its pool can be found from the
 * object alone. DestroyAll drops the template, after which a Spawn that needs a new copy throws
 * ObjectDisposedException.
 */
using System.Globalization;

namespace Dashline.Game.Gameplay.Pooling;

/// <summary>The copies of one template, kept under a container of their own.</summary>
public sealed class Pool(Template template, int initialQuantity)
{
    private readonly Stack<SceneObject> inactive = new(initialQuantity);
    private readonly SceneObject templateContainer = new(template.Name + "_pool");
    private Template? template = template;
    private int nextId;

    public SceneObject GetTemplateContainer() => templateContainer;

    public bool CheckPoolExist() => templateContainer.IsAlive();

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var instance = TakeInactive() ?? MakeCopy(position, rotation);
        (instance.Position, instance.Rotation) = (position, rotation);
        // Comes after the placement, so a recycled object is not switched on at its old spot.
        instance.SetActive(true);
        return instance;
    }

    public void Despawn(SceneObject instance)
    {
        instance.SetActive(false);
        inactive.Push(instance);
    }

    public void ReturnPool()
    {
        // Instances already switched off are left out, or they would be pushed onto the stack
        // twice.
        foreach (var instance in templateContainer.Children.Where(child => child.IsSwitchedOn).ToArray())
            Despawn(instance);
    }

    public void DestroyAll()
    {
        template = null;
        inactive.Clear();
        templateContainer.Destroy();
    }

    private SceneObject? TakeInactive()
    {
        // An instance may have been destroyed while it waited on the stack, so dying ones are
        // dropped until a usable one turns up.
        while (inactive.TryPop(out var instance))
        {
            if (!instance.IsDying)
                return instance;
        }
        return null;
    }

    private SceneObject MakeCopy(Vector3 position, Quaternion rotation)
    {
        ObjectDisposedException.ThrowIf(template is null, this);
        var copy = template.Create(position, rotation, templateContainer);
        // Numbers have at least two digits: _00, _01, and later _100.
        copy.Name = string.Create(CultureInfo.InvariantCulture, $"{template.Name}_{nextId++:00}");
        copy.Add(new PoolIdentify { pool = this });
        return copy;
    }
}

/// <summary>Marks an object with the pool that made it.</summary>
public sealed class PoolIdentify : Component
{
    public required Pool pool;
}
