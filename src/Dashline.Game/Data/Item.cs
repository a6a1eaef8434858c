using System.Globalization;

namespace Dashline.Game.Data;

/// <summary>Names a resource: a kind, and an id within that kind.</summary>
public class ItemBase
{
    public TypeResources type;
    public int id;
}

/// <summary>An amount of a resource: a price or a reward.</summary>
public sealed class Item : ItemBase
{
    public int value;

    public Item()
        : this(TypeResources.None, -1, 0) { }

    public Item(Item other)
        : this(other.type, other.id, other.value) { }

    public Item(TypeResources type, int id, int value) => (this.type, this.id, this.value) = (type, id, value);

    /// <summary>Reads a text such as "Resources:Gold:100". An amount that is missing or unreadable is 0.</summary>
    public Item(string text)
    {
        var parts = text.Split(':');
        if (parts.Length < 2)
            throw new FormatException($"The item \"{text}\" has no id.");
        type = Enum.Parse<TypeResources>(parts[0]);
        id =
            type == TypeResources.Resources
                ? (int)Enum.Parse<TypeResourcesValue>(parts[1])
                : int.Parse(parts[1], CultureInfo.InvariantCulture);
        value = int.TryParse(parts.ElementAtOrDefault(2), CultureInfo.InvariantCulture, out var amount) ? amount : 0;
    }
}
