using Dashline.Content.Figures;
using Dashline.Engine.Physics;

namespace Dashline.Content.Levels.Cast;

internal static class Ragdolls
{
    /// <summary>Eleven limbs of 100 in all; hands and feet go with their forearms and shins. Big figures weigh more.</summary>
    public static Body BodyOf(Figure figure)
    {
        var pelvis = Make(Bone.Root, 17, joint: null);
        var chest = Make(Bone.Chest, 21, new BallJoint(pelvis, Swing: 30, Twist: 20));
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
            var head = Make(Bone.Head, 8, new BallJoint(chest, Swing: 40, Twist: 40));
            return head with { From = Vector3.Lerp(head.From, head.To, 0.9f) };
        }

        Limb[] Arm(Bone upper, Bone lower) => Pair(Make(upper, 5.5f, new BallJoint(chest, 85, 45)), lower, 4.5f);

        Limb[] Leg(Bone upper, Bone lower) => Pair(Make(upper, 10, new BallJoint(pelvis, 60, 20)), lower, 7);

        Limb[] Pair(Limb upper, Bone lower, float mass) =>
            [upper, Make(lower, mass, new HingeJoint(upper, figure.Skeleton[lower].Hinge, Bend: 130))];

        Limb Make(Bone bone, float mass, Joint? joint)
        {
            var shape = figure.Skeleton[bone];
            return new Limb(figure[bone], shape.Joint, shape.Tip, shape.Radius, mass * figure.Skeleton.Size, joint);
        }
    }
}
