/*
 * Holds what web attacks on a single enemy share: the choice of that enemy, the line to him and
 * the web mesh drawn on him. The enemy is either found by IsAvailable or handed in through
 * SetTarget or Use, which also takes over a line already shot. AttackEnded then lets go of the
 * line and starts fading the mesh, while an interrupt hides the mesh at once. The mesh methods act
 * on whoever SelectedEnemy is at that moment, so it has to stay set until the fade is over.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>An attack on one enemy, who may already be on the end of a line.</summary>
public interface IWebSkill
{
    IUnit? SelectedEnemy { get; }

    /// <summary>Starts the skill, which takes the line over.</summary>
    void Use(IUnit targetUnit, IWebRenderer? webRope);
    void SetTarget(IUnit? targetUnit);
}

public abstract class WebSkillModel : ActiveSkillModel;

public abstract class AbstractWebSkill<TModel>(IUnit unit, TModel model, IConfigProviderService configs)
    : AbstractActiveSkill<TModel>(unit, model, configs),
        IWebSkill
    where TModel : ActiveSkillModel
{
    protected const float WebMeshFadeDuration = 0.1f;
    const string OpacityName = "_Opacity";

    // The fade outlives the attack, so it cannot run in the skill's own routine.
    readonly ICoroutineContainer _webHideCoroutine = new CoroutineContainer();

    public IUnit? SelectedEnemy { get; protected set; }

    protected IWebRenderer? Web { get; set; }
    /// <summary>
    /// False as well when there is no enemy, since null == false does not hold.
    /// </summary>
    protected bool NotEnemyInAir => SelectedEnemy?.HasAnyAttribute(InAir, Laying, StandingUp, PreparingToJump) == false;

    public override bool IsAvailable(string family)
    {
        if (Cooldown > 0 || !UnitSearcher.CanSearch)
            return false;
        // An enemy already set is the only one tested, with no search for another; otherwise the
        // first target found is stored, so asking can change SelectedEnemy.
        if (SelectedEnemy is not null)
            return IsTargetCorrect(SelectedEnemy);
        if (!IsTargetsFound())
            return false;
        SelectedEnemy = FirstTarget;
        return true;
    }

    public void Use(IUnit targetUnit, IWebRenderer? webRope)
    {
        Web = webRope;
        SelectedEnemy = targetUnit;
        TryInitTarget(targetUnit);
        Use();
    }

    public void SetTarget(IUnit? targetUnit) => SelectedEnemy = targetUnit;

    protected virtual void AttackEnded()
    {
        RemoveWebRope();
        UnregisterAnimatorEvents();
        RemoveWebMeshDuringTime(WebMeshFadeDuration);
    }

    protected override void OnInterrupt()
    {
        AttackEnded();
        // AttackEnded has just begun the fade; hiding the mesh here keeps the rest of it from
        // being seen.
        RemoveWebMeshInstantly();
    }

    /// <summary>Replaces the line held with a new one to the enemy's chest, if there still is an enemy.</summary>
    protected void WebShoot(IWebSpawner webSpawner)
    {
        RemoveWebRope();
        if (SelectedEnemy.Exists())
            Web = webSpawner.ShootFromHand(Unit, SelectedEnemy.Animator.GetBone(HumanBone.Chest));
    }

    protected void RemoveWebRope() => RemoveWebRope(detachSpawn: true, detachTarget: false);

    protected void RemoveWebRope(bool detachSpawn, bool detachTarget)
    {
        Web?.Despawn(detachSpawn, detachTarget);
        // Forgetting the line makes a second removal do nothing.
        Web = null;
    }

    protected void TurnToEnemy()
    {
        if (SelectedEnemy.Exists())
            Unit.Movement.LookAtTarget(SelectedEnemy.Body.Position.Flat, true);
    }

    protected void AddWebMeshInstantly()
    {
        // A fade still running would lower the opacity again and hide the mesh at its end.
        _webHideCoroutine.Stop();
        SetWebMeshOpacity(1);
        ShowWebMesh(true);
    }

    protected void RemoveWebMeshInstantly()
    {
        ShowWebMesh(false);
        SetWebMeshOpacity(0);
    }

    protected void RemoveWebMeshDuringTime(float fadeDuration)
    {
        // A fade under way is left to finish, so a second call does not start it over from full
        // opacity.
        if (!_webHideCoroutine.IsPlaying)
            _webHideCoroutine.Start(
                CoroutineExtention.StartLerp(fadeDuration, HideWebMeshLerp, () => ShowWebMesh(false))
            );
    }

    void HideWebMeshLerp(float t) => SetWebMeshOpacity(1 - t);

    void ShowWebMesh(bool shown)
    {
        if (SelectedEnemy.Exists())
            SelectedEnemy.Animator.SetElementState(AvatarMeshElement.Web, shown);
    }

    void SetWebMeshOpacity(float opacity)
    {
        if (SelectedEnemy.Exists())
            SelectedEnemy.Animator.GetElementContainer(AvatarMeshElement.Web)?.Mat.Set(OpacityName, opacity);
    }
}
