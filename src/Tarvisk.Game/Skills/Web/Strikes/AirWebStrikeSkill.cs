/*
 * Shoots a line at the first enemy found, then flies the hero to him and strikes. OnUse resets the
 * state of the previous use and starts SkillSequence, which plays three animations in turn:
 * preparation, flight and blow. The flight is placed frame by frame in Fly, while the damage waits
 * for an animator event during the clips. FinalizeSkill undoes what the dive did to the body's
 * velocity and tilt.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Its search must require a target.</summary>
public sealed class AirWebStrikeModel : ActiveSkillModel
{
    public AnimatorTriggerInfo jumpPrepareAnimation = new();

    /// <summary>The flight lasts as long as this animation.</summary>
    public AnimatorTriggerInfo jumpAnimation = new();
    public AnimatorTriggerInfo damageAnimation = new();

    /// <summary>Time to distance covered, both from 0 to 1.</summary>
    public Curve jumpAcceleration = Curve.Linear();
    public DamageObject strikeDamage = new();

    /// <summary>Seconds over which the line fades once it has landed.</summary>
    public float webLifetime;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<AirWebStrikeSkill>(unit, this);
}

/// <summary>Snares an enemy from the air, and dives down the line at him.</summary>
public sealed class AirWebStrikeSkill(
    IUnit unit,
    AirWebStrikeModel model,
    IConfigProviderService configs,
    IWebSpawner webSpawner
) : AbstractActiveSkill<AirWebStrikeModel>(unit, model, configs)
{
    IUnit _selectedTarget = null!;
    bool _isWebSpawned;

    protected override void OnUse()
    {
        // Read without a check, which is why the search must require a target: with an empty list
        // this line throws.
        _selectedTarget = FoundTargets[0];
        _isWebSpawned = false;
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var target = new TargetPositionProvider(_selectedTarget.Body.Transform);
        // The line goes out at once, so a later WEB_SPAWN event in the same use finds the flag set
        // and adds nothing.
        WebSpawn(HumanBone.RightHand, _selectedTarget.Animator.GetBone(HumanBone.Chest));

        var preparation = Animator.SetTrigger(Data.jumpPrepareAnimation);
        Attributes.TryRemove(UnitAttributesUtility.WallRunning);
        Body.Transform.LookAt(target.Position);
        yield return Wait.Seconds(preparation);
        yield return Fly(target, Animator.SetTrigger(Data.jumpAnimation));
        yield return StartTrigger(Data.damageAnimation);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.SendDamageTo(_selectedTarget, ConstructDamage(Data.strikeDamage));
        else if (eventName == AnimatorEventsConfig.WEB_SPAWN && _selectedTarget.Exists())
            WebSpawn(HumanBone.RightHand, _selectedTarget.Animator.GetBone(HumanBone.Chest));
    }

    /// <summary>One line a dive, however many of its clips ask for one.</summary>
    void WebSpawn(HumanBone bone, Transform target)
    {
        if (_isWebSpawned)
            return;
        _isWebSpawned = true;
        var web = webSpawner.Spawn();
        web.Shoot(Animator.GetBone(bone), target);
        // The fade is tied to the line and not to the skill: FinalizeSkill leaves the line alone,
        // and it goes once its own shot has landed.
        web.OnSpawnComplete += () => web.Destroy(Data.webLifetime);
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        Body.Velocity = Vector3.Zero;
        // Cut short, the hero would stay tilted along the dive.
        Body.Forward = Body.Forward.Flat;
    }

    Routine Fly(ITargetPositionProvider target, float duration)
    {
        var start = Body.Position;
        // He stops this far short of the enemy, measured level: with radii of 0.4 and 0.6 the goal
        // lies 1 metre before the enemy's position, at the enemy's height.
        var gap = Body.Radius + _selectedTarget.Body.Radius;
        for (var elapsed = 0f; elapsed <= duration; )
        {
            yield return null;
            elapsed += Time.Delta;
            var progress = Data.jumpAcceleration.Evaluate(elapsed / duration);
            // Read anew each frame, so the dive bends after an enemy who moves.
            var goal = target.Position;
            Body.ForceMoveTo(Vector3.Lerp(start, goal - (goal - Body.Position).Flat.Normalized * gap, progress));
            // The gaze levels out on the way. With the hero at height 10 and the enemy at 2,
            // progress 0 looks at height 6, and progress 0.5 at the hero's own height.
            Body.Transform.LookAt(goal.WithY(Maths.Lerp(goal.Y, Body.Position.Y, progress + 0.5f)));
        }
    }
}
