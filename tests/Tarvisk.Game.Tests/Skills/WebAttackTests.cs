/*
 * Cuts web attacks short at many moments and checks that neither the hero nor the enemy is left in
 * a half-finished state; a second test checks what web lines leave behind. Cases says how to
 * provoke each attack: the kind of enemy, his distance, what comes first, and whether the button
 * is held or tapped. The main test replays one case with later and later interruptions, comparing
 * the hero with a snapshot that HeroState took before the first attack. It also demands that the
 * expected skill was seen running at least once, so that a case cannot pass by never attacking.
 */
using Tarvisk.Content;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills;

public sealed class WebAttackTests : ArenaTest
{
    /// <summary>Where the enemy stands and how the web button is worked decide which attack the launcher hands over to.</summary>
    static readonly Dictionary<string, (UnitId Kind, float Distance, Before Before, bool Hold, Type Attack)> Cases =
        new()
        {
            ["strike"] = (Foe.Green, 10, Before.Nothing, false, typeof(WebStrikeSkill)),
            ["yank"] = (Foe.Green, 10, Before.Nothing, true, typeof(WebYankSkill)),
            ["throw the enemy"] = (Foe.Green, 4, Before.Nothing, true, typeof(WebThrowSkill)),
            ["throw his weapon"] = (Foe.Baton, 10, Before.Nothing, true, typeof(WebThrowSkill)),
            ["slam him down"] = (Foe.Green, 5, Before.Launch, false, typeof(WebAirYankSkill)),
            ["dive on him"] = (Foe.Green, 9, Before.Jump, false, typeof(AirWebStrikeSkill)),
        };

    /// <summary>
    /// What happens in the moments before the web button: nothing, the enemy is knocked into the
    /// air, or the hero jumps.
    /// </summary>
    enum Before
    {
        Nothing,
        Launch,
        Jump,
    }

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// The attacks must be available from the start, so the save is made with all skills unlocked.
    /// </summary>
    protected override Arena CreateArena() =>
        new(
            GameSession.Play(GameSession.SaveAt(Arena.QuietLevel, game => game.Get<ICheatService>().UnlockAllSkills()))
        );

    [Theory, MemberData(nameof(Names))]
    public void A_web_attack_cut_off_at_any_moment_leaves_no_line_and_gives_both_bodies_back(string name)
    {
        var (kind, distance, before, hold, attack) = Cases[name];
        // Health is set far above what the repeated hits should take, so that no death interferes
        // with the recovery being tested.
        Hero.State.InitHealthLimit(100_000);
        var calm = HeroState();
        var reached = false;
        // Gives eight cuts, close together at first and then wider apart: 0, 0.05, 0.13, 0.26,
        // 0.46, 0.79, 1.31 and 2.15 s. The next would be about 3.5 s, past the limit.
        for (var cutAt = 0f; cutAt < 3; cutAt = cutAt * 1.6f + 0.05f)
        {
            Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            Host.Run(0.3f);
            var enemy = Dummy(kind, new(0, 0, distance));
            enemy.State.InitHealthLimit(100_000);
            // Noted before any attack, since a throw may take the weapon away. AssertRecovers gets
            // this list to judge the enemy by.
            var armed = enemy.State.Attributes.Attributes.Where(held => $"{held}".StartsWith("Equipped")).ToArray();
            if (before == Before.Launch)
                Arena.Hit(Hero, enemy, Strike.Launch(CommonMoves.Launched, 1));
            else if (before == Before.Jump)
                Input.Tap(Key.Space);
            // The launch or the jump gets 0.3 s to lift its body before the button is pressed.
            Host.Run(before == Before.Nothing ? 0 : 0.3f);

            if (hold)
                Input.Press(Key.MouseRight);
            else
                Input.Tap(Key.MouseRight);
            // Seconds become frames at 60 a second: 0.13 s gives 7.8, so 8 frames. A cut at 0 runs
            // none, and the attack is interrupted straight after the input.
            for (var frame = 0; frame < cutAt * 60; frame++)
            {
                Host.Step();
                // Gathered over all the rounds, because an early cut can come before the launcher
                // has handed over.
                reached |= Hero.CombatManager.ActiveSkills.AllSkills.Any(skill =>
                    skill.GetType() == attack && skill.Status == SkillStatus.Running
                );
            }
            // Interrupted while a held button is still down; releasing first could end the attack
            // in its ordinary way.
            Hero.CombatManager.InterruptAll();
            Input.ReleaseAll();

            Host.Run(2);
            Assert.Empty(SceneObject.FindAll<MathWeb>());
            AssertRecovers(enemy, armed);
            Game.Expect(() => HeroState() == calm, $"the hero to be as before, not {HeroState()}, after {cutAt} s");

            // Removed so that the next round has one enemy at the set distance and no other to aim
            // at.
            enemy.Body.Destroy();
            Host.Run(0.5f);
        }
        Assert.True(reached, $"the launcher never handed over to the {attack.Name}");
    }

    [Fact]
    public void A_line_stays_where_its_lost_end_was_and_clearing_takes_its_target_objects_too()
    {
        var spawner = Game.Get<IWebSpawner>();
        var anchor = new SceneObject("Anchor") { Transform = { Position = Arena.Center + new Vector3(3, 8, 12) } };
        var line = (MathWeb)spawner.Spawn();
        line.Shoot(Hero.Body.Transform, anchor.Transform);
        Host.Run(1);
        Assert.Equal(WebState.Spawned, line.State);
        // Copied while the anchor exists, to compare with where the end is after the anchor has
        // gone.
        var finish = line.Finish;

        anchor.Destroy();
        Host.Run(0.2f);
        Assert.True(Vector3.Distance(finish, line.Finish) < 0.01f, $"the far end moved to {line.Finish}");
        line.Destroy();
        Host.Step();

        // Counted after the first line and its anchor are gone and before the next is made, so
        // that the same count at the end means nothing was left over.
        var (destroyed, objects) = (0, World.Current.Census.Objects);
        var loose = spawner.Spawn();
        // The expected count is 0: ClearAll removes the line without raising this event.
        loose.OnDestroyed += () => destroyed++;
        loose.Shoot(Hero.Body.Transform, Arena.Center + new Vector3(-3, 8, 12));
        Host.Run(0.1f);
        spawner.ClearAll();
        Host.Step();
        Assert.Empty(SceneObject.FindAll<MathWeb>());
        Assert.Equal((objects, 0), (World.Current.Census.Objects, destroyed));
    }

    // Being near an enemy is no trace of the attack.
    string HeroState() =>
        $"{string.Concat(Hero.State.Attributes.Attributes.Where(held => held != InBattle).Select(held => $"|{held}"))} layer {Hero.Body.Transform.Owner.Layer} gravity {Hero.Body.Gravity} "
        + $"trigger {Hero.Body.IsTrigger} root motion {!Hero.Movement.DisableRootMotion} time {Time.Scale}";
}
