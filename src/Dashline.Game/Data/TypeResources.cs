namespace Dashline.Game.Data;

/// <summary>The kinds of thing that a player can hold.</summary>
public enum TypeResources
{
    /// <summary>A price of this kind costs nothing.</summary>
    None,

    /// <summary>Currencies, whose ids are <see cref="TypeResourcesValue"/>s.</summary>
    Resources,
    Artifact,
    Fragment,
}

public enum TypeResourcesValue
{
    None = -1,
    Gold,
    Gem,
    Stamina,
    Exp,
    KeyGacha,
}

/// <summary>What a change of a resource is reported as.</summary>
public enum TypeActionResources
{
    Earn,
    Spend,
    Buy,
}
