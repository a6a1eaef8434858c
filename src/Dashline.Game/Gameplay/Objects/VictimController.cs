using Dashline.Engine.Animation;
using Dashline.Engine.Physics;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>The hostage: waits, is carried, and in the end dances or falls with the hero.</summary>
public sealed class VictimController : Component
{
    public static readonly AnimatorParameter Victory = BaseCharacter.Victory;
    public static readonly AnimatorParameter State = BaseCharacter.State;

    private const int Carried = 1;

    public required Animator myAnimator;
    public required Collider myCollider;
    public required Body myRigid;

    /// <summary>The ropes, which come off for the dance.</summary>
    public required SceneObject body;
    public required SceneObject shadow;

    public void ResetPosition() =>
        (Object.LocalScale, Object.LocalPosition, Object.LocalRotation) = (Vector3.One, default, Quaternion.Identity);

    public void BeingCarried()
    {
        myAnimator[State] = Carried;
        shadow.Hide();
    }

    public void DanceVictory()
    {
        body.Hide();
        myAnimator[State] = (int)StateCharacter.Victory;
        myAnimator[Victory] = RandNumber.Random(0, BaseCharacter.DanceCount);
        shadow.Hide();
    }

    public void Dead()
    {
        // Left on the hero's bones, the hostage would be flung about with them as well as falling.
        Object.SetParent(null, keepWorldPose: true);
        myRigid.StaysUpright = false;
        myRigid.IsKinematic = false;
        myAnimator.Enabled = false;
        myCollider.Enabled = false;
        shadow.Hide();
    }

    protected override void OnStart()
    {
        myAnimator.Enabled = true;
        myRigid.IsKinematic = true;
        myRigid.StaysUpright = true;
    }
}
