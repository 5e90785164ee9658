using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>
/// An enemy kind, declared once: the id that levels and saves know it by, its body, how it fights and how strong it
/// is. The units, their strength and the cast are all made from these.
/// </summary>
public class EnemyKind
{
    readonly Func<EnemyKind, UnitPreset> fights;

    /// <param name="fights">Makes the kind's unit, from its id and body.</param>
    /// <param name="health">Its health at the first level, which grows from there.</param>
    /// <param name="damage">What its blows are worth beside the others' at the same level.</param>
    /// <param name="trial">
    /// Whether it is one of those whom the arena and the second chapter bring, rather than one of the city's gangs.
    /// </param>
    public EnemyKind(
        string id,
        Body body,
        Func<EnemyKind, UnitPreset> fights,
        float health,
        float damage = 1,
        bool trial = false
    )
    {
        (Id, Body, this.fights, Health, Damage, Trial) = (new(id), body, fights, health, damage, trial);
    }

    public UnitId Id { get; }
    public Body Body { get; }
    public float Health { get; }
    public float Damage { get; }
    public bool Trial { get; }

    /// <summary>A new unit of the kind, to be registered with the others.</summary>
    public UnitPreset Preset => fights(this);

    public override string ToString() => Id.ToString();
}
