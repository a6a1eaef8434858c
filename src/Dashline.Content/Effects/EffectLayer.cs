/*
 * Reads a layer of an effect once into a particle or ribbon style, and then builds a view from it
 * as often as asked. ReadAll makes one layer for each copy, or one for a layer without copies. The
 * constructor checks the keys and reads every value through Find, which looks at the copy's
 * changes before the layer itself. AddTo then uses only the finished fields.
 */
using System.Text.Json;
using Dashline.Content.Files;
using Dashline.Engine.Effects;

namespace Dashline.Content.Effects;

/// <summary>
/// One emitter or ribbon of an effect, as a content file gives it. Its keys are the properties of
/// <see cref="ParticleStyle"/> or, for a layer with "widths", of <see cref="RibbonStyle"/>.
/// </summary>
internal sealed class EffectLayer
{
    /// <summary>
    /// The keys that belong to the layer and not to a style. "copies" is read by ReadAll alone.
    /// </summary>
    private static readonly string[] sharedKeys = ["picture", "at", "order", "inFront", "copies"];
    /// <summary>
    /// Taken from the style's properties, so a new property is allowed in files at once, but has no
    /// effect until ReadParticles, or ReadRibbon for a ribbon, reads it.
    /// </summary>
    private static readonly string[] particleKeys = KeysOf<ParticleStyle>();
    private static readonly string[] ribbonKeys = KeysOf<RibbonStyle>();

    /// <summary>
    /// The changes come first, because Find takes the first match. Without copies both entries are
    /// the same node.
    /// </summary>
    private readonly ContentNode[] sources;
    private readonly VectorPicture picture;
    private readonly ParticleStyle? particles;
    private readonly RibbonStyle? ribbon;
    private readonly Vector3 at;
    private readonly int order;
    private readonly bool isInFront;

    private EffectLayer(ContentNode layer, ContentNode changes)
    {
        sources = [changes, layer];
        // The layer alone decides its kind; "widths" in a copy doesn't make it a ribbon.
        var isRibbon = layer.Optional("widths") is not null;
        foreach (var source in sources)
            source.Allow([.. sharedKeys, .. isRibbon ? ribbonKeys : particleKeys]);

        picture = ContentFolder.Art((Find("picture") ?? layer["picture"]).Text());
        at = Find("at")?.Vector3() ?? Vector3.Zero;
        order = Find("order")?.Whole() ?? 0;
        isInFront = Flag("inFront");
        // Exactly one of the two styles is set, and AddTo tells the kind of layer by whether the
        // ribbon is null.
        if (isRibbon)
            ribbon = ReadRibbon(new RibbonStyle());
        else
            particles = ReadParticles(new ParticleStyle());
    }

    /// <summary>A layer with "copies" stands for one layer for each of them, which lists only what it changes.</summary>
    public static EffectLayer[] ReadAll(ContentNode layers) =>
        [
            .. layers
                .Items()
                .SelectMany(layer =>
                    (layer.Optional("copies")?.Items() ?? [layer]).Select(changes => new EffectLayer(layer, changes))
                ),
        ];

    /// <summary>
    /// Each call makes a new object and view, but they share this layer's style. The flag reaches
    /// emitters only; a ribbon ignores it.
    /// </summary>
    public EffectView AddTo(SceneObject parent, bool playsWhenEnabled = true)
    {
        EffectView view = ribbon is null
            ? new ParticleEmitter(particles!) { PlaysWhenEnabled = playsWhenEnabled }
            : new TrailView(ribbon) { RepeatsPicture = ribbon.PictureLength > 0 };
        (view.Picture, view.Order, view.IsAlwaysInFront) = (picture, order, isInFront);
        return new SceneObject(picture.Name, parent) { LocalPosition = at }.Add(view);
    }

    /// <summary>
    /// Turns "PerSecond" into "perSecond", the spelling that the readers below ask for. The two
    /// must match, or a key would be allowed and never found.
    /// </summary>
    private static string[] KeysOf<T>() =>
        [.. typeof(T).GetProperties().Select(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name))];

    /// <summary>
    /// A fresh style supplies the defaults where "usual" is named. The other values fall back to 0
    /// or false, whatever the style itself starts with.
    /// </summary>
    private RibbonStyle ReadRibbon(RibbonStyle usual) =>
        new()
        {
            LongestLength = Number("longestLength", usual.LongestLength),
            Widths = Numbers("widths") ?? usual.Widths,
            Colors = Colors("colors") ?? usual.Colors,
            PictureLength = Number("pictureLength"),
            Swings = Numbers("swings") ?? usual.Swings,
            Wavelength = Number("wavelength", usual.Wavelength),
            Phase = Number("phase"),
            Flow = Number("flow"),
            IsJagged = Flag("isJagged"),
        };

    /// <summary>
    /// Follows the same rule as ReadRibbon: a default in ParticleStyle counts only where "usual" is
    /// named here.
    /// </summary>
    private ParticleStyle ReadParticles(ParticleStyle usual) =>
        new()
        {
            Delay = Number("delay"),
            Burst = Find("burst")?.Whole() ?? 0,
            PerSecond = Number("perSecond"),
            PerUnit = Number("perUnit"),
            Duration = Number("duration", usual.Duration),
            StartsFull = Flag("startsFull"),
            IsUnscaled = Flag("isUnscaled"),
            IsAttached = Flag("isAttached"),
            Life = Span("life", usual.Life),
            Scatter = Find("scatter")?.Vector3() ?? usual.Scatter,
            Direction = Find("direction")?.Vector3() ?? usual.Direction,
            Spread = Span("spread", usual.Spread),
            Speed = Span("speed"),
            Carry = Number("carry"),
            Gravity = Number("gravity"),
            Drag = Number("drag"),
            Bounce = Number("bounce"),
            Sway = Number("sway"),
            Size = Span("size", usual.Size),
            Growth = Numbers("growth") ?? usual.Growth,
            Palette = Colors("palette") ?? usual.Palette,
            Tints = Colors("tints") ?? usual.Tints,
            Facing = Find("facing")?.OneOf<ParticleFacing>() ?? usual.Facing,
            Angle = Span("angle"),
            Spin = Span("spin"),
            Flip = Span("flip"),
            TowardsEye = Number("towardsEye"),
        };

    /// <summary>
    /// A key is replaced whole, never merged: if the layer has "size" [1, 2] and the copy 3, Span
    /// gives 3 to 3.
    /// </summary>
    private ContentNode? Find(string key) => sources[0].Optional(key) ?? sources[1].Optional(key);

    /// <summary>
    /// A copy can write false to undo the layer's true, since being present is what counts.
    /// </summary>
    private bool Flag(string key) => Find(key)?.Flag() ?? false;

    private float Number(string key, float usual = 0) => Find(key)?.Number() ?? usual;

    /// <summary>
    /// Null when the key is absent, so callers can add a default with ??. Otherwise it holds at
    /// least one number, as List refuses an empty list, and Span relies on that for its first and
    /// last.
    /// </summary>
    private float[]? Numbers(string key) => List(key, item => item.Number());

    private Color[]? Colors(string key) => List(key, item => item.Color());

    /// <summary>One number, or the least and the most.</summary>
    private Between Span(string key, Between usual = default) =>
        Numbers(key) is { } numbers ? new Between(numbers[0], numbers[^1]) : usual;

    /// <summary>A list of one may be written without its brackets.</summary>
    private T[]? List<T>(string key, Func<ContentNode, T> read) =>
        Find(key) switch
        {
            null => null,
            { Kind: not JsonValueKind.Array } single => [read(single)],
            var list => list.Items() is [_, ..] items
                ? [.. items.Select(read)]
                : throw list.Problem("the list is empty"),
        };
}
