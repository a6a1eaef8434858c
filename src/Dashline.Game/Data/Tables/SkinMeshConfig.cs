namespace Dashline.Game.Data.Tables;

/// <summary>The looks of the skins: position i holds skin i.</summary>
public sealed class SkinMeshConfig
{
    public List<SkinMesh> skinMeshes = [];
}

public sealed class SkinMesh
{
    public int id;

    /// <summary>Its root carries the skinned mesh view that the hero and the previews put on.</summary>
    public required Template skinnedMeshRenderer;
}
