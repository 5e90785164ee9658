/*
 * Carries a caught thing through the stages of a web throw, each run by stepping the routine from
 * StageBehaviour. Pull stores the hero's facing; Rotate hangs the thing on a new anchor, turns it
 * by a set amount, picks the landing point and turns again to line up; Throw belongs to the
 * subclass, which can build it from WindUp, LetFly and Splash. The stages must run in that order,
 * since WindUp turns the anchor that Rotate creates and LandObjectPosition is set there too.
 * Tweens turn and raise the anchor, while routines reel the thing in and keep the anchor with the
 * hero.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Skills.AbstractWebThrowSkill;

namespace Tarvisk.Skills;

/// <summary>Hangs the thing on an unseen anchor under the hero's chest, and spins the anchor until the throw is lined up.</summary>
public abstract class AbstractThrowingObjectBehaviour(IUnit unitInvoker, WebThrowSkillModel model)
    : IThrowingObjectBehaviour,
        IDisposable
{
    public const string ThrowTrailName = "throwTrail";

    readonly List<Tween> _sequences = [];
    readonly WebThrowDrawer? _webDrawer = unitInvoker.Body.Transform.Owner.Get<WebThrowDrawer>();
    Transform? anchor;
    ProgressivePoolObject? throwTrail;
    Vector3 _startUnitDirection;

    public event Action<string>? OnThrowAction;
    public event Action? RemoveWebAction;

    public abstract Transform ThrowingObject { get; }

    protected IUnit Hero => unitInvoker;
    protected WebThrowSkillModel Data => model;
    protected Vector3 LandObjectPosition { get; private set; }

    /// <summary>Reels the thing in, or steers its flight, beside the skill's own routine.</summary>
    protected ICoroutineContainer CorrectRotationDistanceCoroutine { get; } = new CoroutineContainer();
    protected abstract float RotateHeight { get; }
    protected abstract string TrailName { get; }
    protected abstract Transform TrailCarrier { get; }

    public abstract void OnUse();

    public abstract void SkillInterrupt(WebThrowStage stage);

    public abstract void SkillComplete();

    public Routine StageBehaviour(WebThrowStage stage)
    {
        if (stage == WebThrowStage.Pull)
        {
            _webDrawer?.radius = Data.rotateDistance;
            // The throw goes this way when no target is in range, so turning during the spin does
            // not change it.
            _startUnitDirection = Hero.Body.Forward;
            Pull();
        }
        else if (stage == WebThrowStage.Rotate && ThrowingObject.Exists())
            yield return Rotate();
        else if (stage == WebThrowStage.Throw)
        {
            if (ThrowingObject.Exists())
                yield return Throw();
            // Reached even if the thing has vanished, but not if the routine is dropped midway;
            // SkillInterrupt then has to clean up.
            DestroyAnchor();
        }
    }

    public void Dispose() => KillSequences();

    protected virtual void Pull() { }

    protected virtual void RotateObjectPreparations() { }

    protected abstract Routine Throw();

    /// <summary>Swings the thing behind the hero, and lasts until it is time to let go.</summary>
    protected Routine WindUp(float flightTime)
    {
        var windUp = Hero.Animator.SetTrigger(Data.rotateToThrowTrigger);
        // Makes up the pullAngle degrees that Rotate held back: if 200 are needed and pullAngle is
        // 30, Rotate stops at 170 and this adds the last 30. An extraRotationDuration above 0
        // carries the turn on into the flight.
        TurnAnchor(Data.pullAngle, windUp + flightTime * Data.extraRotationDuration);
        RaiseAnchor(windUp + flightTime, Data.throwHeightCurve);
        yield return Wait.Seconds(windUp);
    }

    protected void LetFly(Action startFlight)
    {
        OnThrowAction?.Invoke(WebThrowSkill.RotateEndAction);
        Hero.Animator.SetTrigger(Data.throwTrigger);
        if (ThrowingObject.Exists())
            startFlight();
        RemoveWebAction?.Invoke();
    }

    protected void Splash(Vector3 position) => Hero.CombatManager.TrySendDamage(GetSplashDamageObject(), position);

    /// <summary>What the thrown thing does where it lands, and to whoever it strikes on the way.</summary>
    protected DamageObject GetSplashDamageObject() => Data.Stamp(Data.fallSplashDamage, Hero);

    protected void Sequence(Tween tween) => _sequences.Add(tween);

    /// <summary>Stops whatever moves the thing, and leaves it where it is.</summary>
    protected void Unhook()
    {
        KillSequences();
        CorrectRotationDistanceCoroutine.Stop();
        ReturnTrail();
        // Detached before DestroyAnchor removes the anchor, and only while it still hangs there,
        // so a thing that has been given another parent keeps it.
        if (ThrowingObject.Exists() && anchor is not null && ThrowingObject.Parent == anchor)
            ThrowingObject.SetParent(null);
    }

    protected void DestroyAnchor()
    {
        Unhook();
        // The field keeps its reference after the anchor is destroyed, so this check lets
        // SkillComplete call again after the Throw stage.
        if (anchor.Exists())
            anchor.Owner.Destroy();
    }

    Routine Rotate()
    {
        var thing = ThrowingObject;
        Hero.Body.MoveBodyToAnimator();
        var anchor = this.anchor = CreateAnchorObject($"Parent_of_{thing.Owner.Name}");
        PrepareTrail();
        thing.Owner.Layer = UnitUtils.IgnoreRaycastLayer;

        // One run of the clip counts as a full turn: 1.8 seconds give 0.005 seconds a degree.
        var secondsPerDegree = Hero.Animator.SetTrigger(Data.rotateTrigger) / 360;
        var angle = Data.minRotation - Data.pullAngle;
        var duration = angle * secondsPerDegree;
        RotateObjectPreparations();
        RaiseAnchor(duration, Data.rotateHeightCurve);
        TurnAnchor(angle, duration);
        CorrectRotationDistanceCoroutine.Start(
            MoveToRotationDistanceRoutine(MathF.Min(duration, Data.correctDistanceDuration), thing, Data.rotateDistance)
        );
        yield return ControlTargetAnchorPosition(Hero, Data, anchor, thing, duration);
        if (!thing.Exists())
            yield break;

        // Chosen only after the first turn, from where the enemies stand by then, and kept for the
        // rest of the throw.
        LandObjectPosition = CalculateLandPoint(Hero, Data, thing, _startUnitDirection);
        angle = GetCorrectAngle(thing.Position, anchor.Position, LandObjectPosition) - Data.pullAngle;
        // Adding whole turns keeps the final direction. With a pullAngle of 30 and a
        // rotateToThrowAngle of 90, a needed turn of 20 becomes -10, then 350; one of 80 becomes
        // 50, which is under 90, then 410.
        if (angle < 0)
            angle += 360;
        Describe(anchor.Position, angle);
        if (angle < Data.rotateToThrowAngle)
            angle += 360;
        // With the same figures, 410 degrees get the time of 350, as the 60 between the two angles
        // is taken off, so this turn is quicker than the first.
        duration = (angle - MathF.Abs(Data.rotateToThrowAngle - Data.pullAngle)) * secondsPerDegree;
        TurnAnchor(angle, duration);
        yield return ControlTargetAnchorPosition(Hero, Data, anchor, thing, duration);
    }

    Transform CreateAnchorObject(string name)
    {
        var anchor = new SceneObject(name).Transform;
        anchor.Position = Hero.Body.Position;
        ThrowingObject.SetParent(anchor);
        return anchor;
    }

    void TurnAnchor(float degrees, float duration) =>
        Sequence(
            Relative(degrees, duration, step => anchor!.Rotation *= Quaternion.Euler(0, step, 0)).Eased(Ease.Linear)
        );

    /// <summary>
    /// ControlTargetAnchorPosition rewrites only X and Z each frame, which leaves the height to
    /// this tween.
    /// </summary>
    void RaiseAnchor(float duration, Curve curve) =>
        Sequence(Relative(RotateHeight, duration, step => anchor!.Position += Vector3.Up * step).Eased(curve));

    // Applied in steps, so that one turn may still be ending in the frame in which the next begins.
    Tween Relative(float amount, float duration, Action<float> add)
    {
        var added = 0f;
        return Tween
            .Value(0, amount, duration, value =>
            {
                // Values of 30, 75 and 90 add 30, 45 and 15, so overlapping tweens sum instead of
                // overwriting each other.
                add(value - added);
                added = value;
            })
            .For(anchor!);
    }

    void KillSequences()
    {
        foreach (var tween in _sequences)
            tween.Kill();
        _sequences.Clear();
    }

    void PrepareTrail() =>
        throwTrail = PoolsManager.Instance?.RetrieveElement<ProgressivePoolObject>(TrailName, trail =>
        {
            trail.Transform.SetParent(TrailCarrier);
            trail.Transform.LocalPosition = Vector3.Zero;
        });

    void ReturnTrail()
    {
        if (throwTrail.Exists())
            PoolsManager.Instance?.ReturnElement(throwTrail, TrailName);
        // Forgotten once returned, so that a later Unhook does not hand the same trail back twice.
        throwTrail = null;
    }

    void Describe(Vector3 anchor, float angle)
    {
        if (_webDrawer is null)
            return;
        var toLanding = (LandObjectPosition - anchor).Normalized;
        _webDrawer.targetDirection = toLanding.Flat;
        _webDrawer.throwedObjectDirection = (ThrowingObject.Position - anchor).Normalized.Flat;
        _webDrawer.throwPosition = anchor - toLanding * Data.rotateDistance;
        _webDrawer.rotateAngle = angle;
        _webDrawer.rotateToThrowAngle = Data.pullAngle;
    }
}
