/*
 * Finds and validates the units a skill aims at, through one main search and optional extra ones.
 * IsUnitSearcherCanSearch asks whether a search is possible, and IsTargetsFound runs the searches
 * in order, leaving the units in FoundTargets. Searchers are built on first need from the skill's
 * settings and then kept. A skill without a main search config uses no extra searches either.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public abstract partial class AbstractActiveSkill<T>
{
    public IUnit[] FoundTargets { get; protected set; } = [];

    /// <summary>The best of <see cref="FoundTargets"/>.</summary>
    protected IUnit? FirstTarget => FoundTargets is [var best, ..] ? best : null;

    static readonly MockUnitSearcher NoSearch = new();
    /// <summary>
    /// Built from the first config passed to SearcherFor and reused whatever config comes later, so
    /// callers must pass Data.searchConfig.
    /// </summary>
    UnitSearcher? searcher;

    protected IUnitSearcher UnitSearcher => Data.searchConfig is { } config ? SearcherFor(config) : NoSearch;

    /// <summary>
    /// Index i here pairs with Data.extraSearchConfigs[i] in IsTargetsFound, so that list must keep
    /// its order and length once this is built.
    /// </summary>
    UnitSearcher[] ExtraSearchers =>
        field ??= Data.searchConfig is null ? [] : [.. Data.extraSearchConfigs.Select(MakeSearcher)];

    public DamageObject ConstructDamage(DamageObject baseDamage)
    {
        var damage = new DamageObject(baseDamage);
        damage.TemporaryData.Inflictor = Unit;
        damage.TemporaryData.Priority = BreakPriority;
        damage.TemporaryData.Skill = this;
        return damage;
    }

    protected void TryInitTarget(IUnit? target) =>
        Target = target is null ? new EmptySkillTarget(Unit) : new UnitSkillTarget(target);

    protected void CheckIsTargetDead(List<IUnit>? hitUnits)
    {
        if (hitUnits?.Exists(hit => hit.Health.Normalize <= 0) == true)
            TargetUnitDead();
    }

    protected virtual void TargetUnitDead() { }

    protected bool IsUnitSearcherCanSearch()
    {
        if (UnitSearcher.CanSearch)
            return true;
        foreach (var searcher in ExtraSearchers)
            if (searcher.CanSearch)
                return true;
        return false;
    }

    /// <summary>Searches afresh, and leaves the result in <see cref="FoundTargets"/>.</summary>
    protected bool IsTargetsFound()
    {
        // With no main config the answer is true without a search, and FoundTargets stays as it
        // was.
        if (Data.searchConfig is not { } config || TrySearchTargets(config, SearcherFor(config)))
            return true;
        for (var i = 0; i < ExtraSearchers.Length; i++)
            if (TrySearchTargets(Data.extraSearchConfigs[i], ExtraSearchers[i]))
                return true;
        return false;
    }

    /// <summary>
    /// This also replaces FoundTargets when the count fits, so it is more than a query. The extra
    /// searches are not consulted.
    /// </summary>
    protected bool IsTargetCorrect(IUnit unit) =>
        Data.searchConfig is { } config && TrySearchTargets(config, SearcherFor(config)) && FoundTargets.Contains(unit);

    /// <summary>The target chosen earlier while the search still finds it, else the best one now.</summary>
    protected IUnit? KeepOrPickTarget(IUnit? kept)
    {
        // Reads the searcher directly, so neither the targetsCount limits nor FoundTargets are
        // involved.
        var units = UnitSearcher.GetUnits();
        return kept is not null && units.Contains(kept) ? kept : units.FirstOrDefault();
    }

    bool TrySearchTargets(SearchUnitConfig config, UnitSearcher searcher)
    {
        var units = searcher.GetUnits();
        // With limits of 1 to 3, four units fail here and the earlier FoundTargets survive.
        if (units.Length < config.targetsCount.Min || units.Length > config.targetsCount.Max)
            return false;
        // Stored before the verdict: units in range are kept even when allowUnitsInSearchArea then
        // makes the search fail.
        FoundTargets = units;
        return units.Length > 0 ? config.allowUnitsInSearchArea : searcher.AvailableWithoutTargets;
    }

    UnitSearcher SearcherFor(SearchUnitConfig config) => searcher ??= MakeSearcher(config);

    UnitSearcher MakeSearcher(SearchUnitConfig config) =>
        new UnitSearcher(Unit, config, ConfigProvider.Require<TargetsSearchConfig>());
}
