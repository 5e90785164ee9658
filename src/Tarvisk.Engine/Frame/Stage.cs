namespace Tarvisk.Engine;

/// <summary>The stages of one frame, in order. The first three repeat for every physics step that is due.</summary>
public enum Stage
{
    PhysicsCallbacks,
    Simulation,
    PhysicsWaits,
    Input,
    Pointer,
    FirstFrame,
    Frame,
    Ticks,
    Routines,
    Continuations,
    Watches,
    Tweens,
    Agents,
    Animation,
    LateFrame,
    LateTicks,
    Cameras,
    Layout,
    Sound,
    Draw,
    EndOfFrame,
    Destruction,
}
