using Dashline.Content.Figures;
using Dashline.Engine.Physics;

namespace Dashline.Content.Levels.Cast;

internal static class Ragdolls
{
    /// <summary>Of an ordinary figure: light enough for a strike to throw it half across the arena.</summary>
    private const float Mass = 70;

    /// <summary>Eleven limbs, each with its percentage of the mass. Hands and feet go with their forearms and shins.</summary>
    public static Body BodyOf(Figure figure)
    {
        var pelvis = Make(Bone.Root, 17, joint: null);
        var chest = Make(Bone.Chest, 21, new Socket(pelvis, Swing: 30, Twist: 20));
        return new Body
        {
            Limbs =
            [
                pelvis,
                chest,
                Head(),
                .. Arm(Bone.UpperArmL, Bone.ForearmL),
                .. Arm(Bone.UpperArmR, Bone.ForearmR),
                .. Leg(Bone.ThighL, Bone.ShinL),
                .. Leg(Bone.ThighR, Bone.ShinR),
            ],
        };

        // The head is a ball around its bone's tip, and a capsule from the neck up would reach into the arms.
        Limb Head()
        {
            var head = Make(Bone.Head, 8, new Socket(chest, Swing: 40, Twist: 40));
            return head with { From = Vector3.Lerp(head.From, head.To, 0.9f) };
        }

        Limb[] Arm(Bone upper, Bone lower) => Pair(Make(upper, 5.5f, new Socket(chest, 85, 45)), lower, 4.5f);

        Limb[] Leg(Bone upper, Bone lower) => Pair(Make(upper, 10, new Socket(pelvis, 60, 20)), lower, 7);

        Limb[] Pair(Limb upper, Bone lower, float percent) =>
            [upper, Make(lower, percent, new Hinge(upper, figure.Skeleton[lower].Hinge, Bend: 130))];

        Limb Make(Bone bone, float percent, Joint? joint)
        {
            var shape = figure.Skeleton[bone];
            return new Limb(
                figure[bone],
                shape.Joint,
                shape.Tip,
                shape.Radius,
                Mass * MathF.Sqrt(figure.Skeleton.Size) * percent / 100,
                joint
            );
        }
    }
}
