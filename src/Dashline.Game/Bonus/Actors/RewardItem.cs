namespace BonusStage;

/// <summary>A reward's icon, which lights up once the reward is won.</summary>
public sealed class RewardItem : Component
{
    /// <summary>The lit look.</summary>
    public required SceneObject activeObj;

    private bool isActive;

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            activeObj.SetActive(value);
        }
    }

    /// <summary>Takes the first child for the lit look.</summary>
    public void Reset() => activeObj = Object.Children[0];
}
