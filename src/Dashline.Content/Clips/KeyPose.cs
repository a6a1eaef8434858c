/*
 * Reads one key of a figure's clip into values by control, and can swap its left and right. Read
 * starts from a copied stance, mirrors that if asked, and then lays the key's own values over it.
 * ReadValue and Mirror choose by handle how a value is written and how it reflects.
 */
using System.Text.Json;
using Dashline.Content.Files;

namespace Dashline.Content.Clips;

/// <summary>The handles by which a clip poses a figure. The README of content/clips gives their meaning.</summary>
internal enum Handle
{
    /// <summary>
    /// The order matters: Mirror treats everything up to Foot as a position and Spin to Ankle as
    /// angles, and IsPaired counts all from Ankle on as paired.
    /// </summary>
    Root,
    Travel,
    Hand,
    Foot,
    Spin,
    Hips,
    Chest,
    Head,
    Ankle,
    Elbow,
    Mitt,
    Boot,
}

/// <summary>A handle on the left (−1), on the right (1) or in the middle (0).</summary>
internal readonly record struct Control(Handle Handle, int Side = 0);

/// <summary>The values that one key gives to some of a figure's controls.</summary>
internal sealed record KeyPose(Dictionary<Control, Vector3> Values)
{
    /// <summary>
    /// The side picks a letter from "L R": −1 gives "handL", 1 gives "handR", and 0 gives a space
    /// that is trimmed away, as in "root".
    /// </summary>
    private static readonly Dictionary<string, Control> controls = Enum.GetValues<Handle>()
        .SelectMany(handle => (IsPaired(handle) ? [-1, 1] : new[] { 0 }).Select(side => new Control(handle, side)))
        .ToDictionary(control =>
            control.Handle.ToString().ToLowerInvariant() + "L R"[control.Side + 1].ToString().Trim()
        );

    private static readonly Dictionary<string, Handle> pairs = new()
    {
        ["hands"] = Handle.Hand,
        ["elbows"] = Handle.Elbow,
        ["feet"] = Handle.Foot,
        ["ankles"] = Handle.Ankle,
        ["mitts"] = Handle.Mitt,
    };

    /// <summary>
    /// Must stay below the two dictionaries, because static fields are initialised in the order of
    /// the text.
    /// </summary>
    private static readonly string[] members = ["at", "like", "mirror", .. pairs.Keys, .. controls.Keys];

    public static KeyPose Read(ContentNode node, IReadOnlyDictionary<string, KeyPose> stances)
    {
        node.Allow(members);
        // Copies the stance's values, so that the changes below don't reach the stance itself.
        var pose = new KeyPose(node.Optional("like") is { } like ? new(like.OneOf(stances).Values) : []);
        // Comes before the key's own values, which are therefore taken as written and not
        // mirrored.
        if (node.Optional("mirror")?.Flag() ?? false)
            pose = pose.Mirrored();
        foreach (var (name, value) in node.Members())
        {
            if (controls.TryGetValue(name, out var control))
                pose.Values[control] = ReadValue(control.Handle, value);
            else if (pairs.TryGetValue(name, out var handle))
            {
                // A plural name gives the right side's value, and the left gets its reflection:
                // "hands" at x 0.2 puts the left hand at −0.2.
                var right = pose.Values[new(handle, 1)] = ReadValue(handle, value);
                pose.Values[new(handle, -1)] = Mirror(handle, right);
            }
        }
        return pose;
    }

    public KeyPose Mirrored() =>
        new(
            Values.ToDictionary(
                each => each.Key with { Side = -each.Key.Side },
                each => Mirror(each.Key.Handle, each.Value)
            )
        );

    private static bool IsPaired(Handle handle) => handle is Handle.Hand or Handle.Foot or >= Handle.Ankle;

    private static Vector3 ReadValue(Handle handle, ContentNode value) =>
        handle switch
        {
            Handle.Elbow => new Vector3(value.Number(-180, 180)),
            Handle.Mitt or Handle.Boot => new Vector3(value.Number(0.5f, 3)),
            Handle.Ankle when value.Kind == JsonValueKind.Number => Vector3.UnitX * value.Number(),
            _ => value.Vector3(),
        };

    /// <summary>
    /// Reflects across the plane x = 0. Positions flip x, and angles keep their pitch about x but
    /// flip y and z. Elbow angles stay, since Puppet multiplies them by the side.
    /// </summary>
    private static Vector3 Mirror(Handle handle, Vector3 value) =>
        handle switch
        {
            <= Handle.Foot => value with { X = -value.X },
            <= Handle.Ankle => new Vector3(value.X, -value.Y, -value.Z),
            _ => value,
        };
}
