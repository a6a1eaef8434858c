/*
 * Keeps one stack of resting objects per template for the current run. Take pops that stack or has
 * the template create a new object, and Return switches the object off and pushes it back. A
 * Pooled component on the root remembers its stack, so Return needs only the object.
 */
namespace Dashline.Engine.Scenes;

/// <summary>Reuses short-lived objects such as effects and bullets. They live in the active scene.</summary>
public static class EffectPool
{
    private static readonly RunLocal<Dictionary<Template, Stack<Pooled>>> resting = new(() => []);

    internal static int RestingCount => resting.Value.Values.Sum(stack => stack.Count);

    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation)
    {
        if (!resting.Value.TryGetValue(template, out var stack))
            resting.Value[template] = stack = new Stack<Pooled>();

        while (stack.TryPop(out var pooled))
        {
            // A resting object can be destroyed while its entry stays in the stack, so such
            // entries are dropped here.
            if (pooled.IsDying)
                continue;
            pooled.IsResting = false;
            (pooled.Object.Position, pooled.Object.Rotation) = (position, rotation);
            // Posed before it is switched on, so that OnEnable sees the new place.
            pooled.Object.SetActive(true);
            return pooled.Object;
        }

        return template.Create(
            null,
            root =>
            {
                (root.Position, root.Rotation) = (position, rotation);
                root.Add(new Pooled(stack));
            }
        );
    }

    /// <summary>A second return of the same object is ignored; one that no pool made is destroyed.</summary>
    public static void Return(SceneObject taken)
    {
        if (taken.Find<Pooled>() is not { } pooled)
        {
            taken.Destroy();
            return;
        }
        if (pooled.IsResting)
            return;
        // Set before the switch-off, so that a Return made from OnDisable stops at the check
        // above.
        pooled.IsResting = true;
        taken.SetActive(false);
        pooled.Home.Push(pooled);
    }

    private sealed class Pooled(Stack<Pooled> home) : Component
    {
        public Stack<Pooled> Home { get; } = home;

        public bool IsResting { get; set; }
    }
}
