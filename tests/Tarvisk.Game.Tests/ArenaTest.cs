using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests;

/// <summary>A test in the real game, which also fails if the game logs an error.</summary>
public abstract class ArenaTest : IDisposable
{
    // Not in the constructor: the world belongs to the thread that runs the test.
    Arena? arena;

    protected Arena Arena => arena ??= CreateArena();
    protected GameSession Game => Arena.Game;
    protected HeadlessHost Host => Arena.Host;
    protected ScriptedInput Input => Arena.Input;
    protected IUnit Hero => Arena.Hero;

    protected virtual Arena CreateArena() => new();

    public void Dispose()
    {
        var errors = arena?.Game.Errors ?? [];
        arena?.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
    }

    protected static DamageObject Blow(float damage, params List<UnitReactionData> reactions) =>
        new() { data = { damage = damage }, reactions = { Reactions = reactions } };

    protected IUnit Dummy(UnitId? kind = null, Vector3? at = null)
    {
        var dummy = Arena.Spawn(kind ?? Foe.Green, at ?? new(0, 0, 1.3f), thinks: false);
        Host.Run(0.2f);
        return dummy;
    }

    /// <summary>Waits for the enemy to stand ready again, and checks that nothing that was done to it stayed.</summary>
    /// <param name="mayKeep">What it had before and may have lost meanwhile, such as the weapon a skill took.</param>
    protected void AssertRecovers(IUnit unit, params UnitAttribute[] mayKeep)
    {
        Host.Step(2);
        Game.Expect(() => unit.CanUseSkill && unit.State.IsOnGround, $"recovery from {unit.State.Attributes}");
        Host.Run(0.1f);
        Assert.Equal(
            "|IsBot|",
            string.Concat(
                unit.State.Attributes.Attributes.Where(held => held != HasAgro && !mayKeep.Contains(held))
                    .Select(held => $"|{held}")
            ) + "|"
        );
        Assert.Equal(
            (UnitUtils.EnemyLayer, true, false, false),
            (unit.Body.Transform.Owner.Layer, unit.Body.Gravity, unit.Body.IsTrigger, unit.Movement.DisableRootMotion)
        );
    }
}
