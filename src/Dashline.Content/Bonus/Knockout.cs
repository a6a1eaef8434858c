using BonusStage;
using Dashline.Content.Effects;
using Dashline.Content.Figures;

namespace Dashline.Content.Bonus;

/// <summary>Marks the moment a bad guy drops: crosses for his eyes, stars round his head, and a roar from the stands.</summary>
internal sealed class Knockout(EnemyController badGuy, Figure figure, StageCamera camera, Crowd crowd) : Component
{
    /// <summary>He falls towards the edge of the picture, and the camera goes after him.</summary>
    private static readonly Vector3 towardsTheFall = new(0.62f, 0.1f, -0.5f);

    protected override void OnEnable() => camera.Shift = Vector3.Zero;

    protected override void OnFrame()
    {
        if (badGuy.HitPoints > 0)
            return;
        Enabled = false;
        figure.View.Material = figure.KnockedOutMaterial;
        figure[Bone.Head].AddEffect("effects/dizzy");
        crowd.Object.AddEffect("effects/knockout");
        camera.Shift = towardsTheFall;
        crowd.Cheer(seconds: 4);
    }
}
