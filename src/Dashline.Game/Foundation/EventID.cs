namespace Dashline.Game.Foundation;

/// <summary>What can be posted through the <see cref="EventDispatcher"/>. Events carry nothing unless it says so.</summary>
public enum EventID
{
    None,

    /// <summary>Carries the enemy's controller.</summary>
    EnemyDead,
    PlayerDead,
    ChangeGold,
    ChangeGem,
    ChangeStamina,

    /// <summary>Start-up is done. Carries 0.</summary>
    UpdateSlideLoading,
    Victory,
    Defeat,
    UpdateEnergy,

    /// <summary>Carries the skin id.</summary>
    UpdateSkinView,
    LoadLevelComplete,

    /// <summary>The level is being left; the record still names the level just played.</summary>
    Complete,
    PlayGame,

    /// <summary>Carries the trail id.</summary>
    UpdateTrailView,

    /// <summary>Carries the skin id.</summary>
    BuySkinSuccess,

    /// <summary>Carries the trail id.</summary>
    BuyTrailSuccess,

    /// <summary>Carries the skin id.</summary>
    TrySkin,

    /// <summary>Carries the trail id.</summary>
    TryTrail,
    ShowHit,
    ShowHitReward,

    /// <summary>Carries the level that the punching bad guy has reached.</summary>
    UpdateProgress,
}
