using System.Globalization;
using R3;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ai;

public sealed class BossTests : ArenaTest
{
    public static TheoryData<string, string> Stages =>
        new()
        {
            { "BossVarkun", "1: Firebomb | 0.5: Varkun_Bellows, ForgeHammer | 0.2: VarkunSweep" },
            { "BossSelvane", "1: Selvane_Nightbloom | 0.5: SelvaneHook | 0.2: Miasma" },
            { "BossGrondak", "1: Bulldoze | 0.5: Boulder | 0.2: Pound" },
        };

    // Each stage's attacks are its own: none of them lands before the boss's health has come down to it. Each stage
    // also has its line, said once, in the boss's name.
    [Theory, MemberData(nameof(Stages))]
    public void Each_stage_brings_attacks_that_land_and_a_line_said_once(string kind, string stages)
    {
        Hero.State.InitHealthLimit(100_000);
        var boss = Arena.Spawn(new(kind), new(0, 0, 6));
        var landed = new HashSet<string>();
        Hero.Events.Subscribe<TakeDamageSignal>(hit => landed.Add(hit.Damage.TemporaryData.Skill?.Key ?? ""));
        List<string> said = [];
        Game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(line => said.Add(line.Message));
        var name = kind["Boss".Length..];

        foreach (var (stage, index) in stages.Split(" | ").Select((stage, index) => (stage, index)))
        {
            var health = float.Parse(stage.Split(": ")[0], CultureInfo.InvariantCulture);
            var learned = stage.Split(": ")[1].Split(", ");
            bool Lands(string attack) => landed.Any(key => key.StartsWith(attack, StringComparison.Ordinal));
            Assert.DoesNotContain(learned, Lands);

            boss.Health.Normalize = health;
            Game.Expect(
                () => StepsBack(boss) && learned.All(Lands),
                $"{string.Join(" and ", learned)} at {health:P0}",
                seconds: 90
            );
            var line = Phrases.Get($"{name}.{(index == 0 ? "Taunt" : $"Stage{index + 1}")}").Value;
            Game.Expect(() => said.Contains(line), $"the line '{line}'", seconds: 15);
            Host.Run(2);
            Assert.Single(said, line);
        }
        Assert.Equal(
            Phrases.Get($"Unit.{kind}").Value,
            Game.Get<IMissionMessageConfigurations>().GetMessage(new($"{name}.Taunt")).Author
        );
    }

    // The hero stands still, but every few seconds finds himself well away again: near, the boss's blows come; afar,
    // what he throws and how he closes in.
    bool StepsBack(IUnit boss)
    {
        if (Time.Frame % 240 == 0)
        {
            var away = (Hero.Body.Position - boss.Body.Position).Flat.Normalized;
            Hero.Body.Transform.SetPose(
                boss.Body.Position + (away == Vector3.Zero ? Vector3.Forward : away) * 8,
                Hero.Body.Transform.Rotation
            );
        }
        return true;
    }

    // A hero who keeps at the boss's side gets the boss's blows. An attack readied for a hero further off would send
    // the boss backing away from one who follows him, round the city for as long as the fight lasts.
    [Theory]
    [InlineData("BossVarkun", 1f)]
    [InlineData("BossSelvane", 1f)]
    [InlineData("BossGrondak", 1f)]
    [InlineData("BossTorvane", 1f)]
    [InlineData("BossTorvane", 0.5f)]
    [InlineData("BossTorvane", 0.2f)]
    [InlineData("BossKeldrin", 1f)]
    [InlineData("BossKeldrin", 0.5f)]
    [InlineData("BossKeldrin", 0.2f)]
    public void A_boss_fights_a_hero_who_keeps_at_his_side(string kind, float health)
    {
        Hero.State.InitHealthLimit(100_000);
        var boss = Arena.Spawn(new(kind), new(0, 0, 1.5f));
        boss.Health.Normalize = health;
        var hits = 0;
        Hero.Events.Subscribe<TakeDamageSignal>(_ => hits++);
        var (start, until) = (boss.Body.Position, Time.Elapsed + 30);
        Game.Expect(
            () =>
            {
                var away = (Hero.Body.Position - boss.Body.Position).Flat.Normalized;
                Hero.Body.Transform.SetPose(
                    boss.Body.Position + (away == Vector3.Zero ? Vector3.Forward : away) * 1.2f,
                    Hero.Body.Transform.Rotation
                );
                return Time.Elapsed >= until;
            },
            "half a minute at the boss's side",
            seconds: 40
        );
        Assert.True(hits > 0, "no blow landed");
        Assert.InRange((boss.Body.Position - start).Flat.Length, 0, 10);
    }

    [Theory]
    [InlineData("Furnace")]
    [InlineData("Nightshade")]
    [InlineData("Quarry")]
    [InlineData("Undertow")]
    [InlineData("Stormfront")]
    public void A_hero_who_only_stands_in_the_fight_falls(string level)
    {
        using var game = GameSession.Play(GameSession.SaveAt(1, setup => GameSession.StartFrom(setup, level)));
        var falls = 0;
        game.Get<IPlayerProvider>().Subscribe<UnitDeathSignal>(() => falls++);
        game.Expect(() => falls > 0, "the hero to fall", seconds: 150);
        Assert.Empty(game.Errors);
    }

    // Nothing kills a boss who goes over the edge of his roof, so he comes back to the fight where the hero can see him:
    // also while the hero lies dead, and once another hero has taken the fallen one's place.
    [Theory]
    [InlineData("standing")]
    [InlineData("dead")]
    [InlineData("replaced")]
    public void A_boss_who_goes_over_the_edge_of_the_roof_drops_back_onto_it(string hero)
    {
        Hero.State.InitHealthLimit(100_000);
        var helipad = MissionPlaces.Helipad.Position;
        var roof = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Single(building =>
                building.Box.Min.X < helipad.X
                && helipad.X < building.Box.Max.X
                && building.Box.Min.Z < helipad.Z
                && helipad.Z < building.Box.Max.Z
            )
            .Box;
        Hero.Body.Transform.SetPose(helipad + new Vector3(0, 0.05f, -6), Quaternion.Identity);
        var boss = Arena.Spawn(Foe.Boss, helipad - Arena.Center + new Vector3(0, 0.05f, 0));
        Host.Run(1);
        var ground = boss.Body.Position.Y;
        Assert.InRange(ground, roof.Max.Y - 0.5f, roof.Max.Y + 1);

        if (hero != "standing")
        {
            var fallen = Hero;
            fallen.State.Attributes.TryApply(UnitAttributesUtility.Dying);
            fallen.DeathHandler.Death();
            Host.Run(0.5f);
            if (hero == "replaced")
                Game.Get<IGameFactory>()
                    .RegeneratePlayer(
                        Game.Get<IHeroesSquadService>().SelectedMember,
                        fallen.Body.Position,
                        Quaternion.Identity
                    );
        }

        // Shoved over, as a blow might shove him, with no knockdown whose slam could end him.
        boss.Body.Transform.SetPose(new(roof.Max.X + 1.5f, roof.Max.Y + 0.5f, helipad.Z), boss.Body.Transform.Rotation);
        var lowest = float.MaxValue;
        bool IsBack() => boss.State.IsOnGround && MathF.Abs(boss.Body.Position.Y - ground) < 0.5f;
        for (var frame = 0; frame < 600 && !(lowest < ground - 8 && IsBack()); frame++)
        {
            Host.Step();
            lowest = MathF.Min(lowest, boss.Body.Position.Y);
        }
        Assert.True(
            lowest < ground - 8 && IsBack(),
            $"the boss at {boss.Body.Position}, having fallen to {lowest:0.0}"
        );
        Assert.InRange((boss.Body.Position - Hero.Body.Position).Flat.Length, 0, 15);
        Assert.False(boss.State.Attributes.HasAny(UnitAttributesUtility.Dying, UnitAttributesUtility.Dead));
    }

    // A blow that drops an enemy from a roof kills him when its slam ends the fall; one who comes down without it,
    // caught on a ledge on the way, must not be left alive in the street below a hero who waits on the roof.
    [Fact]
    public void An_enemy_who_comes_down_from_the_roof_without_a_knockdown_dies_of_the_fall()
    {
        Hero.State.InitHealthLimit(100_000);
        var helipad = MissionPlaces.Helipad.Position;
        Hero.Body.Transform.SetPose(helipad + new Vector3(0, 0.05f, -6), Quaternion.Identity);
        var enemy = Arena.Spawn(new("City_Melee_Sporty"), helipad - Arena.Center + new Vector3(0, 0.05f, 0));
        Host.Run(5);
        var roof = enemy.Body.Position.Y;
        Assert.True(roof > 20, $"the enemy at {enemy.Body.Position}, not on the roof");

        var edge = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Single(building =>
                building.Box.Min.X < helipad.X
                && helipad.X < building.Box.Max.X
                && building.Box.Min.Z < helipad.Z
                && helipad.Z < building.Box.Max.Z
            )
            .Box.Max.X;
        enemy.Body.Transform.SetPose(new(edge + 4, roof + 0.5f, helipad.Z), enemy.Body.Transform.Rotation);
        bool IsDead() => enemy.State.Attributes.HasAny(UnitAttributesUtility.Dying, UnitAttributesUtility.Dead);
        var trace = $"set {enemy.Body.Position}";
        for (var frame = 0; frame < 900 && !IsDead(); frame++)
        {
            Host.Step();
            if (frame % 30 == 0)
                trace += $" {frame}:{enemy.Body.Position.Y:0.0}";
        }
        Assert.True(
            IsDead(),
            $"the enemy at {enemy.Body.Position} with {enemy.Health.Normalize:P0} {trace} edge {edge}"
        );
        Assert.True(enemy.Body.Position.Y < roof - 8, $"the enemy at {enemy.Body.Position}");
    }
}
