/*
 * Checks how blows turn into lost health, messages and attack power, by way of direct hits,
 * projectiles, a sweeping attack and bare calls to the sender and handler chains. Each test places
 * dummies around the hero, lands blows through one of these routes, lets the host run where the
 * route takes time, and compares health lost. The static Lost at the end sums up the loss since
 * full health, so expected numbers grow from blow to blow, while the first test has its own Lost
 * that measures a single hit.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Tests.Combat;

public sealed class DamageTests : ArenaTest
{
    [Fact]
    public void The_hero_loses_whole_points_and_an_enemy_the_nearest_even_number()
    {
        var thug = Dummy();
        // The hero's fraction is dropped, so 9.9 costs him 9 and 3.5 costs 3. An enemy's loss is
        // rounded, a half going to the even neighbour: 9.9 gives 10, 2.5 gives 2 and 3.5 gives 4.
        foreach (var (damage, fromHero, fromEnemy) in new[] { (9.9f, 9, 10), (2.5f, 2, 2), (3.5f, 3, 4) })
            Assert.Equal((fromHero, fromEnemy), (Lost(Hero, damage), Lost(thug, damage)));
        // The expected value is read before Lost strikes, as arguments are evaluated from left to
        // right. Damage far beyond the range of an int must take just the health that is left.
        Assert.Equal(thug.Health.CurrentHp, Lost(thug, 1e30f));

        static int Lost(IUnit victim, float damage)
        {
            var before = victim.Health.CurrentHp;
            // With slow motion and no inflictor, which once had no team to compare.
            victim.TakeHit(new() { data = { damage = damage }, effects = { slowMotion = true } });
            return (int)(before - victim.Health.CurrentHp);
        }
    }

    [Fact]
    public void Hits_earn_attack_power_and_a_kill_is_told_twice_but_friends_only_miss()
    {
        var (thug, friend) = (Dummy(), Dummy(at: new(3, 0, 0)));
        var messages = new List<(CombatMessageType, int)>();
        Game.Get<ICombatMessagesReceiver>().OnMessageReceived += message =>
            messages.Add((message.condition.combatMessageType, message.value));

        Arena.Hit(friend, thug, Blow(10));
        // Five points left make the next blow a kill, yet its messages tell the full 20 of the
        // blow and not the 5 lost.
        thug.State.SetHealth(5);
        Arena.Hit(Hero, thug, Blow(20));

        Assert.Equal(
            [(CombatMessageType.Miss, 0), (CombatMessageType.Damage, 20), (CombatMessageType.Damage, 20)],
            messages
        );
        Assert.Equal(2, Hero.State.AttackPower.CurrentValue);
        Assert.True(thug.State.Attributes.Has(UnitAttributesUtility.Dead));
    }

    [Fact]
    public void A_projectile_passes_through_bystanders_to_its_target_and_forgets_its_splash()
    {
        // Both stand on the line of fire, the bystander 2 m before the target and so within the
        // splash radius of 3.
        var (bystander, target) = (Dummy(at: new(0, 0, 4)), Dummy(at: new(0, 0, 6)));

        Fire(splash: true);
        // The splash costs the bystander 3, and the target takes the main 10 without the splash on
        // top.
        Assert.Equal((3, 10), (Lost(bystander), Lost(target)));
        Fire(splash: false);
        // Losses are totals: the target is at 10 + 10, and the bystander still at 3, so the second
        // bullet neither hit him in passing nor kept the first one's splash.
        Assert.Equal((3, 20), (Lost(bystander), Lost(target)));

        void Fire(bool splash)
        {
            var (main, side) = (Blow(10), Blow(3));
            main.TemporaryData.Inflictor = side.TemporaryData.Inflictor = Hero;
            // At 60 m/s the 6 m take about a tenth of a second, well within the half second run
            // below.
            var flight = new ForwardProjectileMovement(new() { speed = 60, target = target }, null);
            var bullet = WeaponController.SpawnProjectile(Armoury.Bullet, main, flight)!;
            bullet.SetSplash(splash ? side : null, radius: 3);
            bullet.StartMovement(Hero.Body.ColliderCenter, Vector3.Forward, stopOnHit: true);
            Host.Run(0.5f);
            Assert.False(bullet.IsRunning);
        }
    }

    [Fact]
    public void A_curving_projectile_whose_target_is_gone_flies_straight_on()
    {
        // The target lies off to the side of the first heading, so the shot has to curve while the
        // target lives.
        var target = Dummy(at: new(4, 0, 8));
        var blow = Blow(1);
        blow.TemporaryData.Inflictor = Hero;
        var flight = new MultipleTargetsProjectileCurveMovement(
            new()
            {
                speed = 6,
                turnToTargetSpeed = 3,
                target = target,
                targets = [target],
                forwardDirection = Vector3.Right,
                sideDirection = Vector3.Forward,
            },
            new UnitsListProjectileTarget([target], HumanBone.Chest)
        );
        var shot = WeaponController.SpawnProjectile(Armoury.Bullet, blow, flight)!;
        shot.StartMovement(Hero.Body.ColliderCenter, Vector3.Right, stopOnHit: true);
        // At speed 6 the shot has flown about 1.2 m by now, far short of the target, so it is
        // still under way when the target goes.
        Host.Run(0.2f);
        target.Body.Destroy();
        Host.Step();

        // Read after a frame without the target, so that the last turn towards it is not taken for
        // a new one.
        var heading = shot.Transform.Forward;
        Host.Run(0.3f);
        Assert.True(shot.IsRunning);
        Assert.True(Vector3.Angle(heading, shot.Transform.Forward) < 1, $"it turned to {shot.Transform.Forward}");
    }

    [Fact]
    public void A_long_attack_hits_a_victim_who_brushes_it_twice_only_once()
    {
        var thug = Dummy();
        var sweep = Hero.Body.Transform.GetInChildren<ILongAttack>()!;
        var blow = Blow(5);
        blow.collider = new()
        {
            size = 1,
            forwardOffset = 1.3f,
            heightOffset = 1,
        };
        blow.TemporaryData.Inflictor = Hero;
        sweep.StartCheckHit(blow);

        // The losses are totals. The second brush opens 0.1 s after the first and costs nothing;
        // the third opens 0.45 s after it and hurts again, so the victim is spared for a while and
        // not for the whole attack.
        foreach (var (pause, lost) in new[] { (0.05f, 5), (0.05f, 5), (0.3f, 10) })
        {
            Host.Run(pause);
            sweep.SetColliderBoxEnabled(true);
            Host.Run(0.05f);
            sweep.SetColliderBoxEnabled(false);
            Assert.Equal(lost, Lost(thug));
        }
    }

    [Fact]
    public void The_chains_trace_what_ran_only_while_their_switch_is_on()
    {
        var thug = Dummy();
        var handlers = ((CombatManager)thug.CombatManager).DamageHandler;
        Assert.Equal(("", ""), Trace());
        (AbstractDamageSender.WriteLogs, AbstractDamageHandler.WriteLogs) = (true, true);
        var (sent, handled) = Trace();
        Assert.Equal("First receiver executed\n", sent);
        // The expected text is built from the chain's own list of names, so it follows the
        // handlers and their order when these change.
        Assert.Equal(string.Concat(handlers.HandlersNames.Select(name => name + "\n")), handled);

        (string, string) Trace()
        {
            var blow = Blow(1);
            blow.TemporaryData.Inflictor = Hero;
            // Fresh arguments for each call keep the log of one run out of the next.
            var args = new DamageHandlerArguments();
            handlers.Chain!.HandleDamage(blow, args);
            return (((CombatManager)Hero.CombatManager).DamageSender.SendDamage(Blow(0), []).Logs, args.Logs);
        }
    }

    [Fact]
    public void A_hit_with_victims_but_no_damage_lands_nothing_and_is_no_miss()
    {
        var thug = Dummy();
        var receiver = Game.Get<ICombatMessagesReceiver>();
        var messages = 0;
        receiver.OnMessageReceived += _ => messages++;

        // The sender is called directly, with a victim in the list but null for the damage.
        // Neither a Damage nor a Miss message may come of it.
        var args = new DamageSenderArguments(null!, [thug]);
        new HitDamageSender(Hero, receiver).SendDamage(ref args);

        Assert.Equal((0, 0), (Lost(thug), messages));
    }

    /// <summary>
    /// Counts from full health, so it gives the sum of all blows so far and suits units that began
    /// unhurt.
    /// </summary>
    static int Lost(IUnit unit) => (int)(unit.Health.MaxHp - unit.Health.CurrentHp);
}
