/*
 * Runs enemy powers against the hero and checks that they hit, can be outrun and can be
 * interrupted cleanly. Face sets up the fight and returns a list that fills with matching hits as
 * the game runs; Running then waits until the wanted skill is under way and hands back that
 * instance. Three theories go through the Powers table by name, and the other tests cover the
 * self-destruct, the leap's shadow and the blink in more detail. Face has to come first, because
 * hits before its subscription are not recorded.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills.Powers;

/// <summary>Each enemy power, as its enemy uses it on the hero: it lands, it can be got away from, and it can be stopped.</summary>
public sealed class EnemyPowerTests : ArenaTest
{
    /// <summary>Where the enemy starts, and which way the hero runs to get out of its way.</summary>
    static readonly Dictionary<string, (string Kind, Vector3 At, Key Away, Type Skill)> Powers = new()
    {
        ["grenade"] = ("Arena_Grenadier", new(0, 0, 8), Key.D, typeof(ThrowGrenadeSkill)),
        ["poison"] = ("Arena_Poisoner", new(0, 0, 8), Key.D, typeof(ThrowPoisonSkill)),
        ["flame strike"] = ("Arena_Flamer", new(0, 0, 10), Key.D, typeof(FlameStrikeSkill)),
        ["magic jump"] = ("Arena_Leaper", new(0, 0, 8), Key.D, typeof(MagicJumpSkill)),
        ["rage run"] = ("Arena_Charger", new(0, 0, 10), Key.D, typeof(RageRunSkill)),
        ["splash"] = ("Arena_Slammer", new(0, 0, 4), Key.S, typeof(SplashSkill)),
        ["self-destruct"] = ("Arena_Sapper", new(0, 0, 5), Key.S, typeof(SplashSkill)),
    };

    /// <summary>
    /// Built from the table's keys, so a new row in Powers is put through all three theories
    /// without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Powers.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_power_lands_on_a_hero_who_stands_still(string name)
    {
        var (enemy, landed) = Face(name);
        Game.Expect(() => landed.Count > 0, $"the {name} to land", seconds: 30);
        // A recorded hit is not enough; it must also have cost the hero health.
        Assert.True(Hero.Health.Normalize < 1);
        if (name == "self-destruct")
            Game.Expect(
                () => enemy.State.Attributes.Has(UnitAttributesUtility.Dead),
                "the sapper to go with his charge"
            );
    }

    [Theory, MemberData(nameof(Names))]
    public void A_hero_who_runs_as_the_power_begins_gets_away(string name)
    {
        var (enemy, landed) = Face(name);
        var power = Running(enemy, name);
        // Pressed only once the power is running, so the hero is still in place when the enemy
        // commits to it.
        Input.Press(Powers[name].Away);
        Game.Expect(() => power.Status != SkillStatus.Running, $"the {name} to end", seconds: 8);
        // The hero keeps running past the skill's end, since a thrown or lingering effect may
        // still strike after the skill itself is over.
        Host.Run(2.5f);
        Input.ReleaseAll();
        // Played out, not given up: the hero was out of its way when it came.
        Assert.Equal(SkillStatus.Success, power.Status);
        Assert.Empty(landed);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_power_stopped_in_its_wind_up_does_nothing_and_leaves_nothing_behind(string name)
    {
        // The attributes below are copied into an array before the power starts. A lazy query
        // would be evaluated only at the final check and would compare the enemy with its later
        // self.
        var (enemy, landed) = Face(name);
        // Its weapon: what it had from the start.
        var own = enemy.State.Attributes.Attributes.Where(held => held != UnitAttributesUtility.IsBot).ToArray();
        var power = Running(enemy, name);
        // Long enough to be inside the wind-up, short enough that the power has not yet struck.
        Host.Run(0.15f);
        // The mind goes off before the interruption; otherwise the enemy could begin the power
        // again during the 3 seconds that follow and spoil the checks.
        Arena.MindOf(enemy).EnableAI = false;
        enemy.CombatManager.InterruptAll();
        Assert.Equal(SkillStatus.Failed, power.Status);
        Host.Run(3);
        Assert.Empty(landed);
        // Looks through the whole scene, because a projectile or poison field could outlive the
        // skill without having hit anyone.
        Assert.Empty(SceneObject.FindAll<AbstractThrowableContainer>());
        Assert.Empty(SceneObject.FindAll<PoisonField>());
        AssertRecovers(enemy, own);
    }

    [Fact]
    public void A_self_destruct_is_there_with_no_one_about_and_takes_its_bearer()
    {
        Hero.Body.Transform.Position = Arena.Center + new Vector3(0, 0, 80);
        var sapper = Dummy(new("Arena_Sapper"), new(0, 0, 5));
        // Single fails if the sapper has no such skill or more than one. The table's self-destruct
        // row watches SplashSkill instead, the type its hits are matched by.
        var end = sapper.CombatManager.ActiveSkills.AllSkills.Single(skill => skill is SuicideSkill);
        Assert.True(end.IsAvailable(end.Family));
        end.Use();
        // The blow that nothing outlasts also ends whatever its bearer was doing, this skill too.
        Game.Expect(() => sapper.State.Attributes.Has(UnitAttributesUtility.Dead), "the sapper's end");
        Assert.NotEqual(SkillStatus.Running, end.Status);
    }

    [Fact]
    public void A_leap_cut_short_in_the_air_gives_back_the_shadow()
    {
        var (enemy, _) = Face("magic jump");
        var jump = Running(enemy, "magic jump");
        // Waits for the flight itself, because the shadow is hidden at this point and an earlier
        // interruption would have nothing to give back.
        Game.Expect(() => enemy.State.Attributes.Has(UnitAttributesUtility.FlyingUp), "the flight");
        Assert.False(enemy.Shadow.Owner.ActiveSelf);
        enemy.CombatManager.InterruptAll();
        Assert.Equal(SkillStatus.Failed, jump.Status);
        // No frame runs after InterruptAll, so the shadow must be back by the time that call
        // returns.
        Assert.True(enemy.Shadow.Owner.ActiveSelf);
    }

    [Fact]
    public void A_blink_puts_the_enemy_behind_the_hero_facing_him_and_an_interrupted_one_shows_him_again()
    {
        // The blink has no row in Powers, so the kind, place and skill type are given here; the
        // overload that takes only a name would throw on the missing key.
        var (enemy, _) = Face("teleport", "Arena_Blinker", new(0, 0, 8), typeof(TeleportationSkill));
        var blink = Running(enemy, "teleport", typeof(TeleportationSkill));
        Game.Expect(() => blink.Status != SkillStatus.Running, "the blink");
        Assert.Equal(SkillStatus.Success, blink.Status);
        // The hero faced north, towards where the enemy stood.
        Assert.InRange(Vector3.Distance(enemy.Body.Position.Flat, Hero.Body.Position.Flat), 0.6f, 1.3f);
        Assert.True(
            enemy.Body.Position.Z < Hero.Body.Position.Z,
            $"{enemy.Body.Position} is not behind {Hero.Body.Position}"
        );
        Assert.True(enemy.IsFacingToTarget(Hero.Body.Transform));

        // Puts both back in their starting places, hero facing north and enemy 8 ahead, so the
        // second blink starts from the same layout as the first.
        Hero.Body.Transform.SetPose(Arena.Center, Quaternion.Identity);
        enemy.Body.Transform.Position = Arena.Center + new Vector3(0, 0, 8);
        blink.Reset();
        blink.Use();
        Game.Expect(() => enemy.State.Attributes.Has(UnitAttributesUtility.Invisible), "the vanish");
        enemy.CombatManager.InterruptAll();
        Assert.False(
            enemy.State.Attributes.HasAny(UnitAttributesUtility.Invisible, UnitAttributesUtility.Invulnerable)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_blow_that_follows_a_blink_misses_a_hero_who_dodges_it(bool dodges)
    {
        // The hits collected are those of the attack after the blink, not of the blink itself.
        var (enemy, hooks) = Face("teleport", "Arena_Blinker", new(0, 0, 8), typeof(BotActiveAttackSkill));
        var blink = Running(enemy, "teleport", typeof(TeleportationSkill));
        Game.Expect(() => blink.Status != SkillStatus.Running, "the blink");
        var hook = Running(enemy, "hook", typeof(BotActiveAttackSkill));
        if (dodges)
        {
            Input.Press(Key.D);
            Input.Tap(Key.C);
        }
        // Stops at the first hit or at the attack's end, whichever comes first. A successful dodge
        // therefore has to last through the whole attack.
        Game.Expect(() => hook.Status != SkillStatus.Running || hooks.Count > 0, "the hook to end", seconds: 5);
        Input.ReleaseAll();

        Assert.Equal(dodges ? 0 : 1, hooks.Count);
        Assert.Equal(dodges, Hero.Health.Normalize == 1);
    }

    (IUnit Enemy, List<DamageObject> Landed) Face(string name, string kind, Vector3 at, Type skill)
    {
        // Large pools on both sides keep ordinary blows from ending the fight before the power has
        // been seen.
        Hero.State.InitHealthLimit(100_000);
        var enemy = Arena.Spawn(new(kind), at);
        enemy.State.InitHealthLimit(100_000);
        List<DamageObject> landed = [];
        // The list is returned while this handler goes on adding to it, so tests read the count
        // live.
        Hero.Events.Subscribe<TakeDamageSignal>(hit =>
        {
            // A poison field's sting carries its thrower, but no skill: the skill may be long over.
            var from = hit.Damage.TemporaryData;
            // Types are compared exactly, so a hit from a derived skill is not counted. With no
            // skill on the hit, the first half is false and the inflictor decides.
            if (from.Skill?.GetType() == skill || (from.Skill is null && from.Inflictor == enemy))
                landed.Add(hit.Damage);
        });
        return (enemy, landed);
    }

    (IUnit Enemy, List<DamageObject> Landed) Face(string name)
    {
        var (kind, at, _, skill) = Powers[name];
        return Face(name, kind, at, skill);
    }

    IActiveSkill Running(IUnit enemy, string name) => Running(enemy, name, Powers[name].Skill);

    /// <summary>
    /// Finds a skill of exactly this type that is running now. The condition stores what it finds,
    /// so callers can follow that instance to its end; a power that starts and finishes between two
    /// polls would be missed.
    /// </summary>
    IActiveSkill Running(IUnit enemy, string name, Type type)
    {
        IActiveSkill? power = null;
        Game.Expect(
            () =>
                (
                    power = enemy.CombatManager.ActiveSkills.AllSkills.FirstOrDefault(skill =>
                        skill.GetType() == type && skill.Status == SkillStatus.Running
                    )
                )
                    is not null,
            $"the {name} to begin",
            seconds: 30
        );
        return power!;
    }
}
