/*
 * Turns each skin into a portrait of its fine mesh, frozen at the first moment of the clip cards/
 * plus its name. All only wraps Posed in a delegate, so clip and mesh are looked up when a
 * portrait's parts are asked for. Posed then chains the bones' matrices from the root outwards.
 */
using Dashline.Content.Clips;
using Dashline.Content.Figures.Wardrobe;

namespace Dashline.Content.Figures;

/// <summary>Each skin's picture: its own mesh, in a pose that suits its character.</summary>
public static class SkinCards
{
    /// <summary>
    /// Figures are built facing positive Z and the viewpoint stands at Z -7, so the root gets a
    /// half turn to show its face.
    /// </summary>
    private static readonly Matrix4x4 facingTheSun = Matrix4x4.CreateRotationY(MathF.PI);
    private static readonly Viewpoint viewpoint = Viewpoint.LookingAt(new(0, 1.27f, 0), new(0, 2.5f, -7), 21.5f);

    /// <summary>In the order of the skins' ids.</summary>
    public static IReadOnlyList<Portrait> All { get; } =
    [.. Skins.All.Select(skin => new Portrait(skin.Name, new Vector2(400, 400), viewpoint, () => [Posed(skin)]))];

    private static PortraitPart Posed(Design skin)
    {
        var tracks = ClipLibrary.Get($"cards/{skin.Name}").Tracks;
        var poses = new Matrix4x4[skin.Skeleton.Bones.Count];
        // A child reads its parent's finished matrix, so parents must come earlier in Bones, which
        // is sorted by Bone.
        foreach (var bone in skin.Skeleton.Bones)
        {
            // A clip without a track for one of the bones makes this throw.
            var pose = tracks.First(track => track.Target == bone.Name).At(0);
            var (parent, origin) = bone.Parent is { } up
                ? (poses[(int)up], skin.Skeleton[up].Joint)
                : (facingTheSun, Vector3.Zero);
            // The leftmost factor applies first: scale and turn about the joint, step from the
            // parent's joint, then follow the parent.
            poses[(int)bone.Bone] =
                Matrix4x4.CreateScale(pose.Scale)
                * Matrix4x4.CreateFromQuaternion(pose.Rotation)
                * Matrix4x4.CreateTranslation(bone.Joint - origin + pose.Offset)
                * parent;
        }
        var look = skin[Detail.Fine];
        return new PortraitPart(look.Mesh, look.Material, poses);
    }
}
