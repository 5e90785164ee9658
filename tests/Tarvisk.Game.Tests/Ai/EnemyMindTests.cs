/*
 * Tests single decisions of an enemy's mind in a running arena: noticing and losing the hero,
 * following his death and replacement, taking new settings, giving back attack tokens, finding
 * ways and ending a walk-in. A test usually spawns an enemy, takes its mind from the arena, then
 * changes the world or the mind and either waits with Game.Expect or checks at once. Where no step
 * lies between a change and its check, the effect has to be immediate.
 */
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ai;

/// <summary>The parts of an enemy's mind that a whole fight passes over too quickly to show.</summary>
public sealed class EnemyMindTests : ArenaTest
{
    /// <summary>
    /// The tactics that count as having noticed the hero; the tests accept whichever comes first.
    /// </summary>
    static readonly EnemyTactic[] Noticing = [EnemyTactic.Wait, EnemyTactic.ReadyToAttack, EnemyTactic.Attack];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_who_starts_next_to_the_hero_notices_him(bool afterItsWalkIn)
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 2));
        var mind = Arena.MindOf(thug);
        if (afterItsWalkIn)
        {
            // Its post is where it stands, so the walk ends at once and leaves it searching while it hears him.
            mind.Tactic = EnemyTactic.Spawning;
            Host.Step(3);
        }
        Game.Expect(() => Noticing.Contains(mind.Tactic), $"the hero to be noticed, not {mind.Tactic}", seconds: 3);
    }

    [Fact]
    public void An_enemy_with_no_hero_to_look_for_goes_on_looking()
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 6));
        Host.Run(0.5f);
        // By now the enemy has had half a second with a hero about. The rest of the run leaves it
        // with none.
        Hero.Body.Destroy();
        Host.Run(2.5f);
        Assert.True(thug.Body.IsExist);
    }

    [Fact]
    public void An_enemy_hears_of_the_hero_s_death_and_revival_and_goes_after_the_hero_who_replaces_him()
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 6));
        // Taken once and read throughout, so later changes of target must show in this same
        // object.
        var data = Arena.MindOf(thug).BehaviourProvider.DebugData!;
        Host.Run(0.5f);
        var first = Hero;
        Assert.Same(first, data.Target);
        Assert.Same(first.Body.Transform.Owner, data.TargetSceneObject);

        // Dying is applied before Death is called, and no frame runs before the check: the enemy
        // must hear of the death as it happens.
        first.State.Attributes.TryApply(UnitAttributesUtility.Dying);
        first.DeathHandler.Death();
        Assert.True(data.IsTargetDead);
        first.DeathHandler.Revive();
        Assert.False(data.IsTargetDead);

        var squad = Game.Get<IHeroesSquadService>();
        Game.Get<IGameFactory>().RegeneratePlayer(squad.SelectedMember, first.Body.Position, Quaternion.Identity);
        // Time for the enemy to turn to the new hero, who stands where the first one did.
        Host.Run(0.5f);
        Assert.NotSame(first, Hero);
        Assert.Same(Hero, data.Target);
        // The first hero's end is no longer the enemy's concern.
        first.State.Attributes.TryApply(UnitAttributesUtility.Dying);
        // An enemy still listening to the first hero would now take its living target for dead.
        first.DeathHandler.Death();
        Assert.False(data.IsTargetDead);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_changed_temper_reaches_the_behaviour_and_the_kind_s_own_comes_back_after()
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 6));
        var mind = Arena.MindOf(thug);
        var own = mind.BehaviourSettings!;
        var data = mind.BehaviourProvider.DebugData!;
        // The enemy's starting values are those of its own settings, which gives the later return
        // something to be measured against.
        Assert.Equal((own.maxAttacksInARow, own.attackDelay.X), (data.AttacksInARowAvailable, data.WaitMin));

        // The six numbers checked below all differ, so a value that landed in the wrong place
        // would show.
        var fierce = new EnemyBehaviourSettings
        {
            movementTactics = own.movementTactics,
            attackDelay = new(0.1f, 0.2f),
            attackInterval = new(0.3f, 0.4f),
            maxAttacksInARow = 5,
            attackSeriesCooldown = 0.5f,
        };
        // Takes effect without a frame, and the attacks available are filled up to the new maximum
        // of 5.
        mind.UpdateBehaviourSettings(fierce);
        Assert.Equal(
            (0.1f, 0.2f, 0.3f, 0.4f, 5, 0.5f),
            (
                data.WaitMin,
                data.WaitMax,
                data.AttackIntervalMin,
                data.AttackIntervalMax,
                data.AttacksInARowAvailable,
                data.AttackCooldown
            )
        );

        mind.UpdateBehaviourSettings(own);
        Assert.Equal(
            (own.maxAttacksInARow, own.attackSeriesCooldown),
            (data.AttacksInARowAvailable, data.AttackCooldown)
        );
    }

    [Fact]
    public void Tokens_come_with_the_brain_and_go_back_at_once_from_a_holder_who_is_made_to_give_his_up_or_is_removed()
    {
        // A brain built by hand, with no bots or fights, shows that the tokens come from
        // construction itself.
        var fresh = new BotsBrain(Game.Get<IBrainConfig>(), new BotGroupsFactory(), new CoroutineContainer());
        Assert.NotEmpty(fresh.Groups);
        Assert.All(fresh.Groups, group => Assert.True(group.FreeTokens > 0, $"{group.GroupId} has no tokens"));

        // Enough health for the hero to live through both rounds of attacks.
        Hero.State.InitHealthLimit(100_000);
        var brain = Game.Get<IBotsBrainProvider>().Current;
        // The first round makes the bot give its token up, the second removes the bot from the
        // brain.
        foreach (var remove in new[] { false, true })
        {
            var thug = Arena.Spawn(Foe.Green, new(0, 0, 3));
            var bot = Arena.MindOf(thug).Bot;
            Game.Expect(() => bot.HasToken.CurrentValue, "a token");
            Assert.True(brain.TotalAvailableTokens < brain.TokensLimit);
            if (remove)
                brain.RemoveBot(bot);
            else
                bot.ForceReturnToken();
            // No frame runs in between, so the token must be back already. The full total also
            // shows that no other bot holds one.
            Assert.Equal((false, brain.TokensLimit), (bot.HasToken.CurrentValue, brain.TotalAvailableTokens));
            // Clears the arena, so the next round again has a single enemy to take tokens.
            thug.Body.Destroy();
            Host.Step();
        }
    }

    [Fact]
    public void A_way_is_asked_for_the_point_given_not_for_the_last_one()
    {
        Host.Step();
        // Two floors with a gap between them. The far point lies on walkable ground of its own,
        // yet no way leads to it from the enemy, who stands on the near floor.
        var (near, island) = (
            new Bounds(Arena.Center + Vector3.Down * 0.5f, new(16, 1, 16)),
            new Bounds(Arena.Center + new Vector3(0, -0.5f, 30), new(6, 1, 6))
        );
        new SceneObject("Ways").Add(new NavSurface { Mesh = NavMesh.Build([near, island]) });
        var ways = Arena.MindOf(Dummy(Foe.Green, new(0, 0, 2))).EnemyMovement;
        var (reachable, unreachable) = (Arena.Center + new Vector3(4, 0, 4), Arena.Center + new Vector3(0, 0, 30));

        // The two points are asked for in turn, so an answer kept from the call before would be
        // wrong from the second call on.
        Assert.Equal(
            (true, false, true, false),
            (
                ways.CanReachPosition(reachable),
                ways.CanReachPosition(unreachable),
                ways.CanReachPosition(reachable),
                ways.CanReachPosition(unreachable)
            )
        );
    }

    [Fact]
    public void Keeping_the_distance_starts_afresh_each_time_and_each_configuration_has_its_own_tactic()
    {
        var mind = Arena.MindOf(Dummy(Foe.Pistol, new(0, 0, 2)));
        var keep = new KeepDistanceTactic(mind, new KeepDistanceTacticConfig());
        var body = mind.Unit.Body;
        // Both rounds use the same tactic and start from the same spot, so an arrival left over
        // from the first would spoil the second.
        for (var time = 0; time < 2; time++)
        {
            keep.Enter();
            keep.Update(Time.Delta);
            Assert.True(
                Vector3.Distance(keep.TargetPoint, body.Position) > 1,
                $"no point to walk to, entry {time + 1}"
            );
            // There already: from now on it only stands and faces the hero.
            body.Transform.Position = keep.TargetPoint;
            keep.Update(Time.Delta);
            // Back to the start before leaving, so that the second entry again has a distance to
            // make.
            body.Transform.Position = Arena.Center + new Vector3(0, 0, 2);
            keep.Exit();
        }

        var tactics = new MovementTacticFactory(mind);
        var (near, far) = (
            new RandomMoveTacticConfig { targetAreasRadius = new(1, 2) },
            new RandomMoveTacticConfig { targetAreasRadius = new(4, 6) }
        );
        // One configuration object gives one tactic however often it is asked for; two of the same
        // type must not share it, or the second would walk with the first one's radii.
        Assert.Same(tactics.Build(near), tactics.Build(near));
        Assert.NotSame(tactics.Build(near), tactics.Build(far));
    }

    /// <summary>
    /// What ends the walk-in: reaching the post, a blow on the way, or hearing the hero.
    /// </summary>
    public enum WalkEnd
    {
        Arrival,
        Hit,
        Heard,
    }

    [Theory]
    [InlineData(WalkEnd.Arrival)]
    [InlineData(WalkEnd.Hit)]
    [InlineData(WalkEnd.Heard)]
    public void An_enemy_who_walks_in_through_an_ally_bumps_into_him_again_once_the_walk_ends(WalkEnd end)
    {
        // Unnoticed, so that only the walk decides when it ends.
        Hero.State.Attributes.TryApply(UnitAttributesUtility.JustSpawned);
        // The ally stands at 7, on the straight line from the walker's start at 10 to its post at
        // 4.
        var ally = Dummy(Foe.Blue, new(0, 0, 7));
        var walker = Arena.Spawn(Foe.Green, new(0, 0, 10));
        var mind = Arena.MindOf(walker);
        // The post is given before the tactic that walks to it.
        mind.MoveToSpawnPosition(Arena.Center + new Vector3(0, 0, 4), Quaternion.Identity);
        mind.Tactic = EnemyTactic.Spawning;
        // One unit past the ally, with the post still about two further on, so a hit or a noise
        // comes in mid-walk.
        Game.Expect(() => walker.Body.Position.Z < ally.Body.Position.Z - 1, "the walk through the ally");
        // Arrival has no case, as the walk then simply runs to its end.
        switch (end)
        {
            case WalkEnd.Hit:
                Arena.Hit(Hero, walker, Strike.Light(HeroMoves.Jab, 1, CommonMoves.HitHigh));
                break;
            case WalkEnd.Heard:
                // Without this the hero would stay unnoticed however near he stood.
                Hero.State.Attributes.TryRemove(UnitAttributesUtility.JustSpawned);
                Hero.Body.Transform.Position = walker.Body.Position + Vector3.Right * 2;
                break;
        }
        Game.Expect(() => mind.Tactic != EnemyTactic.Spawning, "the walk to end");
        Host.Step();

        // From here on only the test moves the walker.
        mind.EnableAI = false;
        // The ally stands 2 ahead and the move asks for 4. A walker who is blocked ends short of
        // him, one who still passes through ends 2 beyond.
        ally.Body.Transform.Position = walker.Body.Position + Vector3.Forward * 2;
        var controller = walker.Body.CharacterController;
        controller.Move(new(0, -0.5f, 4));
        Assert.True(walker.Body.Position.Z < ally.Body.Position.Z, $"{end}: it walked through its ally");
    }

    /// <summary>
    /// Where the hero disappears to: 40 above the pavement, or 45 back along the street.
    /// </summary>
    public enum Leaving
    {
        UpOverTheStreet,
        DownTheStreet,
    }

    /// <summary>
    /// An enemy loses the hero, who has gone up over the street or off down it, looks about and walks back to its post,
    /// which faces the other way. Back on the pavement there, beyond its hearing but well within its sight, he is
    /// noticed, as the enemy keeps watch the way he went; it used to stand with its back to him for good.
    /// </summary>
    [Theory]
    [InlineData(Leaving.UpOverTheStreet)]
    [InlineData(Leaving.DownTheStreet)]
    public void An_enemy_who_has_lost_the_hero_watches_the_way_he_went_from_its_post(Leaving how)
    {
        var thug = Arena.Spawn(Foe.Green, new(0, 0, 6));
        var mind = Arena.MindOf(thug);
        // Turned away from the hero before its rotation is read for the post, so the post faces
        // away from him too.
        thug.Body.Forward = Vector3.Forward;
        mind.MoveToSpawnPosition(thug.Body.Position, thug.Body.Transform.Rotation);
        Game.Expect(() => Noticing.Contains(mind.Tactic), "the hero behind it to be heard", seconds: 3);

        // 18 from the enemy's post: 12 behind the centre, with the post 6 in front of it.
        var pavement = Arena.Center + Vector3.Back * 12;
        var away = how == Leaving.UpOverTheStreet ? pavement + Vector3.Up * 40 : Arena.Center + Vector3.Back * 45;
        Game.Expect(
            () =>
            {
                // Set again at each check, so that the hero stays where he was put and doesn't
                // drop back into the street.
                Hero.Body.Transform.SetPose(away, Quaternion.Identity);
                return mind.Tactic == EnemyTactic.SearchingForTarget;
            },
            "the enemy to give him up and go back to its post",
            seconds: 20
        );
        // At its post the enemy is 18 from the pavement; 16 or less means that it stopped on the
        // way, where noticing him would prove nothing about the post.
        Assert.True(Vector3.Distance(thug.Body.Position, pavement) > 16, "it did not go back");

        Hero.Body.Transform.SetPose(pavement, Quaternion.LookRotation(Vector3.Forward));
        Game.Expect(() => Noticing.Contains(mind.Tactic), "the hero back in the street to be seen", seconds: 3);
    }
}
