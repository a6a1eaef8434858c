namespace Dashline.Content.Scenery;

/// <summary>What floats round an arena. All of it keeps outside or below the slab, so that it never hides the play.</summary>
internal static class Surroundings
{
    /// <summary>The first two berths are the big ones. The near left corner is left to the energy bar.</summary>
    public static void Build(SceneObject arena, Theme theme, Vector2 nearLeft, Vector2 farRight)
    {
        Vector3[] berths =
        [
            new(nearLeft.X - 1, -2.2f, farRight.Y + 3.2f),
            new(farRight.X + 1.75f, -3, farRight.Y + 1.6f),
            new(farRight.X + 0.3f, -4.2f, nearLeft.Y + 0.3f),
        ];
        foreach (var (floater, berth) in theme.Floaters.Zip(berths))
        {
            var floating = new SceneObject("Floater", arena) { LocalPosition = berth };
            floating.Add(new MeshView(floater, Material.Glossy) { Shadow = ShadowCasting.None });
            floating.Add(
                new IdleMotion
                {
                    Bob = 0.22f,
                    Rock = new Vector3(0, 12, 3),
                    Period = 5,
                }
            );
        }

        var life = new SceneObject("Life", arena) { LocalPosition = ((nearLeft + farRight) / 2).AtHeight() };
        foreach (var layer in theme.Life)
            layer.AddTo(life);
    }
}
