using Dashline.Content.Effects;
using Dashline.Content.Files;

namespace Dashline.Content.Scenery;

internal static class SceneryWarmUp
{
    /// <summary>Reads every theme, model and effect, so that no level or strike waits for one. Any thread may call it.</summary>
    public static void ReadEverything()
    {
        foreach (var theme in Themes.All.Values)
            _ = theme.Props;
        _ = ObjectLooks.Models;
        foreach (var file in ContentFolder.List("effects", "*.json"))
            EffectFile.Layers(Path.ChangeExtension(file, null));
    }
}
