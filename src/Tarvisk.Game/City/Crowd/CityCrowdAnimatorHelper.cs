/*
 * Hashes the animator's parameter names once, at static initialisation, so that callers share
 * ready integers instead of hashing strings again.
 */
namespace Tarvisk.City;

/// <summary>The parameters of a pedestrian's animator.</summary>
public static class CityCrowdAnimatorHelper
{
    /// <summary>
    /// The hash comes from the string, not the field's name: renaming the field is harmless,
    /// editing the string is not.
    /// </summary>
    public static readonly int Run = Animator.Hash("Run");
    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int Walk = Animator.Hash("Walk");
    public static readonly int CollisionLeft = Animator.Hash("CollisionLeft");
    public static readonly int CollisionRight = Animator.Hash("CollisionRight");
    public static readonly int CollisionTop = Animator.Hash("CollisionTop");
    public static readonly int Watch = Animator.Hash("Watch");
    public static readonly int WatchWin = Animator.Hash("WatchWin");
    public static readonly int Greeting = Animator.Hash("Greeting");
    public static readonly int IsFemale = Animator.Hash("IsFemale");
}
