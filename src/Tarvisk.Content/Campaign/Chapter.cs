using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

/// <summary>The levels. The hero carries on from where the last one ended, so each lies a street or two from the one before.</summary>
public static class Chapter
{
    /// <summary>The heroes without a swing and a zip, whom the briefings that name those keys tell of their own.</summary>
    static CharacterId[] NoSwing => [Roster.Armorjet, Roster.Brutor];

    /// <summary>The heroes without a web, whom a briefing that has them web a foe tells what they reach him with.</summary>
    static CharacterId[] NoWeb => [Roster.Armorjet, Roster.Brutor, Roster.Mercblade, Roster.Bulwarden];

    public static Level[] First =>
        [
            new("FirstSwing", Lesson(), GrandCrossing) { Start = new(0, 0, 60), Heading = 180 },
            new("Shakedown", Fight(), HarbourCrossing)
            {
                Waves = [Idling((Green, 3)), Joining(0.6f, (Green, 2))],
                RadioFor = NoSwing,
            },
            new("HighGround", Reach(), StoneRoof) { RadioFor = NoSwing },
            new("Lookouts", Fight(), StoneRoof)
            {
                RadioFor = NoWeb,
                Waves = [Joining(0, (Green, 2), (Blue, 1)), Joining(0.5f, (Pistol, 1), (Blue, 2))],
            },
            new("NightShift", Delivery(seconds: 90, HarbourCrossing, Waterfront, Market), HarbourCrossing),
            new("Depot", DropIn(), Depot)
            {
                Start = new(0, 0, -10),
                Waves = [Standing((Punk, 2), (Sporty, 2)), Joining(0.5f, (Sporty, 2), (Pistol, 1))],
            },
            new("Quayside", Fight(), EastQuay)
            {
                Waves = [Idling((Red, 3), (Green, 2)), Joining(0.5f, (Baton, 1), (Punk, 3))],
            },
            new("CrossTown", SwingTo(BallCourt), BallCourt) { Start = new(CityGrid.Pitch / 2, 0, -221) },
            new("Roadblock", Fight(), BrickCrossing)
            {
                Waves = [Idling((Shield, 1), (Blue, 2), (Rifle, 1)), Joining(0.7f, (Shield, 1), (Red, 1))],
            },
            new("Evidence", Delivery(seconds: 100, ParkGrove, ParkLawn, ParkGate, Square), ParkGrove),
            new("HeavyIron", Fight(), TowerCrossing)
            {
                Waves =
                [
                    Idling((Baton, 2), (Bazooka, 1)),
                    Joining(0.7f, (Sporty, 1), (Rifle, 1)),
                    Joining(0.85f, (Shield, 1), (Bazooka, 1)),
                ],
            },
            new("Tollkeeper", DropIn(isBoss: true), Helipad)
            {
                Start = new(0, 0, -10),
                Waves = [Standing((Boss, 1), (Red, 1)), Joining(0.5f, (Punk, 2), (Pistol, 1))],
                Afterwards = MetaGameType.Cases,
            },
        ];

    /// <summary>
    /// Played once after the first, away from its streets: the north, the towers and the east, with every kind of
    /// mission, the gang's powers and the five bosses who have taken over what the first boss held.
    /// </summary>
    public static Level[] Second =>
        [
            new("Uptown", Lesson(), NorthCrossing)
            {
                Start = new(-40, 0, 0),
                Heading = 90,
                RadioFor = NoSwing,
            },
            new("Skyline", Reach(), Helipad),
            new("Crossfire", Cutscene(Cutscenes.Ambush), EastCrossing)
            {
                CutsceneHero = Roster.Weblord,
                Start = Vector3.Zero,
                Waves =
                [
                    Standing((Green, 2), (Grenadier, 1), (Poisoner, 1)),
                    Joining(0.5f, (Blue, 2), (Sapper, 1), (Blinker, 1)),
                    Joining(0.8f, (Rifle, 1), (Bazooka, 1)),
                ],
            },
            Enemies.Varkun.Fight,
            // The car sets off on the far side of the towers to the west: the hero faces the street that leads to it.
            new("Getaway", Chase.Around((6, 6), (8, 8)), SpireCrossing)
            {
                Start = Vector3.Zero,
                Heading = -90,
                RadioFor = NoSwing,
            },
            new("Courier", Delivery(seconds: 130, NorthCrossing, BrickCrossing, WestCrossing), NorthCrossing),
            Enemies.Selvane.Fight,
            new("Blackout", DropIn(), WestCrossing)
            {
                Start = new(0, 0, -10),
                Waves =
                [
                    Standing((Flamer, 1), (Leaper, 1), (Sporty, 1), (Punk, 1)),
                    Joining(0.5f, (Charger, 1), (Slammer, 1)),
                    Joining(0.8f, (Baton, 1), (Shield, 1), (Pistol, 1)),
                ],
            },
            Enemies.Grondak.Fight,
            new("Longshot", SwingTo(EastCrossing), EastCrossing) { Start = new(0, 0, -221), RadioFor = NoSwing },
            Enemies.Torvane.Fight,
            Enemies.Keldrin.Fight,
        ];

    /// <summary>Played round and round after the chapter, against enemies who gain strength with every level.</summary>
    public static Level[] Patrols =>
        [
            new("Ambush", Cutscene(Cutscenes.Ambush), Square)
            {
                CutsceneHero = Roster.Weblord,
                Start = Vector3.Zero,
                Waves = [Standing((Green, 2), (Punk, 2)), Joining(0.6f, (Pistol, 1), (Sporty, 2))],
            },
            new("Pursuit", Chase.Around((3, 3), (5, 5)), Square) { Start = Vector3.Zero, RadioFor = NoSwing },
            new("Stragglers", Fight(), Square, ParkGate, TowerCrossing)
            {
                Waves = [Idling((Green, 3), (Pistol, 1)), Joining(0.6f, (Blue, 2), (Punk, 2))],
            },
            new("Rally", Fight(), ParkLawn, ParkGrove, BrickCrossing)
            {
                Waves = [Idling((Red, 3), (Rifle, 2)), Joining(0.6f, (Baton, 2), (Sporty, 2))],
            },
            new("Express", Delivery(seconds: 120, BallCourt, Square, GrandCrossing, HarbourCrossing), BallCourt),
            new("Smugglers", Fight(), Market, Waterfront, EastQuay, Depot)
            {
                Waves =
                [
                    Idling((Shield, 2), (Pistol, 2)),
                    Joining(0.6f, (Punk, 3), (Bazooka, 1)),
                    Joining(0.85f, (Baton, 2)),
                ],
                Afterwards = MetaGameType.Cash,
            },
            new("Snipers", DropIn(), BrickRoof, StoneRoof)
            {
                Start = new(0, 0, -10),
                Waves = [Standing((Rifle, 2), (Blue, 3)), Joining(0.6f, (Shield, 2), (Bazooka, 1), (Sporty, 2))],
            },
            new("Successor", Fight(isBoss: true), Square, GrandCrossing, ParkLawn)
            {
                Waves = [Standing((Boss, 1), (Baton, 2)), Joining(0.4f, (Red, 2), (Rifle, 2))],
                Afterwards = MetaGameType.Cases,
            },
        ];
}
