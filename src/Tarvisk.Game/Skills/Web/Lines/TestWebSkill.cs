using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class TestWebSkillModel : ActiveSkillModel
{
    public List<TestWebConfig> webList = [];

    /// <summary>Seconds over which each line fades once it has landed.</summary>
    public float despawnDelay;

    // Authored with the lines and kept with them; the fade does not read them.
    public bool detachStartConstraint;
    public bool detachTargetConstraint;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<TestWebSkill>(unit, this);

    /// <param name="distance">How far ahead of the bone the line ends.</param>
    /// <param name="spawnDuration">The skill waits for the longest of these, and then for the fade.</param>
    /// <param name="webType">The kind of line it was authored as; every test line is drawn as the spawner's own.</param>
    public sealed record TestWebConfig(
        HumanBone spawnBone,
        float distance,
        float spawnDuration,
        WebType webType = WebType.Soft
    );
}

public enum WebType
{
    Soft,
    Line,
}

/// <summary>Shoots lines at thin air, to try out their look on a unit.</summary>
public sealed class TestWebSkill(
    IUnit unit,
    TestWebSkillModel model,
    IWebSpawner webSpawner,
    IConfigProviderService configs
) : AbstractActiveSkill<TestWebSkillModel>(unit, model, configs)
{
    readonly List<IWebRenderer> _webRenderers = [];

    protected override void OnUse() => StartSkillSequence();

    protected override Routine SkillSequence()
    {
        Attributes.TryApply(UnitAttributesUtility.ForceMoving);
        var longest = 0f;
        foreach (var line in Data.webList)
        {
            longest = MathF.Max(longest, line.spawnDuration);
            var bone = Animator.GetBone(line.spawnBone);
            var web = webSpawner.Spawn();
            web.Shoot(bone, bone.Position + Body.Forward * line.distance);
            web.OnSpawnComplete += () => web.Destroy(Data.despawnDelay);
            _webRenderers.Add(web);
        }
        yield return Wait.Seconds(longest);
        yield return Wait.Seconds(Data.despawnDelay);
        SkillComplete();
    }

    protected override void FinalizeSkill() => DestroyTargets();

    /// <summary>Takes every line away at once, with the points that they were shot at.</summary>
    void DestroyTargets()
    {
        Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
        foreach (var web in _webRenderers)
            web.Destroy();
        _webRenderers.Clear();
    }
}
