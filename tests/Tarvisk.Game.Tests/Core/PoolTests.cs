/*
 * Exercises the tagged effect pool and the list-based ProgressivePool at the moments when elements
 * are handed out, returned or destroyed. Sparks builds an effect pool with a single template and
 * Take draws from it, setting a lifetime on what it gets. Reuse is checked by identity, so the
 * very same object must come back.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Tests.Core;

public sealed class PoolTests
{
    const string Tag = "Spark";

    [Fact]
    public void An_element_returned_twice_is_still_handed_to_one_user()
    {
        using var host = new HeadlessHost();
        var effects = Sparks();
        var first = Take(effects);
        first.ReturnElement();
        // Were the second return to queue the element again, both takers below would get the same
        // one.
        first.ReturnElement();

        Assert.Same(first, Take(effects));
        Assert.NotSame(first, Take(effects));
        Assert.Null(effects.RetrieveElement<EffectPoolableElement>("Unknown"));
    }

    [Fact]
    public void An_effect_that_died_with_its_unit_is_forgotten()
    {
        using var host = new HeadlessHost();
        var effects = Sparks();
        var unit = new SceneObject("Unit");
        Take(effects).Transform.SetParent(unit.Transform);
        unit.Destroy();
        // The step lets the destruction finish, and the effect goes along as the unit's child.
        host.Step();

        Assert.Empty(effects.GetActiveElements<EffectPoolableElement>(Tag));
        effects.ReturnElements<EffectPoolableElement>(Tag);
        Assert.True(Take(effects).Exists());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_early_return_cancels_the_old_lifetime()
    {
        using var host = new HeadlessHost();
        var effects = Sparks();
        var effect = Take(effects, lifetime: 2);
        host.Run(1.5f);
        effect.ReturnElement();
        Take(effects, lifetime: 2);

        // The old lifetime would end at 2 seconds, the new one ends at 1.5 + 2 = 3.5. At 3 the
        // effect must still be active, at 3.6 no longer.
        host.Run(1.5f);
        Assert.True(effect.Owner.ActiveSelf);
        host.Run(0.6f);
        Assert.False(effect.Owner.ActiveSelf);
    }

    [Fact]
    public void A_list_pool_knows_what_is_in_flight_and_reuses_what_it_made_ahead()
    {
        using var host = new HeadlessHost();
        var pool = new SceneObject().Add(
            new ProgressivePool
            {
                template = new(() => new SceneObject().Add<OldPoolObject>()),
                initOnStart = true,
                countInstancedObjectsOnStart = 2,
            }
        );
        OldPoolObject[] flying = [pool.Spawn(), pool.Spawn()];
        Assert.Equal(flying, pool.Active);

        host.Run(0.6f);

        Assert.False(pool.HasActive);
        // Just these two are in the pool, so spawning added nothing to the pair made at start.
        Assert.Equal(flying, pool.Pool);
    }

    static EffectsPoolsManger Sparks() =>
        new(
            new()
            {
                list =
                [
                    new() { tag = Tag, templates = [new(() => new SceneObject(Tag).Add<EffectPoolableElement>())] },
                ],
            },
            new Bindings().Build()
        );

    static EffectPoolableElement Take(EffectsPoolsManger effects, float lifetime = -1) =>
        effects.RetrieveElement<EffectPoolableElement>(Tag, effect => effect.lifetime = lifetime)!;
}
