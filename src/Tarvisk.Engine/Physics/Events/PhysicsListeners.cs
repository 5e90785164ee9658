namespace Tarvisk.Engine;

/// <summary>
/// For a component beside a collider (or beside its rigid body). Called in the physics step when a trigger and
/// another collider meet or part, if at least one of them is a character or belongs to a rigid body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when either collider is switched off, but not when its object is deactivated or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>For a component beside a rigid body, or beside a collider that rigid bodies run into.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    void OnContactExit(Collider other) { }
}

/// <summary>For a component beside a character controller. Called at the end of a move, once for each collider met.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(RayHit hit);
}
