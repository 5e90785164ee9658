/*
 * Sends an analytics event with a skill's key, duration and final status when a watched skill
 * succeeds or fails. A spawned player unit leads through SpawnUnit to Track, which hooks that
 * unit's combat and skills managers and gives each matching skill a SkillActionState. The states
 * are kept by skill key, and Reset drops them and the hooks before the next Track and on Dispose.
 */
using Tarvisk.Combat;
using Tarvisk.Metagame;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Services;

/// <summary>Times every use of the current hero's active skills.</summary>
public sealed class UnitSkillsUsageListener(IUnitFactory units, IGameFeaturesConfiguration features)
    : IInitializable,
        IDisposable
{
    public const string EventName = "SkillUsed";

    readonly Dictionary<string, SkillActionState> states = [];
    ICombatManager? combat;
    IActiveSkillsManager? skills;

    public void Initialize() => units.OnSpawnUnit += SpawnUnit;

    public void Dispose()
    {
        units.OnSpawnUnit -= SpawnUnit;
        Reset();
    }

    void SpawnUnit(IUnit unit)
    {
        if (unit.Team == UnitType.Player && features.CollectPlayerSkillsAnalytic)
            Track(unit.CombatManager);
    }

    void Track(ICombatManager manager)
    {
        // Without this, a completed build, which calls Track for the same manager, would subscribe
        // the handlers twice.
        Reset();
        (combat, skills) = (manager, manager.ActiveSkills);
        combat.OnBuildComplete += Rebuilt;
        skills.OnAddSkill += Watch;
        skills.OnRemoveSkill += Forget;
        Array.ForEach(skills.AllSkills, Watch);
    }

    void Rebuilt() => Track(combat!);

    void Reset()
    {
        combat?.OnBuildComplete -= Rebuilt;
        skills?.OnAddSkill -= Watch;
        skills?.OnRemoveSkill -= Forget;
        foreach (var state in states.Values)
            state.Dispose();
        states.Clear();
    }

    void Watch(IActiveSkill skill)
    {
        var keys = features.PlayerSkillsAnalyticSkillKeys;
        // An empty key list lets every skill through. A second skill with a key already held isn't
        // timed.
        if (!states.ContainsKey(skill.Key) && (keys.Count == 0 || keys.Contains(skill.Key)))
            states[skill.Key] = new(skill);
    }

    void Forget(IActiveSkill skill)
    {
        if (states.Remove(skill.Key, out var state))
            state.Dispose();
    }

    sealed class SkillActionState : IDisposable
    {
        readonly IActiveSkill skill;
        int? startMs;

        public SkillActionState(IActiveSkill skill)
        {
            this.skill = skill;
            skill.SubscribeOnSetStatus(SetState);
        }

        public void Dispose() => skill.UnSubscribeOnSetStatus(SetState);

        void SetState(SkillStatus status)
        {
            var now = TechFunnelLogger.RealtimeSinceStartupMs;
            if (status == SkillStatus.Running)
                startMs = now;
            if (status is not (SkillStatus.Success or SkillStatus.Failed))
                return;
            // Running at 1000 and Success at 1450 gives 450; an end with no Running before it
            // gives 0.
            Analytics.SendAdjustEvent(
                EventName,
                new()
                {
                    ["Name"] = skill.Key,
                    ["Duration"] = (float)(now - (startMs ?? now)),
                    ["Status"] = status,
                }
            );
            // Keeps a later end that had no Running from being measured from this old start.
            startMs = null;
        }
    }
}
