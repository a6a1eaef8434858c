/*
 * Wraps a JSON element together with the file's name and the path that led to it. Parse makes the
 * root, whose path is empty, and each step down through a member or an item makes a new node with
 * a longer path. The reading methods check the kind of value before they convert it, and what they
 * reject is thrown as a ContentException made by Problem. A node holds no changing state, so it
 * can be read repeatedly and in any order.
 */
using System.Text.Json;

namespace Dashline.Content.Files;

/// <summary>A value in a JSON content file that knows its place there, so that every complaint can point at it.</summary>
public sealed class ContentNode
{
    private static readonly JsonDocumentOptions lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string file;
    /// <summary>
    /// The path from the root, built up step by step: "figures", then "figures[1]", then
    /// "figures[1].at". It is empty for the root itself.
    /// </summary>
    private readonly string place;
    private readonly JsonElement value;

    private ContentNode(string file, string place, JsonElement value)
    {
        this.file = file;
        this.place = place;
        this.value = value;
    }

    public JsonValueKind Kind => value.ValueKind;

    /// <summary>A member that must be there.</summary>
    public ContentNode this[string name] => Optional(name) ?? throw Problem($"\"{name}\" is missing");

    public static ContentNode Parse(string file, string json)
    {
        try
        {
            return new ContentNode(file, "", JsonElement.Parse(json, lenient));
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, $"line {exception.LineNumber + 1}", "this is not valid JSON");
        }
    }

    public ContentException Problem(string problem) => new(file, place, problem);

    /// <summary>
    /// Null means that the member is absent. A member written as JSON null still gives a node,
    /// which then fails when it is read as a number, text or list.
    /// </summary>
    public ContentNode? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? Member(name, member) : null;

    /// <summary>Rejects any other member, which is most likely a misspelt one.</summary>
    public ContentNode Allow(params string[] names)
    {
        // Stops at the first unknown name and complains at that member's own place. Names are
        // compared exactly, so case matters.
        foreach (var (name, member) in Members())
        {
            if (!names.Contains(name))
                throw member.Problem($"\"{name}\" is not one of {string.Join(", ", names)}");
        }
        return this;
    }

    /// <summary>
    /// The check for an object runs at the call itself, while the nodes are made only as the caller
    /// enumerates them.
    /// </summary>
    public IEnumerable<(string Name, ContentNode Value)> Members() =>
        Expect(JsonValueKind.Object, "an object")
            .EnumerateObject()
            .Select(member => (member.Name, Member(member.Name, member.Value)));

    public ContentNode[] Items() =>
        [
            .. Expect(JsonValueKind.Array, "a list")
                .EnumerateArray()
                .Select((item, index) => new ContentNode(file, $"{place}[{index}]", item)),
        ];

    /// <summary>Reads each item of a list member; a list that is left out is empty.</summary>
    public T[] Each<T>(string name, Func<ContentNode, T> read) => [.. Optional(name)?.Items().Select(read) ?? []];

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public float Number() => Expect(JsonValueKind.Number, "a number").GetSingle();

    /// <summary>
    /// Both ends are allowed. The message is formatted invariantly, so that 0.5 does not turn into
    /// 0,5 on some machines.
    /// </summary>
    public float Number(float min, float max) =>
        Number() is var number && number >= min && number <= max
            ? number
            : throw Problem(FormattableString.Invariant($"{number} is not between {min} and {max}"));

    /// <summary>
    /// Fails in two ways: Expect rejects what is not a number, and TryGetInt32 rejects fractions
    /// such as 2.5 and values beyond 32 bits such as 3000000000.
    /// </summary>
    public int Whole() =>
        Expect(JsonValueKind.Number, "a whole number").TryGetInt32(out var whole)
            ? whole
            : throw Problem("expected a whole number");

    public bool Flag() =>
        Kind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : throw Problem("expected true or false");

    public Vector2 Vector2() => new(Numbers(2));

    public Vector3 Vector3() => new(Numbers(3));

    public Color Color() =>
        Engine.Maths.Color.TryParse(Text(), out var color) ? color : throw Problem($"\"{Text()}\" is not a colour");

    /// <summary>An enumeration value, written in camel case.</summary>
    public T OneOf<T>()
        where T : struct, Enum =>
        OneOf(Enum.GetValues<T>().ToDictionary(choice => JsonNamingPolicy.CamelCase.ConvertName(choice.ToString())));

    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Text(), out var choice)
            ? choice
            : throw Problem($"\"{Text()}\" is not one of {string.Join(", ", choices.Keys)}");

    /// <summary>
    /// The count is checked before any item is read, so [1, 2, 3] for a Vector2 is a complaint
    /// about the list, but [1, "x"] is one about item [1].
    /// </summary>
    private float[] Numbers(int count) =>
        Items() is var items && items.Length == count
            ? [.. items.Select(item => item.Number())]
            : throw Problem($"expected {count} numbers");

    /// <summary>
    /// Members of the root take their bare name, without which their paths would begin with a dot.
    /// </summary>
    private ContentNode Member(string name, JsonElement member) =>
        new(file, place.Length == 0 ? name : $"{place}.{name}", member);

    private JsonElement Expect(JsonValueKind kind, string description) =>
        Kind == kind ? value : throw Problem($"expected {description}");
}
