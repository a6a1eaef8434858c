using Dashline.Engine.Storage;

namespace Dashline.Game.Data.Files;

/// <summary>Gives a list a JSON form of its own: an object whose one member, "Items", holds it.</summary>
public static class JsonHelper
{
    public static List<T> FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).Items ?? [];

    public static string ToJson<T>(List<T> list, bool prettyPrint = false) =>
        RecordJson.Write(new Wrapper<T> { Items = list }, prettyPrint);

    private sealed class Wrapper<T>
    {
        public List<T>? Items;
    }
}
