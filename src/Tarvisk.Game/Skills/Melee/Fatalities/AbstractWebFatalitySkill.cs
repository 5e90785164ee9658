using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A fatality whose clips shoot a line at the enemy's chest on "spawnWeb" and let go of it on "despawnWeb".</summary>
public abstract class AbstractWebFatalitySkill<T>(
    IUnit unit,
    T model,
    IConfigProviderService configs,
    IWebSpawner webSpawner
) : AbstractFatalitySkill<T>(unit, model, configs)
    where T : ActiveSkillModel
{
    IWebRenderer? _web;

    /// <summary>Where the hero stands when the two bodies are the given gap apart.</summary>
    protected Vector3 BeforeEnemy(float gap) => EnemyPosition - Body.Forward * (Body.Radius + Enemy.Body.Radius + gap);

    protected abstract void OnWebImpact();

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.WEB_SPAWN && Enemy.Exists())
            WebShoot();
        else if (eventName == AnimatorEventsConfig.WEB_DESPAWN)
            DespawnWeb();
    }

    protected override void FinalizeSkill()
    {
        Attributes.TryRemove(UnitAttributesUtility.InAir);
        DespawnWeb();
        base.FinalizeSkill();
    }

    void WebShoot()
    {
        DespawnWeb();
        _web = webSpawner.Spawn();
        _web.OnSpawnComplete += OnWebArrived;
        _web.Shoot(Animator.GetBone(HumanBone.RightHand), Enemy.Animator.GetBone(HumanBone.Chest));
    }

    void OnWebArrived()
    {
        if (IsRunning && Enemy.Exists())
            OnWebImpact();
    }

    void DespawnWeb()
    {
        _web?.Despawn(true, false);
        _web = null;
    }
}
