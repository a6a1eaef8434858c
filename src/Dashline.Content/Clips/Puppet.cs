/*
 * Works out a figure's bones at each sample time from the curves of its controls. Perform sets the
 * time and draws one set of poses from Poses, which first fills the turns of all bones in the
 * figure's own space and then yields them relative to their parents. PoseArm and PoseLeg choose a
 * goal and a direction for the elbow or knee, and Bend solves the two bones between. The time and
 * the turns are shared by these methods and overwritten for each sample, so one set must be
 * finished before the next begins.
 */
using Dashline.Content.Figures;
using Dashline.Engine.Animation;

namespace Dashline.Content.Clips;

/// <summary>Turns the curves of a figure's controls into tracks for its bones, bending each limb to reach its goal.</summary>
internal sealed class Puppet(Dictionary<Control, Curve> curves, bool setsDown)
{
    // The head follows the body a moment late, which gives every clip some follow-through.
    private const float HeadLag = 0.03f;
    /// <summary>
    /// How far the toe and heel lie from the ankle along the sole; PoseLeg uses them to lift the
    /// ankle when the foot tilts.
    /// </summary>
    private const float ToeLength = 0.26f;
    private const float HeelLength = 0.1f;

    private static readonly Skeleton skeleton = Skeleton.Standard;

    // From the pelvis. While he carries someone his chest stays square over his hips.
    private static readonly Vector3 inArms = new(0, 0.3f, 0.42f);
    private static readonly Vector3 floorBeside = new(1.15f, 0, 0);

    /// <summary>
    /// Indexed by Bone. These turns leave out the spin, which is applied to the root alone and so
    /// carries every other bone with it.
    /// </summary>
    private readonly Quaternion[] turns = new Quaternion[skeleton.Bones.Count];
    private float time;

    public IEnumerable<Track> Perform(float[] times)
    {
        // The tracks must stand in the order in which Poses yields, the rescue point last: Zip
        // pairs them by position and would drop a surplus silently.
        Track[] tracks =
        [
            .. skeleton.Bones.Select(bone => new Track(bone.Name, ChannelsOf(bone.Bone), new Pose[times.Length])),
            new(Figure.RescuePointName, Channels.Position | Channels.Rotation, new Pose[times.Length]),
        ];
        for (var sample = 0; sample < times.Length; sample++)
        {
            time = times[sample];
            foreach (var (track, pose) in tracks.Zip(Poses()))
                track.Samples[sample] = pose;
        }
        return tracks;
    }

    private static Channels ChannelsOf(Bone bone) =>
        Channels.Rotation
        | bone switch
        {
            Bone.Root => Channels.Position,
            Bone.HandL or Bone.HandR or Bone.FootL or Bone.FootR => Channels.Scale,
            _ => Channels.None,
        };

    /// <summary>
    /// The rotation that takes +y to the first direction and +z as near as it can to the second.
    /// The two must not be parallel, as their cross product gives the x axis.
    /// </summary>
    private static Quaternion Facing(Vector3 along, Vector3 front)
    {
        var y = along.Normalized();
        var x = Vector3.Cross(y, front).Normalized();
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    private static Vector3 Swung(Vector3 vector, Vector3 from, Vector3 to) =>
        Vector3.Transform(vector, Rotations.Between(from, to));

    private IEnumerable<Pose> Poses()
    {
        // Hips, chest and head are each keyed in the figure's space, not on top of one another:
        // with the hips turned 20° and the chest at 0, the chest still faces ahead. They come
        // before the limbs, which read them.
        var hips = turns[(int)Bone.Root] = Turn(new(Handle.Hips));
        turns[(int)Bone.Chest] = Turn(new(Handle.Chest));
        // Near the start the lagged time is negative: a looping clip of 0.6 looks at 0.57, while
        // any other holds its first key.
        turns[(int)Bone.Head] = Turn(new(Handle.Head), HeadLag);
        var root = Value(new(Handle.Root));
        PoseArm(Bone.UpperArmL, -1);
        PoseArm(Bone.UpperArmR, 1);
        PoseLeg(Bone.ThighL, -1, root);
        PoseLeg(Bone.ThighR, 1, root);

        // Travel moves the whole figure, feet included. Root also shifts the hips in PoseLeg, so
        // the feet keep their goals while the body moves over them.
        var (spin, offset) = (Turn(new(Handle.Spin)), root + Value(new(Handle.Travel)));
        yield return new Pose(offset, spin * hips, Vector3.One);
        foreach (var bone in skeleton.Bones.Skip(1))
        {
            // Undoes the parent's turn, because a child's pose is applied on top of it.
            var turn = Quaternion.Conjugate(turns[(int)bone.Parent!]) * turns[(int)bone.Bone];
            yield return new Pose(Vector3.Zero, turn, SizeOf(bone.Bone));
        }

        yield return setsDown
            ? Pose.Rest with
            {
                Offset = floorBeside,
            }
            : new Pose(
                skeleton[Bone.Root].Joint + offset + Vector3.Transform(inArms, spin * hips),
                spin * hips,
                Vector3.One
            );
    }

    private void PoseArm(Bone upperArm, int side)
    {
        var chest = turns[(int)Bone.Chest];
        // Measured from the shoulder in the figure's axes, so turning the chest doesn't turn the
        // hand's goal.
        var reach = Value(new(Handle.Hand, side), new Vector3(side * 0.18f, -0.48f, 0.04f));
        // Swinging out from an easy reach puts the one direction in which the elbow would flip behind the neck.
        var easy = new Vector3(side * 0.6f, -0.45f, 0.6f);
        var elbow = Swung(new Vector3(side * 0.35f, 0, -1), -Vector3.UnitY, easy);
        // The swing is worked out in the chest's axes and then turned back, so the elbow's
        // direction follows the chest.
        elbow = Vector3.Transform(Swung(elbow, easy, Vector3.Transform(reach, Quaternion.Conjugate(chest))), chest);
        // The side makes one value act alike on both arms: 30 turns the right elbow by 30° and the
        // left by −30° about the line to its hand.
        var lift = float.DegreesToRadians(Value(new(Handle.Elbow, side)).X * side);
        elbow = Vector3.Transform(elbow, Quaternion.CreateFromAxisAngle(reach.Normalized(), lift));
        Bend(upperArm, reach, elbow, -Vector3.UnitZ);
        // The hand keeps the forearm's turn. This and Bend count on upper arm, forearm and hand
        // being neighbours in Bone, as thigh, shin and foot are.
        turns[(int)upperArm + 2] = turns[(int)upperArm + 1];
    }

    private void PoseLeg(Bone thigh, int side, Vector3 root)
    {
        var (hips, pelvis) = (turns[(int)Bone.Root], skeleton[Bone.Root].Joint);
        var hip = pelvis + root + Vector3.Transform(skeleton[thigh].Joint - pelvis, hips);
        var ankle = Value(new(Handle.Ankle, side));
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(ankle.X));
        // Height of the ankle when the lowest point of a tilted foot touches the floor. At 30° the
        // toe adds 0.26 × 0.5 = 0.13; at −30° the heel adds 0.05.
        var aboveSole = Skeleton.AnkleHeight * Math.Max(cosine, 0) + Math.Max(ToeLength * sine, -HeelLength * sine);
        var goal = Value(new(Handle.Foot, side), Vector3.UnitX * side * 0.17f);
        // The foot's goal is for the sole, so y = 0 means standing. The ankle is raised above it,
        // never by less than its height in a flat foot.
        var reach = goal + Vector3.UnitY * Math.Max(Skeleton.AnkleHeight, 0.93f * aboveSole) - hip;
        var knee = Vector3.Transform(new Vector3(side * 0.1f, 0, 1), Rotations.Euler(0, ankle.Y, 0));
        Bend(thigh, reach, Swung(knee, -Vector3.UnitY, reach), Vector3.UnitZ);
        // Set in the figure's space, so the foot keeps its angle to the floor however the shin
        // leans.
        turns[(int)thigh + 2] = Rotations.Euler(ankle);
    }

    /// <summary>Aims two bones at a point, with the joint between them standing out towards <paramref name="bulge"/>.</summary>
    private void Bend(Bone first, Vector3 reach, Vector3 bulge, Vector3 bulgeWhenBound)
    {
        var (upper, lower) = (skeleton[first].Length, skeleton[first + 1].Length);
        var along = reach.Normalized();
        // Keeps a triangle possible: a goal out of reach is only aimed at, and the limb never goes
        // quite straight. The lower limit serves bones whose lengths differ by no more than 0.15.
        var distance = Math.Clamp(reach.Length(), 0.15f, (upper + lower) * 0.995f);
        var aside = (bulge - along * Vector3.Dot(bulge, along)).Normalized();
        // The law of cosines. Bones of 0.5 and 0.4 over a distance of 0.7 put the joint 0.41 along
        // the line and 0.28 to its side.
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * toJoint + aside * MathF.Sqrt(upper * upper - toJoint * toJoint);
        // Takes away the bind pose, so that the turns start from it. One frame serves both bones,
        // which treats the lower as bound in line with the upper.
        var unbind = Quaternion.Conjugate(Facing(skeleton[first].Direction, bulgeWhenBound));
        turns[(int)first] = Facing(joint, aside) * unbind;
        turns[(int)first + 1] = Facing(along * distance - joint, aside) * unbind;
    }

    private Vector3 SizeOf(Bone bone) =>
        bone switch
        {
            Bone.HandL or Bone.HandR => Value(new(Handle.Mitt, bone == Bone.HandL ? -1 : 1), Vector3.One),
            Bone.FootL or Bone.FootR => Value(new(Handle.Boot, bone == Bone.FootL ? -1 : 1), Vector3.One),
            _ => Vector3.One,
        };

    private Vector3 Value(Control control, Vector3 unkeyed = default) =>
        curves.GetValueOrDefault(control)?.At(time) ?? unkeyed;

    private Quaternion Turn(Control control, float lag = 0) =>
        Rotations.Euler(curves.GetValueOrDefault(control)?.At(time - lag) ?? Vector3.Zero);
}
