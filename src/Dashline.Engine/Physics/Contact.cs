namespace Dashline.Engine.Physics;

/// <summary>The moment a collider meets another, as seen by the first.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>A component that is told, even while disabled, when a solid collider of its object or body meets another.</summary>
public interface ICollisionListener
{
    void OnCollision(Contact contact);
}

/// <summary>Like <see cref="ICollisionListener"/>, for contacts in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTrigger(Contact contact);
}
