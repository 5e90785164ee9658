/*
 * Picks the unit that its owner would act on, at a steady rate while the component is enabled, and
 * hands it to the target selector to outline. Construct must come before enabling, since OnEnabled
 * builds the searchers from the injected settings and then starts the loop. Each pass asks
 * FindTarget, which prefers the active skill's target to a search, and sends the answer on, null
 * included.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Skills;

namespace Tarvisk.Units;

public sealed class SelectTargetConfig
{
    /// <summary>Seconds between two selections.</summary>
    public float TickRate = 0.05f;

    /// <summary>Best first.</summary>
    public List<SelectTargetConditionsConfig> Conditions = [];
}

public sealed class SelectTargetConditionsConfig
{
    /// <summary>Tested on the selecting unit.</summary>
    public required IUnitCondition UnitCondition;
    public List<SearchUnitConfig> SearchConfigs = [];
    List<IVolumeScanner>? _scanners;

    /// <summary>
    /// Builds the scanners on the first call and keeps them, so the settings passed then hold for
    /// later calls too.
    /// </summary>
    public List<IVolumeScanner> GetScanners(TargetsSearchConfig targetsSearchConfig) =>
        _scanners ??= SearchConfigs.ConvertAll(search => search.GetScanner(targetsSearchConfig));
}

/// <summary>Outlines the enemy that the unit would act on.</summary>
public sealed class SelectTargetComponent : UnitComponent
{
    public SelectTargetConfig Config = new();

    readonly ICoroutineContainer _checkLoop = new CoroutineContainer();
    List<(IUnitCondition When, UnitSearcher Searcher)> _cachedSearchers = [];
    ITargetSelector _targetSelector = null!;
    TargetsSearchConfig _targetsConfig = null!;

    public void Construct(ITargetSelector targetSelector, IConfigProviderService configProviderService)
    {
        _targetSelector = targetSelector;
        _targetsConfig = configProviderService.Require<TargetsSearchConfig>();
    }

    /// <summary>
    /// Flattens the rules in order: a rule with searches A and B, followed by one with C, gives A,
    /// B, C. FindTarget takes the first whose condition passes and which finds a unit.
    /// </summary>
    protected override void OnEnabled()
    {
        _cachedSearchers =
        [
            .. from rule in Config.Conditions
            from search in rule.SearchConfigs
            select (rule.UnitCondition, new UnitSearcher(Unit, search, _targetsConfig)),
        ];
        _checkLoop.Start(KeepSelecting());
    }

    protected override void OnDisabled()
    {
        // Stopped first, so that no later pass can set a target again after the reset.
        _checkLoop.Stop();
        _targetSelector.Reset();
    }

    Routine KeepSelecting()
    {
        // Kept from tick to tick, so that the loop allocates only when the rate or the target changes.
        var (tick, rate) = (Wait.Seconds(Config.TickRate), Config.TickRate);
        SelectableUnit? selected = null;
        while (true)
        {
            var target = FindTarget();
            if (target != selected?.Unit)
                selected = target is null ? null : new SelectableUnit(target);
            _targetSelector.SetTarget(selected);
            if (Config.TickRate != rate)
                (tick, rate) = (Wait.Seconds(Config.TickRate), Config.TickRate);
            yield return tick;
        }
    }

    IUnit? FindTarget()
    {
        // During a skill there is no fallback to the searches: a target that is not a unit gives
        // null, which clears the outline.
        if (Unit.CombatManager.ActiveSkills.ActiveSkill is { } skill)
            return (skill.Target as UnitSkillTarget)?.Unit;
        foreach (var (when, searcher) in _cachedSearchers)
            if (when.IsPassed(Unit) && searcher.GetUnits() is [var best, ..])
                return best;
        return null;
    }
}
