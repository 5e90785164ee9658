/*
 * Launches one missile at the current target for each shoot event of a single clip. IsAvailable
 * looks for the target through HasTarget and stores it, and OnUse and every launch read that
 * stored target. LaunchRocket picks a landing point near it and shares one landing object between
 * the missile's flight, its explosion trigger and the marker on the ground. While the skill runs
 * it listens for player spawns, so that the remaining missiles go to the new player; completion
 * and interruption both end that.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class FlameStrikeSkillModel : ActiveSkillModel
{
    /// <summary>Each of its "shoot" events launches one missile.</summary>
    public AnimatorTriggerInfo shootAnimation = new();

    /// <summary>A pool tag.</summary>
    public string ProjectileName = "";

    /// <summary>Seconds a missile flies on along the gun's aim before it turns to where it will land.</summary>
    public float MoveToTargetDelay;
    public DamageObject MissleDamage = new();

    /// <summary>The nearest and farthest a missile lands from the target.</summary>
    public Vector2 AttackRadius;
    public ProjectileMovementConfig ProjectileMovementConfig;
    public float spreadRadius,
        spreadDistance;
    public float distanceToExplode = 0.25f;

    /// <summary>Seconds after the launch before a missile can go off.</summary>
    public float projectiveActivateDelay = 0.5f;
    public float splashRadius = 1.2f;
    public SoundKey explodeSound = new();

    /// <summary>What counts as ground under the target.</summary>
    public LayerMask groundLayerMask;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<FlameStrikeSkill>(unit, this);
}

/// <summary>Fires missiles that climb away and come down round the target, each where a marker shows it.</summary>
public sealed class FlameStrikeSkill : AbstractActiveSkill<FlameStrikeSkillModel>
{
    const float GroundSearchLift = 1,
        GroundSearchDepth = 10,
        GroundClearance = 0.1f;

    readonly TargetFinder _finder;
    readonly IPlayerProvider _playerProvider;
    readonly RayHit[] _hits = new RayHit[8];
    IUnit? _target;

    public FlameStrikeSkill(
        IUnit unit,
        FlameStrikeSkillModel model,
        IConfigProviderService configs,
        IPlayerProvider playerProvider
    )
        : base(unit, model, configs)
    {
        _playerProvider = playerProvider;
        _finder = new(unit, model.usageRange, forwardOnly: false, onlyGrounded: false, isRangeSkill: false);
    }

    /// <summary>
    /// Reading this can change the target: a valid one is kept, otherwise the finder searches and
    /// its result, even null, is stored.
    /// </summary>
    public bool HasTarget
    {
        get
        {
            if (!_finder.IsTargetValid(_target))
                _target = _finder.Find();
            return _target is not null;
        }
    }

    /// <summary>
    /// The order matters: no search for a target is made when the base check fails.
    /// </summary>
    public override bool IsAvailable(string family) =>
        base.IsAvailable(family) && HasTarget && Unit.Weapons.CurrentWeapon is not null;

    /// <summary>
    /// Replaces the target whatever it was; missiles already launched keep their landing points.
    /// </summary>
    public void SetPlayerAfterRespawn(IUnit unit) => _target = unit;

    public DamageObject ConstructBulletDamage() => ConstructDamage(Data.MissleDamage);

    protected override void OnUse()
    {
        // Uses the target that the last HasTarget check stored; no new search is made here.
        TryInitTarget(_target);
        _playerProvider.OnSpawnPlayer += SetPlayerAfterRespawn;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var shooting = new PlayAnimation(Unit, Data.shootAnimation);
        shooting.HandleTrigger += AnimatorEventsListener;
        // The clip's events reach AnimatorEventsListener while this waits, and the skill completes
        // once the state ends.
        yield return States.Play(shooting);
        shooting.HandleTrigger -= AnimatorEventsListener;
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.SHOOT)
            LaunchRocket();
    }

    protected override void OnSkillComplete()
    {
        // Must be undone on both ways out, or the provider would go on changing the target of a
        // skill that is over.
        _playerProvider.OnSpawnPlayer -= SetPlayerAfterRespawn;
        States.Exit();
    }

    protected override void OnInterrupt()
    {
        _playerProvider.OnSpawnPlayer -= SetPlayerAfterRespawn;
        States.Interrupt();
    }

    void LaunchRocket()
    {
        // A target taken from the fight, or a gun knocked away, leaves nothing to launch.
        if (_target.OrNull()?.Body.Transform.OrNull() is not { } target || Unit.Weapons.CurrentWeapon is not { } gun)
            return;
        var damage = ConstructBulletDamage();
        // The point is worked out once, at launch, so a target that moves on can escape it.
        // Launched at 20 seconds with a delay of 0.5, the missile turns towards it at 20.5.
        var landing = new DelayedPositionProjectileTarget(
            GetFinalPosition(target.Position),
            enabled: true,
            Time.Elapsed + Data.MoveToTargetDelay
        );
        var flight = new ForwardProjectileMovement(Data.ProjectileMovementConfig, landing);
        // Without a missile there is nothing to explode and no marker is shown.
        if (gun.Shoot(Data.ProjectileName, damage, flight, Data.spreadRadius, Data.spreadDistance) is not { } missile)
            return;
        var blast = missile.Owner.Add<ExplodeNearTargetComponent>();
        (blast.explodeSound, blast.activateDelay, blast.distanceToExplode, blast.splashRadiusExplode) = (
            Data.explodeSound,
            Data.projectiveActivateDelay,
            Data.distanceToExplode,
            Data.splashRadius
        );
        (blast.target, blast.projectile) = (landing, missile);
        PoolsManager.Instance?.RetrieveElement<LandingIndicator>(LandingIndicator.PoolTag)?.Init(missile, landing);
    }

    /// <summary>
    /// The circle's Y becomes an offset along Z. For a target at X 10, Z 20, a circle point (0.6,
    /// -0.8) and distance 5 give X 13, Z 16. The height is that of the ground by the target, not of
    /// the ground at the offset point.
    /// </summary>
    Vector3 GetFinalPosition(Vector3 target)
    {
        var height = GetTargetYPos(target);
        var random = RandomServiceProvider.Get();
        var circle = random.InsideUnitCircle;
        var distance = Data.AttackRadius.GetRandom();
        return new(target.X + circle.X * distance, height, target.Z + circle.Y * distance);
    }

    /// <summary>Of the ground nearest the target: under a bridge, the road, not the deck.</summary>
    float GetTargetYPos(Vector3 target)
    {
        // Starts 1 above the target and looks 10 down, so it finds ground from 1 above to 9 below
        // the target's position.
        var count = Physics.Raycast(
            target + Vector3.Up * GroundSearchLift,
            Vector3.Down,
            _hits,
            GroundSearchDepth,
            Data.groundLayerMask
        );
        if (count == 0)
            return GroundClearance;
        var nearest = _hits[0];
        // Compares every hit rather than trusting their order. For a target at height 0 with a
        // deck at 0.9 and a road at 0, the road wins and the result is 0.1.
        for (var i = 1; i < count; i++)
            if (Vector3.Distance(_hits[i].Point, target) < Vector3.Distance(nearest.Point, target))
                nearest = _hits[i];
        return nearest.Point.Y + GroundClearance;
    }
}
