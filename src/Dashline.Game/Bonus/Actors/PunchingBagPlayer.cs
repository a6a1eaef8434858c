/*
 * Throws each blow at speed 2 and reports its landing to PunchingBagController, which has the bag
 * react.
 */
using Dashline.Game.Bonus;

namespace BonusStage;

/// <summary>The fighter at the punching bag.</summary>
public sealed class PunchingBagPlayer : Fighter
{
    private const float BlowSpeed = 2;

    public void Attack() => ThrowBlow(BlowSpeed);

    protected override void Land() => PunchingBagController.Instance.PlayerMakeHit();
}
