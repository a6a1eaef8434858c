using Dashline.Content.Figures.Modelling;

namespace Dashline.Content.Figures;

public enum Detail
{
    /// <summary>For the many small figures of a level.</summary>
    Level,

    /// <summary>For previews, cards and the bonus stages.</summary>
    Fine,
}

/// <summary>A skinned mesh and the paint that goes with it, awake and knocked out.</summary>
public sealed record Look(Mesh Mesh, Material Material, Material KnockedOut);

/// <summary>What a character looks like. Each detail is modelled once for the process, by whichever thread asks first.</summary>
public sealed class Design
{
    private readonly Lazy<Look> level;
    private readonly Lazy<Look> fine;

    internal Design(string name, Action<Outfit> dress, Skeleton? build = null, float size = 1)
    {
        build ??= Skeleton.Standard;
        (Name, Skeleton) = (name, build.Scaled(size));
        (level, fine) = (new(() => Model(Detail.Level)), new(() => Model(Detail.Fine)));

        Look Model(Detail detail)
        {
            var outfit = new Outfit(build, detail);
            dress(outfit);
            return outfit.Finish(Skeleton);
        }
    }

    public string Name { get; }

    public Skeleton Skeleton { get; }

    public Look this[Detail detail] => (detail == Detail.Fine ? fine : level).Value;
}
