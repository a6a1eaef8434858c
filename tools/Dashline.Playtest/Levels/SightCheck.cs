/*
 * Tests whether the camera can see everything the plan places in the loaded level. Each thing is
 * reduced to a few sample points, and each point is checked against the screen's edges, the
 * painted display and the triangles of the scenery, in that order. Small things are also checked
 * against enemy figures. The camera and the display are read when the instance is made, so the
 * level must be loaded and its display settled by then.
 */
using Dashline.Content.Levels.Plans;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;

namespace Dashline.Playtest.Levels;

/// <summary>Looks from the camera at everything that matters in the loaded level, past what is really drawn.</summary>
internal sealed class SightCheck
{
    private const float FigureHeight = 2.05f;
    private const float BruteHeight = 2.7f;
    private const float HostageHeight = 1.7f;
    private const float FlagHeight = 2;
    private const float Ankle = 0.1f;

    private readonly Viewpoint eye = Camera.Main!.Viewpoint;
    private readonly PaintedBoxes display = new();
    /// <summary>
    /// Both objects must be in the scene by these names, each with a MeshView. Their vertices are
    /// compared with points of the level directly, without a transform.
    /// </summary>
    private readonly Mesh[] scenery =
    [
        .. new[] { "Blocks", "Furniture" }.Select(name => Stage.FindNamed(name)!.Get<MeshView>().Mesh),
    ];

    public static List<string> Faults(LevelPlan plan)
    {
        var check = new SightCheck();
        List<string> faults = [];
        Look("hero", plan.Hero, Upright(FigureHeight));
        foreach (var (kind, at, _, _) in plan.Enemies)
            Look(kind.ToString().ToLowerInvariant(), at, Upright(kind == EnemyKind.Brute ? BruteHeight : FigureHeight));
        if (plan.Hostage is { } hostage)
            Look("hostage", hostage, Upright(HostageHeight));
        if (plan.Goal is { } goal)
            Look("goal", goal, Upright(FlagHeight));
        foreach (var at in plan.Pickups)
            LookAtSmall("pickup", at, ObjectLooks.HoverHeight);
        foreach (var at in plan.SpikedBalls)
            LookAtSmall("spiked ball", at, ObjectLooks.HoverHeight);
        foreach (var (at, size, switchAt) in plan.Spikes)
        {
            // A third of the size each way stays inside the rim: a 3 by 6 bed is looked at 1
            // across and 2 along from its centre.
            Look("bed of spikes", at, Flat(size / 3));
            if (switchAt is { } place)
                LookAtSmall("switch", place, Ankle);
        }
        foreach (var corner in plan.Hint.Skip(1))
            Look("hint's corner", corner, [Ankle * Vector3.UnitY]);
        return faults;

        // Max passes over nulls, so one hidden point is enough for a fault and null means that all
        // were seen. Of several reasons, the last in sort order is given.
        void Look(string name, Vector2 at, Vector3[] offsets) =>
            Report(name, at, offsets.Select(offset => check.Obstruction(at.AtHeight() + offset)).Max());

        void LookAtSmall(string name, Vector2 at, float height)
        {
            Look(name, at, [Ankle * Vector3.UnitY, height * Vector3.UnitY]);
            Report(name, at, check.IsBehindFigure(at.AtHeight(height)) ? "behind a figure" : null);
        }

        void Report(string name, Vector2 at, string? obstruction)
        {
            if (obstruction is not null)
                faults.Add($"the {name} at {Referee.Describe(at)} is {obstruction}");
        }
    }

    /// <summary>
    /// Ankle, middle and top: a height of 2 gives 0.1, 1 and 2.
    /// </summary>
    private static Vector3[] Upright(float height) => [new(0, Ankle, 0), new(0, height / 2, 0), new(0, height, 0)];

    private static Vector3[] Flat(Vector2 reach) =>
        [
            .. new[] { reach, -reach, reach with { X = -reach.X }, reach with { Y = -reach.Y } }.Select(corner =>
                corner.AtHeight(Ankle)
            ),
        ];

    private string? Obstruction(Vector3 point)
    {
        var onScreen = eye.ToScreen(point);
        // Clamping leaves a point on the screen unchanged, edges included.
        if (onScreen != Vector2.Clamp(onScreen, Vector2.Zero, Display.Size))
            return "off the screen";
        if (display.Covers(onScreen))
            return "under the display or the banner";
        return scenery.Any(mesh => Hides(mesh, point)) ? "behind a wall or a prop" : null;
    }

    /// <summary>
    /// The ray ends at the point, so a figure standing behind it does not count, and only the enemy
    /// layer is asked.
    /// </summary>
    private bool IsBehindFigure(Vector3 point) =>
        Probe.Ray(eye.Position, point - eye.Position, Vector3.Distance(eye.Position, point), LevelLayers.Enemy)
            is not null;

    private bool Hides(Mesh mesh, Vector3 point)
    {
        // Everything is measured from the point, so the line of sight starts at the origin.
        var toEye = eye.Position - point;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));

            // The line of sight goes through a triangle when it has all three sides on the same hand.
            var hand = Volume(a, b, c);
            // Multiplying by hand makes the winding of the triangle irrelevant and rules out
            // triangles on the far side of the point. The strict comparison lets a line that only
            // grazes an edge pass, and a triangle whose plane holds the point gives 0 and hides
            // nothing.
            if (hand * Volume(a, b, toEye) > 0 && hand * Volume(b, c, toEye) > 0 && hand * Volume(c, a, toEye) > 0)
                return true;
        }
        return false;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position - point;

        static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(a, b), c);
    }
}
