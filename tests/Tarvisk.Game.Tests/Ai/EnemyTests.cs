/*
 * Plays fights in the arena that ArenaTest builds on first use, and checks how enemies attack,
 * share tokens, find their way, block and return to their post. A test places an enemy, then
 * advances the game itself through Host, or has Game.Expect wait until a condition holds. Sets
 * filled from the hero's damage signals, or by watching active skills, remember what happened
 * along the way. Disposing the base class also fails a test if the game logged an error.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Ai;

public sealed class EnemyTests : ArenaTest
{
    /// <summary>
    /// Ids travel as strings, which xUnit can list as separate cases; the test turns each back into
    /// an id with new(kind).
    /// </summary>
    public static TheoryData<string> Kinds =>
        [.. Strength.Enemies.SelectMany(kind => kind.Units).Select(id => id.ToString())];

    [Theory, MemberData(nameof(Kinds))]
    public void Every_attack_of_a_kind_lands_on_a_hero_who_stands_still_and_plain_blows_kill_it(string kind)
    {
        var enemy = Arena.Spawn(new(kind), new(0, 0, 10));
        var landed = new HashSet<IActiveSkill?>();
        // Keeps the skill instances themselves, to be matched against the enemy's own list below.
        // A hit without a skill adds null, which a superset check tolerates.
        Hero.Events.Subscribe<TakeDamageSignal>(hit => landed.Add(hit.Damage.TemporaryData.Skill));
        Hero.State.InitHealthLimit(100_000);
        Host.Step(5);
        var attacks = enemy
            // A blink only takes him somewhere; the blow comes from what he does there.
            .CombatManager.ActiveSkills.AllSkills.Where(skill =>
                skill.Family == Families.Attack && !skill.Key.StartsWith("Disarmed") && skill is not TeleportationSkill
            )
            .ToList();
        Assert.NotEmpty(attacks);
        Game.Expect(() => landed.IsSupersetOf(attacks), "each of its attacks to land", seconds: 40);

        // Punch returns true at each poll, so it is here for its side effect: the hero keeps
        // chasing and clicking while the wait depends on the Dead attribute alone.
        Game.Expect(() => Punch(enemy) && enemy.State.Attributes.Has(Dead), "its death", seconds: 120);
        Game.Expect(() => !enemy.Body.Transform.Owner.ActiveSelf, "its body to go");
        Assert.Empty(Game.Get<IActiveEnemyProvider>().ActiveEnemy);
    }

    [Fact]
    public void A_gang_takes_turns_and_tokens_survive_the_removal_of_their_holders()
    {
        Hero.State.InitHealthLimit(100_000);
        UnitId[] kinds = [.. Strength.Enemies.SelectMany(kind => kind.Units)];
        // Spreads one enemy of each kind evenly on a circle of radius 8; twelve kinds, for
        // instance, would stand 30 degrees apart.
        var gang = kinds
            .Select(
                (kind, i) => Arena.Spawn(kind, Quaternion.Euler(0, 360f / kinds.Length * i, 0) * Vector3.Forward * 8)
            )
            .ToList();
        var (brain, attackers) = (Game.Get<IBotsBrainProvider>().Current, new HashSet<IUnit>());

        // Checks after each of 3600 single frames, so that exceeding the token limit for even one
        // frame fails.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            Host.Step();
            var attacking = gang.FindAll(enemy => enemy.CombatManager.ActiveSkills.HasActive);
            Assert.InRange(attacking.Count, 0, brain.TokensLimit);
            attackers.UnionWith(attacking);
        }
        Assert.InRange(attackers.Count, 5, kinds.Length);

        // The gang must be removed while a token is out, or the final equality would hold without
        // anything having been given back.
        Game.Expect(() => brain.TotalAvailableTokens < brain.TokensLimit, "a token to be out");
        gang.ForEach(enemy => enemy.Body.Destroy());
        Host.Run(3);
        Assert.Equal(brain.TokensLimit, brain.TotalAvailableTokens);
    }

    [Theory]
    [InlineData("City_Melee_GangRed")]
    [InlineData("City_Melee_PunkRunning")]
    [InlineData("City_Pistol_Bandit")]
    public void Evading_in_time_avoids_the_attack(string kind)
    {
        var enemy = Arena.Spawn(new(kind), new(0, 0, 8));
        Game.Expect(() => enemy.CombatManager.ActiveSkills.HasActive, "the attack");
        Host.Run(0.45f);
        // The direction is held for two frames before C is tapped, so the tap finds it already
        // down.
        Input.Press(Key.A);
        Host.Step(2);
        Input.Tap(Key.C);
        Host.Run(0.1f);
        Input.ReleaseAll();
        Game.Expect(() => !enemy.CombatManager.ActiveSkills.HasActive, "the attack to end");
        Host.Run(0.5f);
        Assert.Equal(1, Hero.Health.Normalize);
    }

    [Fact]
    public void An_enemy_walks_round_a_wall_to_reach_the_hero()
    {
        Host.Step();
        var wall = new SceneObject("Wall") { Layer = Layers.Index(CityLayers.Wall) }.Add(
            new BoxCollider { Size = new(8, 3, 1) }
        );
        // Half the wall's height lifts it onto the ground. It must be in place before its bounds
        // go into the navigation mesh below, where it then covers z from 2.5 to 3.5.
        wall.Transform.Position = Arena.Center + new Vector3(0, 1.5f, 3);
        var floor = new Bounds(Arena.Center + Vector3.Down * 0.5f, new(24, 1, 24));
        new SceneObject("Ways").Add(new NavSurface { Mesh = NavMesh.Build([floor, wall.Bounds]) });

        Arena.Spawn(Foe.Green, new(0, 0, 6));
        Game.Expect(() => Hero.Health.Normalize < 1, "a blow from round the wall");
    }

    [Fact]
    public void An_enemy_who_arrives_in_sight_of_the_hero_joins_the_fight_and_goes_home_when_he_is_gone()
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 11));
        var (mind, post) = (Arena.MindOf(thug), Arena.Center + new Vector3(0, 0, 6));
        mind.MoveToSpawnPosition(post, Quaternion.Euler(0, 180, 0));
        mind.Tactic = EnemyTactic.Spawning;
        Game.Expect(() => Hero.Health.Normalize < 1 && Hero.State.IsBattle, "the fight");

        Hero.Body.Transform.Position = MissionPlaces.TowerCrossing.Position;
        Game.Expect(() => mind.Tactic == EnemyTactic.SearchingForTarget, "the search to be given up", seconds: 20);
        // The thug began at z 11 but must end within 1 of the post at z 6, so home is the post,
        // not where he was spawned.
        Assert.InRange(Vector3.Distance(thug.Body.Position, post), 0, 1);
        Assert.False(Hero.State.IsBattle);
    }

    [Fact]
    public void A_shield_stops_blows_from_the_front_but_not_from_behind()
    {
        var swat = Dummy(Foe.Shield);
        Arena.Hit(Hero, swat, Strike.Light(HeroMoves.Jab, 10, CommonMoves.HitHigh));
        Arena.Hit(Hero, swat, Strike.Heavy(HeroMoves.SpinKick, 10));
        Host.Run(1);
        Assert.Equal((1, true), (swat.Health.Normalize, swat.CanUseSkill));

        // Turns the dummy's back to the hero. It doesn't think, so it won't turn round again by
        // itself.
        swat.Body.Forward = Vector3.Forward;
        Arena.Hit(Hero, swat, Strike.Light(HeroMoves.Jab, 10, CommonMoves.HitHigh));
        Arena.Hit(Hero, swat, Strike.Light(HeroMoves.Cross, 10, CommonMoves.HitHigh));
        Assert.Equal(swat.Health.MaxHp - 20, swat.Health.CurrentHp);
    }

    [Fact]
    public void The_boss_lands_new_attacks_in_each_stage()
    {
        Hero.State.InitHealthLimit(100_000);
        var boss = Arena.Spawn(Foe.Boss, new(0, 0, 3));
        var landed = new HashSet<string>();
        // Cuts the key at its first underscore, so variants of one attack count under one name.
        Hero.Events.Subscribe<TakeDamageSignal>(hit => landed.Add(hit.Damage.TemporaryData.Skill!.Key.Split('_')[0]));

        foreach (
            var (health, learned) in new (float, string[])[]
            {
                (1, ["OneTwo"]),
                (0.5f, ["Stomp", "Slam"]),
                (0.2f, ["Lariat"]),
            }
        )
        {
            // The set is never cleared, so this also proves that no earlier stage used these
            // attacks. It must come before the health drops.
            Assert.False(landed.Overlaps(learned));
            boss.Health.Normalize = health;
            Game.Expect(() => landed.IsSupersetOf(learned), string.Join(" and ", learned), seconds: 60);
        }
    }

    /// <summary>One frame of a player who runs at the enemy and keeps clicking.</summary>
    bool Punch(IUnit enemy)
    {
        var toEnemy = (enemy.Body.Position - Hero.Body.Position).Flat;
        Game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(
            Vector3.SignedAngle(Vector3.Forward, toEnemy, Vector3.Up),
            0.5f
        );
        Input.Set(Key.W, toEnemy.Length > 5);
        // Clicks on every tenth frame within 5 of the enemy; farther off, W is held instead and
        // the camera's yaw makes that lead towards it.
        if (Time.Frame % 10 == 0 && toEnemy.Length <= 5)
            Input.Tap(Key.MouseLeft);
        return true;
    }
}
