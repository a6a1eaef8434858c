namespace Dashline.Content.Figures;

/// <summary>Sits beside a skin's view, and gives it the finer mesh if whoever wears it is <see cref="SeenCloseUp"/>.</summary>
internal sealed class WornSkin(Design design) : Component
{
    protected override void OnStart()
    {
        if (Object.FindInParents<SeenCloseUp>() is not null)
            Object.Get<SkinnedMeshView>().Mesh = design[Detail.Fine].Mesh;
    }
}

/// <summary>Marks the owner of a figure that was built in fine detail.</summary>
internal sealed class SeenCloseUp : Component;
