/*
 * Runs one wave of a fight from loading to cleanup. Prepare has to finish before Enter, since it
 * fills the member list that Enter wakes; Clear empties that list and lets Prepare run again.
 * Health watches on the members keep CurrentHealth up to date, and WavesPhase sets it against
 * MaxHealth to measure progress and to time the next wave.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>One wave. Its enemies are made asleep, one a frame, while the level loads, and woken when it enters.</summary>
public sealed class WaveController(
    IWaveConfig config,
    IUnitFactory factory,
    ISpawnPointsProvider spawnPoints,
    ISkillContextPool skillContexts,
    SpawnPointId missionPoint
)
{
    readonly List<Member> members = [];
    readonly ReactiveProperty<int> currentHealth = new();
    readonly CompositeDisposable healthWatches = [];
    readonly CoroutineContainer entrance = new();
    readonly EnemySpawner spawner = new(factory);

    public bool IsPrepared { get; private set; }
    public float StartNextWaveCondition => config.GetSpawnNextCondition();
    /// <summary>
    /// Summed from the members at each read, so it is 0 before Prepare and again after Clear.
    /// </summary>
    public int MaxHealth => members.Sum(member => member.Unit.State.HealthLimit.CurrentValue);
    public ReadOnlyReactiveProperty<int> CurrentHealth => currentHealth;

    public Routine Prepare()
    {
        if (IsPrepared)
            yield break;
        if (spawnPoints.Get(missionPoint) == null)
            DevLogs.LogError("Spawn point is empty!");
        else
            yield return SpawnUnits();

        // Watching starts once all units are made. EveryValueChanged also emits the present value
        // on subscribing, so CurrentHealth holds the full sum before the wave counts as prepared.
        foreach (var member in members)
            healthWatches.Add(
                Observable
                    .EveryValueChanged(member.Unit, unit => unit.State.Health.CurrentValue)
                    .Subscribe(EnemyHealthChanged)
            );
        IsPrepared = true;
    }

    /// <summary>
    /// Even this zero wait runs in the container, so that Clear can cancel an entrance that hasn't
    /// happened yet.
    /// </summary>
    public void Enter() => entrance.Start(CoroutineExtention.WaitAndStart(0, () => members.ForEach(Wake)));

    public Routine Clear()
    {
        // Both stop before the units go, so neither a late entrance nor a health change can wake a
        // member during cleanup.
        entrance.Stop();
        healthWatches.Clear();
        // The routine spans many frames, so it works on a copy while the shared list is emptied at
        // once.
        var leaving = members.ToArray();
        members.Clear();
        IsPrepared = false;

        // All are put to sleep before any is destroyed, so that none acts on a comrade who is gone.
        foreach (var member in Enumerable.Reverse(leaving).Where(member => member.Unit.Body.IsExist))
        {
            member.Controller.EnableAI = false;
            member.Unit.Body.Transform.Owner.SetActive(false);
            yield return null;
        }
        foreach (var unit in leaving.Select(member => member.Unit).Where(unit => unit.Body.IsExist))
        {
            skillContexts.Release(unit);
            unit.Weapons.CleanDroppedWeapon();
            unit.Body.Destroy();
            yield return null;
        }
    }

    Routine SpawnUnits()
    {
        foreach (var point in config.GetActionPoints())
            for (var slot = 0; slot < point.GetTotalUnitsCount(); slot++)
            {
                var unit = spawner.SpawnUnit(point, slot, out var controller);
                // Has to come before the yield, or the unit would be active while the rest are
                // still being made.
                unit.Body.Transform.Owner.SetActive(false);
                members.Add(new(unit, controller, point.GetUnitSpawnBehavioursByIndex(slot) ?? []));
                yield return PrepareResponse.UnitsSpawned;
            }
        DevLogs.Log($"Spawned units: {string.Join(", ", members.Select(member => member.Unit.Stats.Preset.Id))}");
    }

    void EnemyHealthChanged(int health)
    {
        // A death calls in one of those still waiting, without delay.
        if (health == 0 && members.Find(member => member.IsWaiting) is { } next)
            Wake(next);
        // Added up afresh from all members, so several hits in one frame can't make the total
        // drift.
        currentHealth.Value = members.Sum(member => member.Unit.State.Health.CurrentValue);
    }

    void Wake(Member member)
    {
        // Lets Enter pass over an enemy that a death has already woken.
        if (!member.IsWaiting)
            return;
        member.WasWoken = true;
        // The tactic is in place before the AI is switched on, and the spawn behaviours come last,
        // on a unit that is already awake.
        member.Controller.Tactic = config.GetInstantSpawnOnPoints()
            ? EnemyTactic.SearchingForTarget
            : EnemyTactic.Spawning;
        member.Unit.Body.Transform.Owner.SetActive(true);
        member.Unit.IsActive = true;
        member.Controller.EnableAI = true;
        member.Behaviours.ForEach(behaviour => behaviour.Apply(member.Unit));
    }

    sealed record Member(IUnit Unit, EnemyController Controller, List<ISpawnBehaviour> Behaviours)
    {
        public bool WasWoken { get; set; }

        public bool IsWaiting => !WasWoken && Unit.Body.IsExist && !Unit.HasAttribute(UnitAttributesUtility.Dead);
    }
}
