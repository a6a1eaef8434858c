namespace BonusStage;

/// <summary>A base for things on a bonus stage that can strike or be struck.</summary>
public class BaseAction : Component
{
    public virtual void Attack() { }

    public virtual void TakeHit() { }
}
