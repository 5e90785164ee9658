/*
 * Gathers resources for an enemy and sends them to a target on Drop, with matching resources
 * merged into one entry so that each is spawned with its total amount.
 */
using Tarvisk.Features;
using Tarvisk.Metagame;

namespace Tarvisk.Units;

/// <summary>What an enemy carries for its killer.</summary>
public sealed class LootDropper : UnitComponent
{
    static readonly Vector3 TargetOffset = new(0, 0.5f, 0);

    readonly List<IResource> _loot = [];

    public void AddLoot(IResource resource)
    {
        var index = _loot.FindIndex(held => held.IsMatch(resource));
        if (index >= 0)
            _loot[index] = Resource.Add(_loot[index], resource);
        else
            _loot.Add(resource);
    }

    public void Drop(Transform target)
    {
        foreach (var resource in _loot)
            SpawnLootManager.Instance!.Spawn(resource, Transform.Position, resource.Amount, target, TargetOffset);
        // Emptied so that a second Drop gives nothing.
        ResetLoot();
    }

    public void ResetLoot() => _loot.Clear();
}
