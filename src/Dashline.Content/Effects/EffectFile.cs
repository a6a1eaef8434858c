using System.Collections.Concurrent;
using Dashline.Content.Files;

namespace Dashline.Content.Effects;

/// <summary>The effects in content/effects and content/trails. Each file is a list of layers, and is read once.</summary>
internal static class EffectFile
{
    private static readonly ConcurrentDictionary<string, EffectLayer[]> files = new();

    public static EffectLayer[] Layers(string name) =>
        files.GetOrAdd(name, static name => EffectLayer.ReadAll(ContentFolder.ReadJson($"{name}.json")));

    /// <summary>Adds an effect's layers under a new child, which is turned by Euler angles.</summary>
    public static SceneObject AddEffect(this SceneObject parent, string name, Vector3 turn = default)
    {
        var effect = new SceneObject("Effect", parent) { LocalRotation = Rotations.Euler(turn) };
        foreach (var layer in Layers(name))
            layer.AddTo(effect);
        return effect;
    }
}
