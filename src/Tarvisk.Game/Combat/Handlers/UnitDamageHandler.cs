/*
 * Keeps the head of a linked chain and sends each hit through it with fresh arguments, so one
 * hit's interrupt answer does not reach the next.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A unit's chain of damage handlers. With no handlers it ignores every hit.</summary>
public sealed class UnitDamageHandler(IDamageHandler? baseHandler = null) : IDamagable
{
    public IDamageHandler? Chain { get; private set; } = baseHandler;

    public IEnumerable<string> HandlersNames
    {
        get
        {
            for (var link = Chain; link is not null; link = link.Next)
                yield return link.Name;
        }
    }

    public void AddHandler(IDamageHandler next)
    {
        // Link the tail before filling an empty head; the other way round, the first handler would
        // be linked to itself.
        Chain?.Last.SetNextHandler(next);
        Chain ??= next;
    }

    public void TakeHit(DamageObject damage) => Chain?.HandleDamage(damage, new DamageHandlerArguments());
}
