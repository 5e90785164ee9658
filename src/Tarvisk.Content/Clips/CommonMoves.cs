/*
 * Ties the clips that any unit may need to the name and number under which each is played. Moves
 * that share a name are told apart by their number, so a number must not repeat within a name. The
 * optional kind and fade say how the move is held and how quickly it blends in; where they are
 * left out, the defaults of Move apply. No clip is built from scratch here, though a few are
 * mirrored or shortened copies.
 */
using static Tarvisk.Content.MoveKind;

namespace Tarvisk.Content;

/// <summary>What can happen to anybody.</summary>
public static class CommonMoves
{
    // "IdleStyleId" and "MoveStyle" of a unit in a fight, and of one at ease.
    public const int AlertStyle = 0,
        RelaxedStyle = 1;

    public static readonly Move LookAround = new("IdleStyle", 2, PastimeClips.LookAround, Pastime, 0.25f);
    public static readonly Move Stretch = new("IdleStyle", 3, PastimeClips.Stretch, Pastime, 0.25f);
    public static readonly Move Talk = new("BehaviourScenario", 1, PastimeClips.Talk, Pastime, 0.3f);
    public static readonly Move Loiter = new("BehaviourScenario", 2, PastimeClips.Loiter, Pastime, 0.5f);
    public static readonly Move PickUp = new("Interaction", 0, PastimeClips.PickUp);
    public static readonly Move Drop = new("Interaction", 1, PastimeClips.Drop);

    public static readonly Move Fall = new("Fall", 1, RestClips.Fall, Held, 0.3f);
    /// <summary>
    /// The landings share a short fade of 0.05, so the legs give way as the ground is met and not
    /// after it.
    /// </summary>
    public static readonly Move LandSoft = new("Land", 0, TraversalClips.LandSoft, Fade: 0.05f);
    public static readonly Move LandRunning = new("Land", 1, TraversalClips.LandRunning, Fade: 0.05f);
    public static readonly Move LandHard = new("Land", 2, TraversalClips.LandHard, Fade: 0.05f);
    public static readonly Move LandRoll = new("Land", 3, TraversalClips.LandRoll, Fade: 0.05f);

    /// <summary>
    /// Hits use 0.02, the shortest fade in this class, because a slower blend would soften the
    /// jolt.
    /// </summary>
    public static readonly Move HitHigh = new("Hit", 0, ReactionClips.HitHigh, Fade: 0.02f);
    public static readonly Move HitLow = new("Hit", 1, ReactionClips.HitLow, Fade: 0.02f);
    public static readonly Move HitFromLeft = new("Hit", 2, ReactionClips.HitSide, Fade: 0.02f);
    /// <summary>
    /// Mirrors the clip that HitFromLeft plays, so an edit to HitSide changes both directions.
    /// </summary>
    public static readonly Move HitFromRight = new("Hit", 3, ReactionClips.HitSide.Mirrored(), Fade: 0.02f);
    public static readonly Move HitHeavy = new("Hit", 4, ReactionClips.HitHeavy, Fade: 0.02f);
    public static readonly Move HitLying = new("Hit", 5, ReactionClips.HitLying, Lying, 0.04f);
    public static readonly Move HitAloft = new("Hit", 6, ReactionClips.HitAloft, Aloft, 0.04f);
    public static readonly Move Launched = new("Launch", 0, ReactionClips.Launch, Aloft, 0.03f);
    public static readonly Move Block = new("Defend", 0, ReactionClips.Block, Fade: 0.03f);

    /// <summary>
    /// A knockdown passes through KnockUp, KnockDown, KnockEnd and then StandUp or KipUp; the kinds
    /// follow the body from Aloft to Lying to the default.
    /// </summary>
    public static readonly Move KnockUp = new("KnockDown_Up", 0, ReactionClips.KnockUp, Aloft, 0.04f);
    public static readonly Move KnockDown = new("KnockDown_Down", 0, ReactionClips.KnockDown, Aloft, 0.15f);
    public static readonly Move KnockEnd = new("KnockDown_End", 0, ReactionClips.KnockEnd, Lying);
    public static readonly Move StandUp = new("StandUp", 0, ReactionClips.StandUp);
    public static readonly Move KipUp = new("StandUp", 1, ReactionClips.KipUp);

    public static readonly Move Stunned = new("Stun", 0, ReactionClips.Stunned, Held, 0.2f);
    public static readonly Move Pulled = new("Stun", 1, ReactionClips.Pulled, Held);
    public static readonly Move Whirled = new("Stun", 2, ReactionClips.Whirled, Aloft, 0.2f);
    public static readonly Move Hurled = new("Stun", 3, ReactionClips.Hurled, Aloft, 0.15f);
    /// <summary>
    /// Plays the same clip as HitAloft, under another name and number.
    /// </summary>
    public static readonly Move Dangling = new("Stun", 4, ReactionClips.HitAloft, Aloft);
    /// <summary>
    /// The falling clip squeezed into 0.16. The fade drops to 0.04 as well, since KnockDown's own
    /// 0.15 would use up nearly the whole clip.
    /// </summary>
    public static readonly Move Plunging = new("Stun", 5, ReactionClips.KnockDown.Lasting(0.16f), Aloft, 0.04f);
    public static readonly Move Wrapped = new("Webbed", 0, ReactionClips.Wrapped, Held);
    public static readonly Move Struggle = new("Webbed", 1, ReactionClips.Struggle, Held, 0.15f);
    /// <summary>
    /// Unlike the two Webbed moves before it, this is not Held: it ends the state instead of
    /// keeping it.
    /// </summary>
    public static readonly Move BreakFree = new("Webbed", 2, ReactionClips.BreakFree);

    // Chosen by "DeathType".
    public static readonly Move DeathBackwards = new("DeathTrigger", 0, ReactionClips.DeathBackwards, Held);
    public static readonly Move DeathForwards = new("DeathTrigger", 1, ReactionClips.DeathForwards, Held);
}
