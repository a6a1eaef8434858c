namespace Dashline.Engine.Scenes;

/// <summary>A set of named layers. An object lies on one; cameras, rays and searches each see a set.</summary>
public readonly record struct Layers(uint Bits)
{
    private static readonly List<string> names = ["Default"];

    public static Layers Default { get; } = new(1);

    public static Layers All { get; } = new(uint.MaxValue);

    public static Layers Named(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
                names.Add(name);
            return new Layers(1u << names.IndexOf(name));
        }
    }

    public static Layers operator |(Layers left, Layers right) => new(left.Bits | right.Bits);

    public bool Includes(Layers layer) => (Bits & layer.Bits) != 0;
}
