/*
 * Builds an animator controller in which states choose their own successors. The constructor adds
 * the resting states first, then a trigger for each group of moves, and Controller hands out the
 * result. Rest is the hub: it reads the parameters and names the one resting state that fits, and
 * resting states, finished moves and several triggers go through it. State tags tell the triggers
 * what the figure is doing at that moment. A null from an exit or trigger means that the current
 * state goes on.
 */
using R3;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAnimatorUtility;

namespace Tarvisk.Content;

/// <summary>
/// Wires the clips into a controller. The resting states follow the parameters by themselves; a trigger starts a
/// <see cref="Move"/> from any state, and the move hands back to whichever resting state fits by then.
/// </summary>
public sealed class AnimatorSetup
{
    const string Resting = "Resting";

    // A skill often hands over to the next skill or to a fall through a frame or two of nothing.
    const float HandOverSeconds = 0.08f;

    static readonly int WallRunning = Animator.Hash("IsWallRunning");

    /// <summary>A unit with any of these has better things to do than fidget.</summary>
    static readonly UnitAttribute[] Engagements =
    [
        UnitAttributesUtility.UsingSkill,
        UnitAttributesUtility.Moving,
        UnitAttributesUtility.InAir,
        UnitAttributesUtility.Crouch,
        UnitAttributesUtility.Stunned,
        UnitAttributesUtility.Laying,
        UnitAttributesUtility.Dead,
        UnitAttributesUtility.EquippedWeapon,
        UnitAttributesUtility.CinematicPlaying,
    ];

    /// <summary>
    /// The three states for one combination of weapon and mood.
    /// </summary>
    readonly record struct Bearing(AnimatorState Idle, AnimatorState Moving, AnimatorState Turning);

    readonly AnimatorController controller = new();
    readonly Bearing[] bearings;
    readonly AnimatorState falling;
    readonly AnimatorState perched;
    readonly AnimatorState wallRunning;
    readonly AnimatorState hovering;

    AnimatorSetup(Stance unarmed, Stance armed)
    {
        // The order is fixed by the index that BearingOf computes: armed adds 2, at ease adds 1.
        bearings =
        [
            AddBearing("Alert", unarmed, true),
            AddBearing("AtEase", unarmed, false),
            AddBearing("ArmedAlert", armed, true),
            AddBearing("ArmedAtEase", armed, false),
        ];
        falling = AddResting("Falling", RestClips.Fall, 0.25f);
        perched = AddResting("Perched", RestClips.Perch, 0.2f);
        wallRunning = AddResting("WallRunning", RestClips.WallRun, 0.12f);
        hovering = AddResting("Hovering", JetClips.Hover, 0.3f);
        // Plays to its end unless the unit stops perching first. It has no resting tag, so another
        // rotation trigger during the turn is ignored.
        var perchTurn = controller.Add(
            new("PerchTurn", RestClips.PerchTurn) { Exit = a => a.HasFinished || Rest(a) != perched ? Rest(a) : null }
        );

        controller.OnTrigger(INTERRUPT_TRIGGER, Rest);
        // Starts the wall run without looking at the parameters, but the state leaves through
        // Rest, so it lasts only if IsWallRunning is set as well.
        controller.OnTrigger("ForceWallRun", _ => wallRunning);
        // Ignored during a move. When perched it plays the turning clip; otherwise Rest picks the
        // turning state if the rotation parameter is set, which also ends a pastime.
        controller.OnTrigger(RotationStartTrigger, a => !IsResting(a) ? null
            : Rest(a) == perched ? perchTurn
            : Rest(a));
        // Moves that share a trigger are variants of one another, told apart by an integer
        // parameter.
        foreach (var variants in Move.All.GroupBy(entry => entry.Move.Trigger))
            AddTrigger(variants.Key, variants);
    }

    /// <summary>The table of durations, read off the clips.</summary>
    public static UnitAnimatorPreset Preset { get; } =
        new()
        {
            CanStartIdleAnimation = new UnitAttributesCondition
            {
                AttributesCondition = new AttributesAndCondition
                {
                    AndConditions =
                    [
                        .. Engagements.Select(attribute => new AttributesCondition(
                            attribute,
                            AttributeConditionOperator.Excluded
                        )),
                    ],
                },
            },
            triggerDurations = AnimationsDurationList.Of(
                Move.All.Select(entry => (entry.Move.Trigger, entry.Move.Variant, entry.Move.Clip))
                    .Append((IdleStyleTrigger, CommonMoves.AlertStyle, RestClips.Idle(Stance.Hero, true)))
                    .Append((IdleStyleTrigger, CommonMoves.RelaxedStyle, RestClips.Idle(Stance.Hero, false)))
            ),
        };

    /// <summary>
    /// Each call builds a new controller with states of its own.
    /// </summary>
    public static AnimatorController Controller(Stance unarmed, Stance armed) =>
        new AnimatorSetup(unarmed, armed).controller;

    /// <summary>
    /// The order of the checks is their priority. Wall running, perching and hovering can all
    /// happen off the ground, so they come before the falling check, which would otherwise claim
    /// them. The result is one of the stored instances, so callers compare it by reference.
    /// </summary>
    AnimatorState Rest(Animator a)
    {
        if (a.GetBool(WallRunning))
            return wallRunning;
        if (a.GetBool(AbstractUnitAnimator.CrouchAnimationKey))
            return perched;
        // Held up on thrusters, the figure hangs in the air rather than standing on nothing.
        if (a.GetBool(AbstractUnitAnimator.FloatingAnimationKey))
            return hovering;
        if (!a.GetBool(IsGroundedParameterHash) || a.GetBool(FallingParameterHash))
            return falling;
        // Moving takes its mood from the move style and standing from the idle style, so the two
        // can differ.
        if (IsMoving(a))
            return BearingOf(a, a.GetInt(MoveStyleTriggerParameterHash)).Moving;
        var bearing = BearingOf(a, a.GetInt(IdleStyleIndexParameterHash));
        return a.GetBool(RotationEnabledParameterHash) ? bearing.Turning : bearing.Idle;
    }

    Bearing BearingOf(Animator a, int style)
    {
        // Alert needs both the alert style and no relaxed flag. An armed unit in alert style gets
        // index 2, and 3 once it is relaxed.
        var atEase = style != CommonMoves.AlertStyle || a.GetBool(IsRelaxedParameterHash);
        return bearings[(a.GetInt(SetWeaponIndexParameterHash) != 0 ? 2 : 0) + (atEase ? 1 : 0)];
    }

    void AddTrigger(string trigger, IEnumerable<(string Name, Move Move)> variants)
    {
        // The variant is read from a parameter named after the trigger with Id added; death has a
        // parameter of its own.
        var id = trigger == deathTrigger2 ? DeathIndexParameterHash : Animator.Hash(trigger + "Id");
        // Two moves with the same trigger and variant make this throw while the controller is
        // being built.
        var states = variants.ToDictionary(entry => entry.Move.Variant, entry => AddMove(entry.Name, entry.Move, id));
        var first = states.Values.First();
        // A number that no variant has falls back on the first state, so the trigger still shows
        // something.
        AnimatorState Chosen(Animator a) => states.GetValueOrDefault(a.GetInt(id), first);

        // A hit looks at the current state first, so a figure lying down or aloft reacts as such
        // whatever the variant says; both of those variants must be in the hit group, or the
        // lookup throws. Pastimes start only from rest, and an unknown number leads to Rest
        // instead of the first state. The first state decides for the whole group, so pastimes
        // should not share a trigger with other kinds.
        controller.OnTrigger(
            trigger,
            trigger switch
            {
                hitTrigger => a =>
                    a.State?.Tag switch
                    {
                        nameof(MoveKind.Lying) => states[CommonMoves.HitLying.Variant],
                        nameof(MoveKind.Aloft) => states[CommonMoves.HitAloft.Variant],
                        _ => Chosen(a),
                    },
                _ when first.Tag == nameof(MoveKind.Pastime) => a =>
                    IsResting(a) ? states.GetValueOrDefault(a.GetInt(id)) ?? Rest(a) : null,
                _ => Chosen,
            }
        );
    }

    AnimatorState AddMove(string name, Move move, int id)
    {
        // The first matching arm wins, so death comes before the kinds and holds until its flag
        // clears, even after the clip ends. In the last arm a unit free for 0.05 seconds leaves at
        // once if it is moving but waits if it is still. A one-shot clip cut short in the air
        // plays on as long as Rest would answer falling.
        Func<Animator, bool> isOver = move switch
        {
            { Trigger: deathTrigger2 } => a => !a.GetBool(DeathParameterHash),
            { Kind: MoveKind.Action } => a => a.HasFinished || FreeFor(a) > 0 && IsMoving(a),
            { Kind: MoveKind.Pastime } => a =>
                a.HasFinished
                || a.GetInt(id) != move.Variant
                || !IsStandingStill(a)
                || move.Clip.Loops && !a.GetBool(IsRelaxedParameterHash),

            // A flip that outlasts its skill is still played out in the air.
            _ => a =>
                FreeFor(a) > (IsMoving(a) ? 0 : HandOverSeconds)
                && (a.HasFinished || move.Clip.Loops || Rest(a) != falling),
        };
        return controller.Add(
            new(name, move.Motion)
            {
                Tag = move.Kind.ToString(),
                FadeIn = move.Fade,
                Exit = a => isOver(a) ? Rest(a) : null,
            }
        );
    }

    /// <summary>
    /// Turning uses the same clip for both moods, as it depends on the stance only.
    /// </summary>
    Bearing AddBearing(string name, Stance stance, bool alert) =>
        new(
            AddResting(name + "Idle", RestClips.Idle(stance, alert), 0.22f),
            AddResting(name + "Moving", RestClips.Locomotion(stance, alert), 0.14f),
            AddResting(name + "Turning", RestClips.Turn(stance), 0.12f)
        );

    /// <summary>
    /// The exit is Rest itself, which may answer with the very state it is asked from while nothing
    /// has changed.
    /// </summary>
    AnimatorState AddResting(string name, Motion motion, float fade) =>
        controller.Add(
            new(name, motion)
            {
                Tag = Resting,
                FadeIn = fade,
                Exit = Rest,
            }
        );

    /// <summary>
    /// Turning on the spot does not count as standing still, so it ends a pastime.
    /// </summary>
    bool IsStandingStill(Animator a) => Rest(a) == BearingOf(a, a.GetInt(IdleStyleIndexParameterHash)).Idle;

    /// <summary>
    /// Pastimes count as rest, so one can give way to another or to a turn. Without a current state
    /// the answer is false.
    /// </summary>
    static bool IsResting(Animator a) => a.State?.Tag is Resting or nameof(MoveKind.Pastime);

    /// <summary>
    /// Takes the absolute value so that negative speeds count too, and ignores anything up to 0.05.
    /// </summary>
    static bool IsMoving(Animator a) => MathF.Abs(a.GetFloat(AbstractUnitAnimator.MovementSpeedKey)) > 0.05f;

    static float FreeFor(Animator a) => a.GetFloat(FreeTimeParameterHash);
}
