/*
 * Models a build's trunk and limbs as a signed distance, negative inside, and has SurfaceNet turn
 * it into a mesh. Of keeps one Body per pair of build and detail; its constructor lays out the
 * muscles, then samples Distance over a box. WeightsAt later measures the same muscles, so that
 * skin and bone weights agree.
 */
using System.Collections.Concurrent;

namespace Dashline.Content.Figures.Modelling;

/// <summary>The trunk and limbs that every outfit of one build shares: tapered capsules melted into one skin.</summary>
internal sealed class Body
{
    /// <summary>The trunk's depth for each unit of its width.</summary>
    public const float TrunkDepth = 0.86f;

    /// <summary>
    /// A muscle this much farther away pulls 1/e, or about 37%, as hard; at three times this it
    /// pulls about 5%.
    /// </summary>
    private const float WeightFalloff = 0.028f;

    /// <summary>
    /// Threads that race may each make a Lazy, but only the stored one is evaluated, so a body is
    /// modelled once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Skeleton, Detail), Lazy<Body>> bodies = new();

    /// <summary>
    /// Pelvis first, chest second, then limbs: Distance relies on this order, and WeightsAt needs
    /// at least four.
    /// </summary>
    private readonly Muscle[] muscles;

    private Body(Skeleton build, Detail detail)
    {
        var (pelvis, chest) = (build[Bone.Root], build[Bone.Chest]);
        var chestTop = new Vector3(0, 1.44f - chest.Radius * 0.9f, 0);
        muscles =
        [
            new(Bone.Root, pelvis.Joint + Vector3.UnitY * 0.04f, pelvis.Tip, pelvis.Radius, pelvis.Radius * 0.92f),
            new(Bone.Chest, chest.Joint + Vector3.UnitY * 0.05f, chestTop, pelvis.Radius * 0.92f, chest.Radius),
            .. Limb(Bone.UpperArmL, 1.04f, 0.9f, 0.94f),
            .. Limb(Bone.UpperArmR, 1.04f, 0.9f, 0.94f),
            .. Limb(Bone.ThighL, 1, 0.88f, 0.8f),
            .. Limb(Bone.ThighR, 1, 0.88f, 0.8f),
        ];
        var cell = detail == Detail.Fine ? 0.048f : 0.017f + build[Bone.UpperArmR].Radius * 0.62f;
        // Distance reads the muscles, so they must be set by now. The box has to enclose the whole
        // body, or the mesh is left open where it is cut.
        Mesh = SurfaceNet.Of(Distance, new Vector3(-1.15f, -0.1f, -0.5f), new Vector3(1.15f, 1.65f, 0.5f), cell);

        // Three girths serve two bones, and the middle one is used on both sides of the joint:
        // 1.04, 0.9, 0.94 tapers the upper arm from 1.04 to 0.9 of its own radius, and the forearm
        // from 0.9 to 0.94 of its own. The second bone must directly follow the first in Bone.
        IEnumerable<Muscle> Limb(Bone first, params float[] girths) =>
            new[] { build[first], build[first + 1] }.Select(
                (bone, i) =>
                    new Muscle(bone.Bone, bone.Joint, bone.Tip, bone.Radius * girths[i], bone.Radius * girths[i + 1])
            );
    }

    public Mesh Mesh { get; }

    public static Body Of(Skeleton build, Detail detail) =>
        bodies.GetOrAdd((build, detail), _ => new(() => new Body(build, detail))).Value;

    /// <summary>Shares a point on or near the skin among the four nearest bones.</summary>
    public BoneWeights WeightsAt(Vector3 point)
    {
        Span<float> pulls = stackalloc float[muscles.Length];
        Span<float> bones = stackalloc float[muscles.Length];
        for (var i = 0; i < muscles.Length; i++)
        {
            // The legs almost touch, but neither may drag the other's skin.
            var ownSide = Math.Clamp(0.5f + MathF.Sign(muscles[i].From.X) * point.X / 0.05f, 0, 0.5f) * 2;
            // Nor may a lifted knee drag the waist, and the belt on it.
            var belowWaist = muscles[i].Bone >= Bone.ThighL ? Math.Clamp((0.89f - point.Y) / 0.2f, 0, 1) : 1;
            // The waist factor is squared to fade in gently: for a leg it is 0 at a height of
            // 0.89, 0.25 at 0.79 and 1 from 0.69 down.
            pulls[i] = ownSide * belowWaist * belowWaist * MathF.Exp(-muscles[i].Distance(point) / WeightFalloff);
            bones[i] = (int)muscles[i].Bone;
        }
        // Sorts upwards and carries the bones along, so the last four of both spans are the
        // strongest pulls and their owners.
        pulls.Sort(bones);
        var shares = new Vector4(pulls[^4..]);
        return new BoneWeights(new Vector4(bones[^4..]), shares / Vector4.Sum(shares));
    }

    /// <summary>
    /// A minimum that fills the crease where both are close: with a = b = 0.02 and over = 0.08 it
    /// gives 0, but once they differ by 0.08 it is the plain minimum.
    /// </summary>
    private static float Melt(float a, float b, float over)
    {
        var nearness = Math.Max(over - MathF.Abs(a - b), 0) / over;
        return Math.Min(a, b) - nearness * nearness * over / 4;
    }

    /// <summary>
    /// Limbs meet one another by plain minimum, so that neighbouring legs do not swell together;
    /// only then are they melted into the trunk.
    /// </summary>
    private float Distance(Vector3 point)
    {
        var trunk = Melt(muscles[0].Distance(point), muscles[1].Distance(point), 0.04f);
        var limbs = float.MaxValue;
        for (var i = 2; i < muscles.Length; i++)
            limbs = Math.Min(limbs, muscles[i].Distance(point));
        return Melt(trunk, limbs, 0.08f);
    }

    private readonly record struct Muscle(Bone Bone, Vector3 From, Vector3 To, float FromRadius, float ToRadius)
    {
        public float Distance(Vector3 point)
        {
            // Stretching the point's depth flattens the trunk: a radius of 0.2 reaches only 0.172
            // forwards.
            if (Bone <= Bone.Chest)
                point.Z /= TrunkDepth;
            var along = To - From;
            // Negative where the muscle thins, which turns the lean below back towards From.
            var taper = (ToRadius - FromRadius) / along.Length();
            var t = Vector3.Dot(point - From, along) / along.LengthSquared();
            // On a taper the nearest ball lies towards the thick end.
            var lean =
                Vector3.Distance(point, From + along * t) * taper / MathF.Sqrt(Math.Max(1 - taper * taper, 1e-4f));
            // Clamped only after the lean, so that beyond either end the nearest ball is the end
            // one.
            t = Math.Clamp(t + lean / along.Length(), 0, 1);
            return Vector3.Distance(point, From + along * t) - float.Lerp(FromRadius, ToRadius, t);
        }
    }
}
