/*
 * Plays graph skills in a live arena, whole and cut short, and checks that no held effect, hidden
 * weapon, changed time scale or logged error outlasts them. Tables give the user and the distance
 * for a skill's name, Cuts lists the moments and the ends to try, and Play starts the skill,
 * brings the end about and waits for the skill to stop. AssertNothingLeft then lets time run on
 * before it looks at the scene. The rounds of a test share one arena, so each has to clear away
 * its enemy and bring a dead hero back before the next. Further tests cover a baton throw under
 * street-fight upsets, faulty graph data and pooled effects that change hands.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills;

/// <summary>Every graph skill, used by the enemy that knows it and by the hero, ended early in every way a fight can end it.</summary>
public sealed class GraphSkillTests : ArenaTest
{
    /// <summary>
    /// The distance is measured from the arena's centre, where the hero is put, along the z axis. A
    /// key must be the key of a skill the user already has or of one in GraphSkills.All, since
    /// SkillOf looks in those two places.
    /// </summary>
    static readonly Dictionary<string, (UnitId User, float Distance)> Users = new()
    {
        ["Vault"] = (Foe.Punk, 5),
        ["Burst"] = (Foe.Rifle, 8),
        ["Shockwave"] = (Foe.Boss, 6),
        ["Boomerang"] = (Foe.Baton, 5),
        ["BullRush"] = (Foe.Red, 6),
        ["SpringKick"] = (Foe.Sporty, 4),
        ["DisarmedSpare"] = (Foe.Pistol, 6),
        ["HoldOut"] = (Foe.Red, 8),
        ["Varkun_Bellows"] = (Enemies.Varkun.Id, 2.5f),
        ["Selvane_Nightbloom"] = (Enemies.Selvane.Id, 7),
        ["Grondak_Rockslide"] = (Enemies.Grondak.Id, 7),
        ["Riptide"] = (Enemies.Torvane.Id, 7),
        ["RiptideVolley"] = (Enemies.Torvane.Id, 7),
        ["Stormcall"] = (Enemies.Keldrin.Id, 7),
        ["Tempest"] = (Enemies.Keldrin.Id, 7),
    };

    /// <summary>The graphs that their users turn to once they have lost their weapon.</summary>
    static readonly HashSet<string> Unarmed = ["DisarmedSpare"];

    /// <summary>The graphs that need nothing of their user but a body, which the hero also uses on an enemy, from so far.</summary>
    static readonly Dictionary<string, float> HeroCanUse = new()
    {
        ["Vault"] = 5,
        ["Burst"] = 8,
        ["Shockwave"] = 6,
        ["BullRush"] = 6,
        ["SpringKick"] = 4,
        ["ArmorjetBeamBlade"] = 1.5f,
    };

    /// <summary>
    /// Play turns each value into an act upon the user or the target. A test lists the ends that
    /// make sense for it; Cuts adds Nothing by itself.
    /// </summary>
    public enum End
    {
        /// <summary>
        /// The skill runs to its own end, which must then be a success.
        /// </summary>
        Nothing,
        InterruptTheUser,
        KillTheUser,
        /// <summary>
        /// The context pool lets go of the user first, and then his body is destroyed.
        /// </summary>
        DestroyTheUser,
        /// <summary>
        /// The body is destroyed with no word to the context pool beforehand.
        /// </summary>
        DestroyTheUserAlone,

        /// <summary>As the hero's web pulls a weapon from an enemy's hand.</summary>
        DisarmTheUser,
        KillTheTarget,
        DestroyTheTarget,

        /// <summary>The player takes another hero of the squad, and the one the skill aimed at is gone.</summary>
        SwitchTheHero,
    }

    /// <summary>
    /// Drawn from the tables' keys, so a new row in either becomes a test case with no further
    /// change.
    /// </summary>
    public static TheoryData<string> Names => [.. Users.Keys];
    public static TheoryData<string> HeroNames => [.. HeroCanUse.Keys];

    /// <summary>
    /// A case is fifty rounds in one arena: one full play, then seven moments with seven ends each.
    /// What a round spends, be it health, place, weapon or life, is restored at the start or the
    /// end of the loop.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public void An_enemy_s_graph_skill_hits_and_leaves_nothing_behind_however_it_ends(string name)
    {
        var (kind, distance) = Users[name];
        // A second member has to be in the squad before the rounds begin, or SwitchTheHero would
        // have nobody to switch to.
        Game.Get<ICheatService>().ApplyContent(new CharacterContent(Roster.Brutor, 1));
        Game.Get<IHeroesSquadService>().TryAddCharacter(Roster.Brutor);
        foreach (
            var (cutAt, end) in Cuts([
                End.InterruptTheUser,
                End.KillTheUser,
                End.DestroyTheUser,
                End.DestroyTheUserAlone,
                End.DisarmTheUser,
                End.KillTheTarget,
                End.SwitchTheHero,
            ])
        )
        {
            // A limit this high keeps the skill's own blows from killing anyone. The killing blow
            // in Play deals 1e7, a hundred times as much.
            Hero.State.InitHealthLimit(100_000);
            // Back to the same spot each round, since the last skill may have pushed him off it,
            // and the distance in the table holds only from there.
            Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            Host.Run(0.3f);
            var enemy = Dummy(kind, new(0, 0, distance));
            enemy.State.InitHealthLimit(100_000);
            // The weapon goes before the attributes are recorded below, so that being unarmed
            // counts as this user's normal state and his graph can become available.
            if (Unarmed.Contains(name))
            {
                enemy.Weapons.DropCurrentWeapon(destroy: true, Vector3.Zero, startTriggers: true);
                Host.Run(0.3f);
            }
            // Copied into an array now. A lazy query would read the attributes as they stand after
            // the skill and compare them with themselves.
            var own = enemy.State.Attributes.Attributes.Where(held => held != IsBot).ToArray();
            var skill = SkillOf(enemy, name);
            var health = Hero.Health.CurrentHp;
            Play(skill, cutAt, end, enemy, Hero);
            // Only the full play must do harm; one cut at 0 s may well end before its blow lands.
            if (end == End.Nothing)
                Assert.True(Hero.Health.CurrentHp < health, $"{name} never hurt the hero");
            // Recovery is asked only of a user who is still there and was neither killed nor
            // disarmed.
            if (enemy.Exists() && end is not (End.KillTheUser or End.DisarmTheUser))
                AssertRecovers(enemy, own);
            AssertNothingLeft(name, cutAt, end);
            // The check above has played three more seconds, so an error raised by a late flight
            // is caught here too.
            Assert.True(Game.Errors.Count == 0, $"{name}, {end} at {cutAt:0.00} s: {string.Join('\n', Game.Errors)}");
            // Some ends have destroyed the body already. Otherwise he goes now, so that the next
            // round has one enemy and not two.
            if (enemy.Body.IsExist)
                enemy.Body.Destroy();
            // The next round needs a living hero to aim at.
            if (end == End.KillTheTarget)
                Game.Get<IGameFactory>().Player.DeathHandler.Revive();
            Host.Run(0.5f);
        }
    }

    /// <summary>
    /// The graphs that take an effect from the pool and hand its object to a mover, after a wait that goes by without
    /// their user: those that wait for his blow first wait on once he is gone.
    /// </summary>
    public static TheoryData<string> Carriers => ["Grondak_Rockslide", "RiptideVolley", "Tempest"];

    /// <summary>
    /// A unit that goes while two of his skills run stops both, and the graph behind the first ends telling no error,
    /// whether it is stopped or, past its user, finds the effect he would have taken never taken.
    /// </summary>
    [Theory, MemberData(nameof(Carriers))]
    public void A_graph_that_runs_on_after_its_user_has_gone_ends_quietly(string name)
    {
        var (kind, distance) = Users[name];
        Hero.State.InitHealthLimit(100_000);
        // A skill that only waits. Its 30 seconds outlast the longest round, 2.5 seconds before
        // the user goes and 4 after, so it is still running when he is destroyed.
        var busy = new ContextBasedSkillModel
        {
            key = "Busy",
            skillFamily = Families.Attack,
            context = new SkillContext("Busy", graph =>
            {
                graph.Variables = GraphSkills.Given();
                graph.Chain(
                    new StartTaskNode(),
                    new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(30) }
                );
            }),
        };
        // The moments spread over the graph's course, so that the user goes before, during and
        // after the wait for his blow.
        foreach (var goneAt in new[] { 0.05f, 0.3f, 0.7f, 1.2f, 1.8f, 2.5f })
        {
            Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            Host.Run(0.3f);
            var enemy = Dummy(kind, new(0, 0, distance));
            enemy.State.InitHealthLimit(100_000);
            // First in his list, ahead of every skill of his own, so that his going stops that one alone.
            var skills = enemy.CombatManager.ActiveSkills;
            // The list is fixed before anything is switched off, so that only skills that were on
            // are switched on again and one he has yet to learn stays off.
            var enabled = skills.AllSkills.Where(own => own.Enabled).ToArray();
            Array.ForEach(enabled, own => own.Enabled = false);
            var ahead = skills.Add(busy);
            Array.ForEach(enabled, own => own.Enabled = true);
            var skill = SkillOf(enemy, name);
            Game.Expect(() => skill.IsAvailable(skill.Family), $"{name} to be ready", seconds: 15);
            // The graph starts first and the busy skill second, yet the busy one must count as the
            // active skill. That proves it stands ahead in the list; without it the test would not
            // reach the case it is about.
            skill.Use();
            ahead.Use();
            Assert.Same(ahead, skills.ActiveSkill);
            Host.Run(goneAt);
            var what = $"{name}, its user gone at {goneAt:0.00} s";
            // The pool is not told, so the graph may run on without its user.
            enemy.Body.Destroy();
            // Long enough for a graph cut at its very start to get past its waits and reach the
            // step that wants the effect.
            Host.Run(4);
            Assert.True(Game.Errors.Count == 0, $"{what}: {string.Join('\n', Game.Errors)}");
        }
    }

    /// <summary>A unit's end stops every skill he has running, not only the first.</summary>
    [Fact]
    public void Interrupting_everything_a_unit_does_stops_each_of_his_running_skills()
    {
        // Two skills that do nothing but wait are set running on one enemy, and a single call must
        // stop both.
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        Host.Run(0.3f);
        var enemy = Dummy(Foe.Baton, new(0, 0, 5));
        var skills = enemy.CombatManager.ActiveSkills;
        // ToArray makes the two Add calls happen once. Left lazy, each later pass over the
        // sequence would add two more skills and look at those instead.
        var busy = new[] { "BusyA", "BusyB" }
            .Select(key =>
                skills.Add(
                    new ContextBasedSkillModel
                    {
                        key = key,
                        skillFamily = Families.Attack,
                        context = new SkillContext(key, graph =>
                        {
                            graph.Variables = GraphSkills.Given();
                            graph.Chain(
                                new StartTaskNode(),
                                new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(30) }
                            );
                        }),
                    }
                )
            )
            .ToArray();
        foreach (var skill in busy)
            skill.Use();
        // Checks the ground of the test: starting the second skill has not stopped the first.
        Assert.All(busy, skill => Assert.Equal(SkillStatus.Running, skill.Status));

        enemy.CombatManager.InterruptAll();
        // One frame is all the skills get to stop in.
        Host.Step();
        Assert.All(busy, skill => Assert.NotEqual(SkillStatus.Running, skill.Status));
    }

    /// <summary>
    /// An enemy chooses his throw, waits a moment and then makes it: the web may take his weapon in between, or a
    /// graph may meet data that no longer holds while it runs. Either way the skill ends, and the enemy goes on.
    /// </summary>
    [Fact]
    public void A_skill_begun_without_what_its_graph_needs_ends_at_once_and_the_user_fights_on()
    {
        Hero.State.InitHealthLimit(100_000);
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        Host.Run(0.3f);
        var enemy = Dummy(Foe.Baton, new(0, 0, 5));
        // Recorded while he still has his baton, before either of the two failures below.
        var own = enemy.State.Attributes.Attributes.Where(held => held != IsBot).ToArray();
        var skill = SkillOf(enemy, "Boomerang");
        Game.Expect(() => skill.IsAvailable(skill.Family), "the throw to be ready", seconds: 15);
        // Dropped after the skill has said it is available and before it is used, which is the gap
        // between choosing a throw and making it. The weapon is not destroyed, so the later search
        // for hidden weapons includes it.
        enemy.Weapons.DropCurrentWeapon(destroy: false, Vector3.Zero, startTriggers: false);

        skill.Use();
        Game.Expect(() => skill.Status != SkillStatus.Running, "the throw to end");
        // Ending is not enough: a throw without a baton must not pass for a success.
        Assert.Equal(SkillStatus.Failed, skill.Status);
        AssertRecovers(enemy, own);
        // The zero and the end only word the failure message; the check itself is the same for all
        // callers.
        AssertNothingLeft("Boomerang", 0, End.DisarmTheUser);

        // A graph whose data is wrong ends as though interrupted, the error told once.
        var faulty = enemy.CombatManager.ActiveSkills.Add(
            new ContextBasedSkillModel
            {
                key = "Faulty",
                skillFamily = Families.Attack,
                searchConfig = Reach.Enemies(20),
                context = new SkillContext("Faulty", graph =>
                {
                    // The output variable is declared here, so the selector below has somewhere to
                    // write. What fails is the reading of the route, as the expected message
                    // tells.
                    graph.Variables = GraphSkills.Given(Vars.Graph("Held", new TransformSharedVariable()));
                    graph.Chain(
                        new StartTaskNode(),
                        new FieldSelectorTaskNode
                        {
                            fieldRoute = "Weapons/CurrentWeapon/Transform",
                            source = Vars.Unit(),
                            output = Vars.Transform("Held"),
                        }
                    );
                }),
            }
        );
        faulty.Enabled = true;
        faulty.Use();
        Game.Expect(() => faulty.Status != SkillStatus.Running, "the faulty graph to end");
        Assert.Equal(SkillStatus.Failed, faulty.Status);
        // Single does two things: it fails unless exactly one error was told, and it hands that
        // one over for its text to be checked.
        Assert.Contains("Source object is not contains field", Assert.Single(Game.Errors));
        // This error was wanted, so it is taken out of the log once it has been checked.
        Host.Log.Errors.Clear();
        AssertRecovers(enemy, own);
    }

    /// <summary>
    /// Effects are pooled, so the object the first man threw may now be whirling for the second. If
    /// his skill still held on to it from last time, cutting his next throw would put away a baton
    /// in another man's flight. The two cuts reach that moment by different ways: one interrupts a
    /// throw just begun, the other begins it with no weapon.
    /// </summary>
    [Theory]
    [InlineData(End.InterruptTheUser)]
    [InlineData(End.DisarmTheUser)]
    public void A_throw_cut_short_gives_back_only_its_own_baton_not_the_one_it_threw_last_time(End cut)
    {
        Hero.State.InitHealthLimit(100_000);
        Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        Host.Run(0.3f);
        // Two metres to either side of the hero's line and equally far off, so both can throw at
        // him at once.
        var (first, second) = (Dummy(Foe.Baton, new(-2, 0, 5)), Dummy(Foe.Baton, new(2, 0, 5)));
        var (throwOne, throwTwo) = (SkillOf(first, "Boomerang"), SkillOf(second, "Boomerang"));
        Game.Expect(() => throwOne.IsAvailable(throwOne.Family), "the first throw to be ready", seconds: 15);
        throwOne.Use();
        // The first throw must be over and its effect handed back before the second begins, or the
        // pool would have no used one to give out.
        Game.Expect(() => throwOne.Status != SkillStatus.Running, "the first throw to end");

        // The second man's baton whirls out of the pool that the first one's went back to.
        throwTwo.Reset();
        // Used straight after Reset, with no wait for the skill to call itself available.
        throwTwo.Use();
        // A negative lifetime is taken as the mark of an effect that someone holds until he gives
        // it back. The scene is searched anew at each call.
        EffectPoolableElement? Out() =>
            SceneObject.FindAll<EffectPoolableElement>().FirstOrDefault(effect => effect.lifetime < 0);
        Game.Expect(() => Out() is not null, "the second baton to whirl out");
        // Kept as this one object, so that the check below is about the second man's baton and not
        // about whichever effect is out by then.
        var whirl = Out()!;

        throwOne.Reset();
        // The weapon has to go before the use, the interruption can only come after it; hence the
        // two separate conditions round one call.
        if (cut == End.DisarmTheUser)
            first.Weapons.DropCurrentWeapon(destroy: false, Vector3.Zero, startTriggers: false);
        throwOne.Use();
        if (cut == End.InterruptTheUser)
            first.CombatManager.InterruptAll();
        Host.Step();
        Assert.True(whirl.Owner.ActiveInHierarchy, "the first man's cut throw took the second man's baton");
        Game.Expect(() => throwTwo.Status != SkillStatus.Running, "the second throw to end");
        // The second throw must also finish as it would have alone, not merely keep its baton for
        // a frame.
        Assert.Equal(SkillStatus.Success, throwTwo.Status);
    }

    /// <summary>What may befall a baton man's throw in a street fight, besides the ends that every graph skill meets.</summary>
    public enum Upset
    {
        Flinch,
        KnockDown,
        Stun,
        Web,
        /// <summary>
        /// Befall does nothing for this one. The hero is moved by the loop that waits for the throw
        /// to end.
        /// </summary>
        HeroRunsOff,
        /// <summary>
        /// Another member of the squad takes the place of the hero the throw was aimed at.
        /// </summary>
        HeroSwitches,
        HeroDies,
    }

    /// <summary>
    /// Seven upsets with two priorities each make fourteen cases. The priority is that of the blow,
    /// so it has a bearing only on the first four upsets.
    /// </summary>
    public static TheoryData<Upset, int> Upsets =>
        [.. Enum.GetValues<Upset>().SelectMany(upset => new[] { (upset, 0), (upset, SharedSkills.LauncherPriority) })];

    /// <summary>However he is hit or his target goes, the throw ends before a fight would take it for stuck.</summary>
    [Theory, MemberData(nameof(Upsets))]
    public void A_baton_throw_ends_whatever_befalls_the_thrower_or_his_target(Upset upset, int priority)
    {
        Hero.State.InitHealthLimit(100_000);
        // Only the switch needs a second hero in the squad.
        if (upset == Upset.HeroSwitches)
        {
            Game.Get<ICheatService>().ApplyContent(new CharacterContent(Roster.Brutor, 1));
            Game.Get<IHeroesSquadService>().TryAddCharacter(Roster.Brutor);
        }
        // From the very start of the throw to well into the baton's flight, six moments for each
        // case.
        foreach (var cutAt in new[] { 0f, 0.15f, 0.35f, 0.6f, 0.9f, 1.4f })
        {
            Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            Host.Run(0.3f);
            var enemy = Dummy(Foe.Baton, new(0, 0, 6));
            enemy.State.InitHealthLimit(100_000);
            var skill = SkillOf(enemy, "Boomerang");
            Game.Expect(() => skill.IsAvailable(skill.Family), "the throw to be ready", seconds: 15);
            skill.Use();
            // With a cut at 0 s the upset follows directly on the use.
            Host.Run(cutAt);
            var what = $"{upset} at {cutAt:0.00} s, priority {priority}";
            Befall(upset, priority, enemy);
            // The condition also does work: while the hero is running off, each poll moves him on
            // by one frame's share of 25 metres a second sideways and 2 upwards. The limit of 30
            // seconds leaves time for a baton that cannot catch him.
            Game.Expect(
                () =>
                {
                    // Swinging off across the city, faster than the baton flies, for as long as he likes.
                    if (upset == Upset.HeroRunsOff)
                        Hero.Body.ForceMoveTo(Hero.Body.Position + new Vector3(25, 2, 0) * Time.Delta);
                    return skill.Status != SkillStatus.Running;
                },
                $"the throw to end after {what}",
                seconds: 30
            );
            // End.Nothing is only a label here; the upset itself is named in the message of the
            // next check.
            AssertNothingLeft("Boomerang", cutAt, End.Nothing);
            Assert.True(Game.Errors.Count == 0, $"{what}: {string.Join('\n', Game.Errors)}");
            enemy.Body.Destroy();
            // Without this the remaining moments would be tried against a dead target.
            if (upset == Upset.HeroDies)
                Game.Get<IGameFactory>().Player.DeathHandler.Revive();
            Host.Run(0.5f);
        }
    }

    /// <summary>
    /// Works in two steps: upsets that are blows become a list of reactions and are dealt to the
    /// enemy, and the rest fall through to the switch, which acts on the hero.
    /// </summary>
    void Befall(Upset upset, int priority, IUnit enemy)
    {
        // Null means that the upset is no blow at all.
        UnitReactionData[]? reactions = upset switch
        {
            Upset.Flinch => [new HitReactionData { blockDeath = true, disableControlDistance = false }],
            Upset.KnockDown => [new KnockdownReactionData()],
            Upset.Stun => [new StunnReactionData(0.6f, CommonMoves.Stunned), new CheckDeathReactionData()],
            Upset.Web =>
            [
                new WebDisableReactionData
                {
                    disableDuration = 2,
                    stunnInfo = CommonMoves.Wrapped,
                    idleInfo = CommonMoves.Struggle,
                    idleExitInfo = CommonMoves.BreakFree,
                    avatarMeshElement = AvatarMeshElement.Web,
                },
            ],
            _ => null,
        };
        if (reactions is not null)
        {
            // One point of damage against a limit of 100,000: the reaction matters, not the harm.
            var blow = Blow(1, [.. reactions]);
            blow.TemporaryData.Priority = priority;
            // The knockdown needs the attribute on the blow as well as the reaction; the others go
            // with the reaction alone.
            Arena.Hit(Hero, enemy, upset == Upset.KnockDown ? blow.With(DamageAttributesUtility.KnockDown) : blow);
            return;
        }
        switch (upset)
        {
            case Upset.HeroSwitches:
                var squad = Game.Get<IHeroesSquadService>();
                // Whoever is not selected now, so repeated rounds go back and forth between the
                // two.
                var other = squad.SelectedMember.CharacterId == Roster.Brutor ? Roster.Weblord : Roster.Brutor;
                // A refused switch would leave the target in place and let the test pass without
                // testing anything.
                Assert.Equal(SelectSquadHeroResponse.Success, squad.TrySelect(other));
                Host.Step();
                break;
            case Upset.HeroDies:
                // Far beyond his limit of 100,000, and allowed to strike a target on the ground,
                // so it kills in whatever pose it finds him.
                Hero.TakeHit(
                    Blow(1e7f, new CheckDeathReactionData()).With(DamageAttributesUtility.CanAttackLayingTargets)
                );
                break;
        }
    }

    /// <summary>
    /// The hero gets a copy of the skill, goes through one full play and twenty-one cuts with it,
    /// and must match the state recorded before the first.
    /// </summary>
    [Theory, MemberData(nameof(HeroNames))]
    public void The_hero_s_use_leaves_him_as_he_was_when_cut_short_or_when_the_target_goes(string name)
    {
        Hero.State.InitHealthLimit(100_000);
        var model = GraphSkills.All.Single(skill => skill.key == name);
        // A new model round the same context: family, range and break priority are the enemy
        // skill's own, while the search is turned to enemies within 20 and the key is changed to
        // keep the two apart.
        var skill = Hero.CombatManager.ActiveSkills.Add(
            new ContextBasedSkillModel
            {
                key = $"Hero{name}",
                skillFamily = model.skillFamily,
                usageRange = model.usageRange,
                searchConfig = Reach.Enemies(20),
                breakPriority = model.breakPriority,
                context = model.context,
            }
        );
        skill.Enabled = true;
        // Recorded after the skill is added and enabled, so that whatever this alone changes
        // belongs to the state to return to.
        var calm = HeroState();
        foreach (var (cutAt, end) in Cuts([End.InterruptTheUser, End.KillTheTarget, End.DestroyTheTarget]))
        {
            Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            Host.Run(0.3f);
            var enemy = Dummy(Foe.Green, new(0, 0, HeroCanUse[name]));
            enemy.State.InitHealthLimit(100_000);
            var health = enemy.Health.CurrentHp;
            Play(skill, cutAt, end, Hero, enemy);
            if (end == End.Nothing)
                Assert.True(enemy.Health.CurrentHp < health, $"{name} never hurt the enemy");
            // Waited for rather than asserted at once, since some of his state may take a few
            // frames to come back.
            Game.Expect(
                () => HeroState() == calm,
                $"the hero to be as before, not {HeroState()}, {end} at {cutAt:0.00} s"
            );
            AssertNothingLeft(name, cutAt, end);
            if (enemy.Body.IsExist)
                enemy.Body.Destroy();
            Host.Run(0.5f);
        }
    }

    /// <summary>Once to its end, then cut at moments further and further into it.</summary>
    static IEnumerable<(float CutAt, End End)> Cuts(End[] ends)
    {
        // The full play comes first, so a skill that does not work at all fails as such before any
        // cut is tried.
        yield return (0, End.Nothing);
        // The gaps grow, since most of what can go wrong is close to the start: 0, 0.05, 0.135,
        // 0.28, 0.53, 0.94 and 1.65 seconds, while the next, 2.86, is past the limit. With three
        // ends that makes 21 cuts.
        for (var cutAt = 0f; cutAt < 2.5f; cutAt = cutAt * 1.7f + 0.05f)
            foreach (var end in ends)
                yield return (cutAt, end);
    }

    /// <summary>
    /// Returns once the skill has ended or its user is gone. The caller makes the checks that
    /// follow, since what should be left depends on who used the skill.
    /// </summary>
    void Play(IActiveSkill skill, float cutAt, End end, IUnit user, IUnit target)
    {
        // Up to 15 seconds, since the skill may still be cooling down from the round before.
        Game.Expect(() => skill.IsAvailable(skill.Family), $"{skill.Key} to be ready against the target", seconds: 15);
        skill.Use();
        // Use must start it at once; otherwise the cut below would fall on a skill that is not
        // running and prove nothing.
        Assert.Equal(SkillStatus.Running, skill.Status);
        if (end == End.Nothing)
        {
            Game.Expect(() => skill.Status != SkillStatus.Running, $"{skill.Key} to end");
            Assert.Equal(SkillStatus.Success, skill.Status);
            return;
        }
        // At 0 s the end strikes right behind the start. At later moments a short skill may be
        // over already, so no particular status is asked for after a cut.
        Host.Run(cutAt);
        switch (end)
        {
            case End.InterruptTheUser:
                user.CombatManager.InterruptAll();
                break;
            // The two share one blow, which differs only in whom it lands on. It also reaches a
            // target lying down, as the skill may have floored him.
            case End.KillTheUser:
            case End.KillTheTarget:
                (end == End.KillTheUser ? user : target).TakeHit(
                    Blow(1e7f, new CheckDeathReactionData()).With(DamageAttributesUtility.CanAttackLayingTargets)
                );
                break;
            case End.DestroyTheUser:
                // As a wave that is cleared does it.
                Game.Get<ISkillContextPool>().Release(user);
                user.Body.Destroy();
                break;
            case End.DestroyTheUserAlone:
                user.Body.Destroy();
                break;
            case End.DisarmTheUser:
                // The weapon is left in the scene rather than destroyed, so that AssertNothingLeft
                // can tell whether the skill has left it hidden.
                user.Weapons.DropCurrentWeapon(destroy: false, Vector3.Zero, startTriggers: false);
                break;
            case End.DestroyTheTarget:
                target.Body.Destroy();
                break;
            case End.SwitchTheHero:
                var squad = Game.Get<IHeroesSquadService>();
                var other = squad.SelectedMember.CharacterId == Roster.Brutor ? Roster.Weblord : Roster.Brutor;
                Assert.Equal(SelectSquadHeroResponse.Success, squad.TrySelect(other));
                break;
        }
        // A destroyed user is enough by himself, because the status of his skill need not change
        // once he is gone.
        Game.Expect(
            () => !user.Exists() || !user.Body.IsExist || skill.Status != SkillStatus.Running,
            $"{skill.Key} to end after {end} at {cutAt:0.00} s"
        );
    }

    /// <summary>Flights run on after the skill, and must come to an end of their own.</summary>
    void AssertNothingLeft(string name, float cutAt, End end)
    {
        // All the looking is done after this, so an object still in flight when the skill ended
        // has three seconds to land.
        Host.Run(3);
        var what = $"{name}, {end} at {cutAt:0.00} s";
        // A skill that slows time has to put it back, even when it is cut in the slow part.
        Assert.Equal(1, Time.Scale);
        var held = SceneObject.FindAll<EffectPoolableElement>().Where(effect => effect.lifetime < 0).ToList();
        Assert.True(
            held.Count == 0,
            $"{string.Join(", ", held.Select(effect => effect.Owner.Name))} still out, {what}"
        );
        // The search includes inactive objects, or a hidden weapon would not be found at all.
        // ActiveSelf asks about the weapon alone, so one under a hidden owner is no failure.
        foreach (var weapon in SceneObject.FindAll<WeaponController>(includeInactive: true))
            Assert.True(weapon.Owner.ActiveSelf, $"a hidden {weapon.Owner.Name}, {what}");
    }

    /// <summary>The unit's own skill of that graph; a boss who knows it only at a later stage is taught it now.</summary>
    static IActiveSkill SkillOf(IUnit unit, string name) =>
        unit.CombatManager.ActiveSkills.AllSkills.SingleOrDefault(skill =>
            skill.Key == $"{name}_skill_{nameof(ContextBasedSkillModel)}"
        ) ?? unit.CombatManager.ActiveSkills.Add(GraphSkills.All.Single(model => model.key == name));

    /// <summary>
    /// Put into one text, so that two states compare with a plain equals and a failure can print
    /// the whole. InBattle is left out, since having fought is no trace of the skill.
    /// </summary>
    string HeroState() =>
        $"{string.Concat(Hero.State.Attributes.Attributes.Where(held => held != InBattle).Select(held => $"|{held}"))} layer {Hero.Body.Transform.Owner.Layer} gravity {Hero.Body.Gravity} "
        + $"trigger {Hero.Body.IsTrigger} input {!Hero.State.DisableMovementInput}";
}
