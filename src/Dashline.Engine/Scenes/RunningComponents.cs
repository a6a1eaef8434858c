namespace Dashline.Engine.Scenes;

/// <summary>A live view for <c>foreach</c> that allocates nothing. Do not enable or disable its kind meanwhile.</summary>
public struct RunningComponents<T>(List<Component> components)
    where T : Component
{
    private int index = -1;

    public readonly T Current => (T)components[index];

    public readonly RunningComponents<T> GetEnumerator() => this;

    public bool MoveNext() => ++index < components.Count;
}
