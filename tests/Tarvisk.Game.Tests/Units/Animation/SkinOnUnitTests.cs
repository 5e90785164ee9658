/*
 * Wires a unit by hand with only its skin left running, and checks that the skin's animation and
 * visibility follow the unit's attributes and actions. The constructor puts the parts on an
 * inactive object and switches it on last. Each test then changes attributes or sends an action,
 * lets the host's time pass and reads the animator's state name through Playing. Dispose fails a
 * test during which the host gathered errors.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests;

/// <summary>How a skin follows the unit that wears it.</summary>
public sealed class SkinOnUnitTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly IUnitAttributesState attributes;
    readonly UnitAnimator skin;

    public SkinOnUnitTests()
    {
        var never = new UnitFalseCondition();
        var settings = new UnitSettings
        {
            CanMove = never,
            CanRunSkill = never,
            CanTakeDamage = never,
            MovementStateMachineConfig = HeroMovement.Machines,
        };
        var root = new SceneObject("Unit");
        // Kept inactive until the unit is constructed and the skin has its delay and styles, so
        // nothing starts on a half-built object.
        root.SetActive(false);
        root.With(new EnemyCombatManager(), new WeaponsManager { Enabled = false })
            .AddChild("Shadow")
            .Add<SimpleBlobShadow>()
            .Enabled = false;
        // Only the skin runs: the rest of the unit is there for it to read.
        var unit = root.Add(new Unit { Enabled = false });
        unit.Construct(new UnitState(settings, null!), settings, new UnitEventBus(new SignalBus()));
        attributes = unit.State.Attributes;

        skin = Bodies.GangGreen.Template.Instantiate(root.Transform);
        // The special idle is due after 2 s, which the tests bracket: 1.9 s is too early, 2.2 s is
        // past it.
        skin.switchToSpecialIdleDelay = 2;
        skin.SetStyles(
            new(
                CommonMoves.RelaxedStyle,
                CommonMoves.Stretch.Variant,
                CommonMoves.RelaxedStyle,
                UnitAnimationStyleType.Relax
            ),
            false
        );
        root.SetActive(true);
    }

    string Playing => skin.Require<Animator>().State!.Name;

    public void Dispose()
    {
        // Errors are copied before the host goes, and asserted after, so a failing test still
        // disposes it.
        var errors = host.Errors.ToArray();
        host.Dispose();
        Assert.True(errors.Length == 0, string.Join("\n", errors));
    }

    [Fact]
    public void A_special_idle_starts_after_the_delay_and_an_action_ends_it()
    {
        host.Run(1.9f);
        Assert.Equal("AtEaseIdle", Playing);
        host.Run(0.3f);
        Assert.Equal("CommonMoves.Stretch", Playing);

        // The action also restarts the delay, so another 1.9 s must pass in the ordinary idle.
        skin.HandleAction("move");
        host.Run(1.9f);
        Assert.Equal("AtEaseIdle", Playing);
        host.Run(0.3f);
        Assert.Equal("CommonMoves.Stretch", Playing);
    }

    [Fact]
    public void A_looping_reaction_lasts_as_long_as_the_unit_is_occupied()
    {
        attributes.TryApply(UnitAttributesUtility.Stunned);
        skin.SetTrigger(CommonMoves.Stunned);
        // Five seconds also outlast the 2 s idle delay, so no special idle may cut in while the
        // unit is stunned.
        host.Run(5);
        Assert.Equal("CommonMoves.Stunned", Playing);

        attributes.TryRemove(UnitAttributesUtility.Stunned);
        skin.HandleAction("recovered");
        host.Run(0.2f);
        Assert.Equal("AtEaseIdle", Playing);
    }

    [Fact]
    public void Crouching_and_invisibility_follow_the_attributes()
    {
        attributes.TryApply(UnitAttributesUtility.Crouch);
        attributes.TryApply(UnitAttributesUtility.Invisible);
        host.Step(2);
        Assert.Equal("Perched", Playing);
        Assert.False(skin.SelectedSkin!.Enabled);

        attributes.Reset();
        host.Step(2);
        Assert.Equal("AtEaseIdle", Playing);
        Assert.True(skin.SelectedSkin.Enabled);
    }
}
