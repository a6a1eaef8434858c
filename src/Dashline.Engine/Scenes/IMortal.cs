using System.Diagnostics.CodeAnalysis;

namespace Dashline.Engine.Scenes;

/// <summary>A scene object or a component: references to it can outlive it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>A destroyed object counts as empty: test this rather than for null.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
