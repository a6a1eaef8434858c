namespace Brask.CsvTools;

/// <summary>A map that is stored as two parallel lists.</summary>
public class SerializableDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keys = [];
    public List<V> values = [];

    /// <summary>Fills the lists from the map.</summary>
    public void BeforeStore() => (keys, values) = ([.. Keys], [.. Values]);

    /// <summary>Rebuilds the map from the lists. A repeated key takes its later value.</summary>
    public void AfterLoad()
    {
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            this[key] = value;
    }
}

public sealed class StringStringDictionary : SerializableDictionary<string, string>;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;
