/*
 * Finds an animator's target by name and lays poses over its built transform, touching only the
 * channels that the clips use.
 */
namespace Dashline.Engine.Animation;

/// <summary>An object that an animator moves, and the way it stood before the animator first touched it.</summary>
internal sealed class AnimatedObject(string name, Channels channels)
{
    private SceneObject? target;
    private Pose built;

    public string Name => name;

    public void Bind(SceneObject owner)
    {
        var found = owner.SelfAndDescendants().FirstOrDefault(candidate => candidate.Name == name);
        // The built pose is taken only from a newly found object. On binding the same one again it
        // is already animated, and taking that pose would add the motion twice.
        if (found is not null && found != target)
            built = new Pose(found.LocalPosition, found.LocalRotation, found.LocalScale);
        target = found;
    }

    public void Apply(in Pose pose, float motionScale)
    {
        if (target is null)
            return;
        // Adds to the built pose, not the current one, so repeated frames do not pile up.
        if ((channels & Channels.Position) != 0)
            target.LocalPosition = built.Offset + pose.Offset * motionScale;
        if ((channels & Channels.Rotation) != 0)
            target.LocalRotation = built.Rotation * pose.Rotation;
        if ((channels & Channels.Scale) != 0)
            target.LocalScale = built.Scale * pose.Scale;
    }
}
