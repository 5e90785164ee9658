/*
 * Checks four cases: the height of a throw's arc, a grenade with no target near, a grenade whose
 * thrower is destroyed, and a poison field that loses one of its victims. The arc and the poison
 * cloud are driven directly, while grenades are thrown by a dummy grenadier using the skill model
 * that Power looks up in that unit's preset. Both grenade tests first wait for the grenade to be
 * in the scene with its collider enabled, then for it to be gone.
 */
using Tarvisk.Content;
using Tarvisk.Missions;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>Thrown things, and what they leave, where the fight around them does not go to plan.</summary>
public sealed class ThrowTests : ArenaTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(50f)]
    public void A_throw_rises_the_same_over_a_roof_as_in_the_street(float roof)
    {
        Host.Step();
        var thing = new SceneObject("Thrown").Add<ThrowController>();
        thing.Transform.Position = Arena.Center + new Vector3(0, roof, 0);
        var landing = thing.Transform.Position + new Vector3(3, 0, 0);
        // The curve goes from 0 to 1 and back, so a height of 3 puts the top 3 m above the landing
        // point, whatever the roof.
        thing.Throw(Curve.Smooth((0, 0), (0.5f, 1), (1, 0)), 1, 3, landing, calculateStartLerp: false, null);
        var highest = float.MinValue;
        for (var frame = 0; frame < 70; frame++)
        {
            Host.Step();
            highest = MathF.Max(highest, thing.Transform.Position.Y - landing.Y);
        }
        // The height is sampled once a frame and may miss the exact top, hence the slack below 3.
        Assert.InRange(highest, 2.9f, 3.01f);
        Assert.Equal(landing, thing.Transform.Position);
    }

    [Fact]
    public void A_grenade_thrown_at_no_one_goes_off_ahead_of_the_thrower()
    {
        var grenadier = Dummy(new("Arena_Grenadier"), new(0, 0, 6));
        Hero.Body.Transform.Position = Arena.Center + new Vector3(0, 0, 80);
        Host.Run(0.5f);
        var grenade = Power<ThrowGrenadeSkill>("Arena_Grenadier");
        grenadier.CombatManager.ActiveSkills.Use(grenade);
        GrenadeContainer? thrown = null;
        Game.Expect(() => (thrown = SceneObject.Find<GrenadeContainer>()) is { col.Enabled: true }, "the throw");
        var from = grenadier.Body.Position;
        // Read before the burst, because the grenade no longer exists after it.
        var landed = thrown!.Transform.Position;
        Game.Expect(() => !thrown.Exists(), "the burst");
        Assert.InRange(Vector3.Distance(landed.Flat, from.Flat), 0, 6);
    }

    [Fact]
    public void A_grenade_whose_thrower_is_gone_bursts_and_hurts_no_one()
    {
        Hero.State.InitHealthLimit(100_000);
        var grenadier = Dummy(new("Arena_Grenadier"), new(0, 0, 7));
        grenadier.CombatManager.ActiveSkills.Use(Power<ThrowGrenadeSkill>("Arena_Grenadier"));
        GrenadeContainer? thrown = null;
        Game.Expect(() => (thrown = SceneObject.Find<GrenadeContainer>()) is { col.Enabled: true }, "the throw");
        // The grenade is already out, so only its burst is left to happen without a thrower.
        grenadier.Body.Destroy();
        Game.Expect(() => !thrown.Exists(), "the burst");
        Host.Run(0.5f);
        Assert.Equal(1, Hero.Health.Normalize);
    }

    [Fact]
    public void A_poison_field_passes_over_someone_who_has_left_the_fight_and_stings_the_rest()
    {
        var (gone, stays) = (Dummy(Foe.Green, new(4, 0, 0)), Dummy(Foe.Green, new(4.6f, 0, 0.4f)));
        stays.State.InitHealthLimit(100_000);
        var settings = new PoisonSettings
        {
            duration = 1,
            attacksCount = 4,
            damage = new() { data = { damage = 5 } },
        };
        Throwables
            .PoisonCloud.Instantiate(position: Arena.Center + new Vector3(4.3f, 0, 0.2f))
            .Init(settings, Hero)
            .StartAttackSequence();
        // Two frames let the field start with both victims present before one of them is
        // destroyed.
        Host.Step(2);
        gone.Body.Destroy();
        Host.Run(1.5f);
        // Four attacks of 5 make 20 at most; 15 allows for one attack missed.
        Assert.InRange(stays.Health.MaxHp - stays.Health.CurrentHp, 15, 20);
        Assert.Empty(SceneObject.FindAll<PoisonField>());
    }

    /// <summary>
    /// Finds the model by type name, so ThrowGrenadeSkill matches ThrowGrenadeSkillModel; First
    /// throws if the preset has no such skill.
    /// </summary>
    ActiveSkillModel Power<T>(string kind) =>
        Game.Get<IUnitsDatabase>()
            .Find(new(kind))!
            .skills.activeSkills.First(skill => skill.skillModel.CreatesSkillOf(typeof(T)))
            .skillModel;
}
