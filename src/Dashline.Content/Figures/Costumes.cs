using Dashline.Content.Figures.Wardrobe;
using Dashline.Engine.Animation;

namespace Dashline.Content.Figures;

/// <summary>A part for a figure to play: what it looks like and how it moves.</summary>
public sealed record Costume(Design Design, Func<AnimatorLayer[]> Moves)
{
    /// <summary>The figure's own view stays off, and only lends its bones to the skin that is put on it.</summary>
    public bool WearsSkins { get; init; }

    /// <summary>Worn over the design as an object of its own, so that it can be taken off.</summary>
    public Design? Ropes { get; init; }
}

public static class Costumes
{
    public static Costume Hero { get; } = new(Skins.All[0], Moves.Hero) { WearsSkins = true };

    public static Costume Brawler { get; } = new(Enemies.Brawler, () => Moves.Unarmed("enemies/brawlerIdle"));

    public static Costume Gunner { get; } = new(Enemies.Gunner, Moves.Gunner);

    public static Costume Brute { get; } = new(Enemies.Brute, () => Moves.Unarmed("enemies/bruteIdle"));

    public static Costume Hostage { get; } =
        new(Wardrobe.Hostage.Child, Moves.Hostage) { Ropes = Wardrobe.Hostage.Ropes };

    /// <summary>The bonus stage's three, in the order in which they walk in.</summary>
    public static IReadOnlyList<Costume> BadGuys { get; } =
    [.. Wardrobe.BadGuys.All.Select(design => new Costume(design, Moves.BadGuy))];

    /// <summary>The hero on the bonus stage. His blows land on someone who stands 1.6 in front of him.</summary>
    public static Costume Fighter(int skinId = 0) => new(Skins.All[skinId], Moves.Fighter);
}
