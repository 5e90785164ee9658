/*
 * Drives the heroes' skills through the keys as a player would, and checks that a skill cut short
 * leaves hero, enemy and scene as they were. A row in one of six tables gives the enemy, the
 * distance, what goes before, the key and the skill type expected. The main test picks the hero
 * and the skills to forget, and CreateArena builds the save from those two fields, so they must be
 * set before the arena is first used. Each round then prepares the scene, works the key, counts
 * allocations, cuts the skill and cleans up. Smaller tests look at the choice between forms, at
 * skills that cut in and at state kept between uses.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills;

/// <summary>Every skill the player can reach with the keys, ended early in every way a fight can end it.</summary>
public sealed class HeroSkillTests : ArenaTest
{
    /// <summary>Where the enemy stands, what went before and how the key is worked decide which skill runs.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > Cases = new()
    {
        ["combo"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["launch"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, true, typeof(AirLauncherSkill)),
        // Beyond the launcher's reach, the held key swings him feet first through the enemy.
        ["swing kick"] = (Foe.Green, 5.5f, Before.Nothing, Key.MouseLeft, true, typeof(WebSwingSkill)),
        // Out of reach of a punch, the combo opens with a dash.
        ["dash in"] = (Foe.Green, 5, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["air combo"] = (Foe.Green, 1.5f, Before.Launch, Key.MouseLeft, false, typeof(AirLauncherAttackSkill)),
        ["power strike"] = (Foe.Green, 2, Before.Nothing, Key.X, false, typeof(PowerStrikeSkill)),
        // Three enemies close round the hero call for the slam on all of them, before any fatality.
        ["slam the crowd"] = (Foe.Green, 1.5f, Before.Surrounded, Key.Q, false, typeof(UltimateSkill)),
        ["close fatality"] = (Foe.Green, 2, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
        // Each use takes the next of the two, so the cuts go through both.
        ["far fatality"] = (Foe.Green, 8, Before.FullPower, Key.Q, false, typeof(KneeFinishSkill)),
        ["evasion"] = (Foe.Green, 3, Before.Nothing, Key.C, false, typeof(PlayerEvadeSkill)),
        ["web shot"] = (Foe.Green, 10, Before.Nothing, Key.V, false, typeof(WebShootSkill)),
        ["web strike"] = (Foe.Green, 10, Before.Nothing, Key.MouseRight, false, typeof(WebStrikeSkill)),
        ["yank"] = (Foe.Green, 10, Before.Nothing, Key.MouseRight, true, typeof(WebYankSkill)),
        ["throw the enemy"] = (Foe.Green, 4, Before.Nothing, Key.MouseRight, true, typeof(WebThrowSkill)),
        ["throw his weapon"] = (Foe.Baton, 10, Before.Nothing, Key.MouseRight, true, typeof(WebThrowSkill)),
        ["slam him down"] = (Foe.Green, 5, Before.Launch, Key.MouseRight, false, typeof(WebAirYankSkill)),
        ["dive on him"] = (Foe.Green, 9, Before.Jump, Key.MouseRight, false, typeof(AirWebStrikeSkill)),
        ["jump"] = (Foe.Green, 6, Before.Nothing, Key.Space, false, typeof(JumpSkill)),
        ["swing"] = (Foe.Green, 6, Before.Nothing, Key.Shift, true, typeof(WebSwingingSkill)),
        ["zip"] = (Foe.Green, 6, Before.FaceAnAnchor, Key.E, false, typeof(WebZipSkill)),
    };

    /// <summary>The second hero fights with skills and clips of her own; what the two share runs above.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > Hers = new()
    {
        ["her combo"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["her launch"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, true, typeof(AirLauncherSkill)),
        ["chain strikes"] = (Foe.Green, 4, Before.Nothing, Key.X, false, typeof(ChainStrikesSkill)),
        ["her close fatality"] = (Foe.Green, 2, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
    };

    /// <summary>The heavy never swings: his stones, claps, charge, leap and quake are his own.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > His = new()
    {
        ["his combo"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["hands clap"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, true, typeof(ContextBasedSkill)),
        ["his evasion"] = (Foe.Green, 3, Before.Nothing, Key.C, false, typeof(PlayerEvadeSkill)),
        ["throw a stone"] = (Foe.Green, 8, Before.Nothing, Key.V, false, typeof(ThrowGrenadeSkill)),
        ["throw a boulder"] = (Foe.Green, 8, Before.Nothing, Key.V, true, typeof(ThrowGrenadeSkill)),
        ["throw dust"] = (Foe.Green, 6, Before.Nothing, Key.MouseRight, false, typeof(ThrowPoisonSkill)),
        ["wave emitter"] = (Foe.Green, 8, Before.Nothing, Key.MouseRight, true, typeof(ContextBasedSkill)),
        ["rage run"] = (Foe.Green, 8, Before.Nothing, Key.X, false, typeof(RageRunSkill)),
        ["jump strike"] = (Foe.Green, 8, Before.Nothing, Key.E, false, typeof(MagicJumpSkill)),
        ["earthquake"] = (Foe.Green, 3, Before.FullPower, Key.Q, false, typeof(ContextBasedSkill)),
    };

    /// <summary>The flier swings on no web: his fists, rockets, beams and thrusters are his own.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > Fliers = new()
    {
        ["piston punch"] = (Foe.Green, 4, Before.Nothing, Key.MouseLeft, true, typeof(PowerStrikeSkill)),
        ["meteor fist"] = (Foe.Green, 5, Before.Hover, Key.MouseLeft, false, typeof(JumpAndHitSkill)),
        ["rockets"] = (Foe.Green, 8, Before.Crowd, Key.X, false, typeof(RocketShootSkill)),
        ["one rocket"] = (Foe.Green, 8, Before.Nothing, Key.X, false, typeof(RocketShootSkill)),
        ["four rockets"] = (Foe.Green, 8, Before.Crowd, Key.X, false, typeof(RocketShootSkill)),
        ["laser"] = (Foe.Green, 10, Before.Nothing, Key.V, false, typeof(ContextBasedSkill)),
        ["wave"] = (Foe.Green, 2, Before.Nothing, Key.MouseRight, false, typeof(ContextBasedSkill)),
        ["beam blade"] = (Foe.Green, 3, Before.Nothing, Key.MouseRight, true, typeof(ContextBasedSkill)),
        ["flier evasion"] = (Foe.Green, 3, Before.Nothing, Key.C, false, typeof(PlayerEvadeSkill)),
        ["flier close fatality"] = (Foe.Green, 2, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
        ["flier far fatality"] = (Foe.Green, 7, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
        ["thrust"] = (Foe.Green, 6, Before.Nothing, Key.Space, false, typeof(ArmorjetJumpSkill)),
    };

    /// <summary>The knight's hammer, shields and lightning.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > Knights = new()
    {
        ["hammer combo"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["power splash"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, true, typeof(SplashSkill)),
        ["lightning hammer"] = (Foe.Green, 6, Before.Nothing, Key.X, false, typeof(LightningHammerSkill)),
        // Held, the key calls the wider of the two storms.
        ["storm"] = (Foe.Green, 5, Before.Nothing, Key.X, true, typeof(LightningStormSkill)),
        ["storm hammer"] = (Foe.Green, 5, Before.Nothing, Key.X, true, typeof(LightningStormSkill)),
        ["shield rain"] = (Foe.Green, 8, Before.Nothing, Key.V, false, typeof(ShieldRainSkill)),
        ["shield toss"] = (Foe.Green, 8, Before.Nothing, Key.V, false, typeof(ShieldRainSkill)),
        ["bouncing shield"] = (Foe.Green, 8, Before.Nothing, Key.MouseRight, false, typeof(ShieldBounceSkill)),
        ["the knight's evasion"] = (Foe.Green, 3, Before.Nothing, Key.C, false, typeof(PlayerEvadeSkill)),
        ["dash escape"] = (Foe.Green, 2, Before.Nothing, Key.C, true, typeof(PlayerEvadeSkill)),
        ["grand fatality"] = (Foe.Green, 2, Before.PairAtFullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
        ["plain fatality"] = (Foe.Green, 2, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
    };

    /// <summary>
    /// A better form, once learned, takes the key from the lesser; these rows forget it first, so that the lesser
    /// form runs as it does before the better is learned.
    /// </summary>
    static readonly Dictionary<string, (string Runs, string[] Forgotten)> Lesser = new()
    {
        ["one rocket"] = ("ArmorjetOneRocket_", ["ArmorjetFourRockets", "ArmorjetSixRockets"]),
        ["four rockets"] = ("ArmorjetFourRocket_", ["ArmorjetSixRockets"]),
        ["plain fatality"] = ("Fatality_", ["BulwardenGrandFatality"]),
        ["storm hammer"] = ("LightningStorm_", ["BulwardenStormSpreader"]),
        ["shield toss"] = ("ShieldToss_", ["BulwardenShieldRain"]),
        // The longer shock comes as copies of the three that go ahead of them on their keys.
        ["short rounds"] = ("ShockingShoot_skill", ["Mercblade_ExtraShockTime"]),
        ["short hailstorm"] = ("Mercblade_ShockingRain_skill", ["Mercblade_ExtraShockTime"]),
        ["short charge"] = ("Mercblade_ShockingGrenade_skill", ["Mercblade_ExtraShockTime"]),
    };

    /// <summary>The sellsword's blade, guns, charges, shadow and bikes.</summary>
    static readonly Dictionary<
        string,
        (UnitId Foe, float Distance, Before Before, Key Key, bool Hold, Type Skill)
    > Mercs = new()
    {
        ["blade combo"] = (Foe.Green, 1.5f, Before.Nothing, Key.MouseLeft, false, typeof(ComboAttackSkill)),
        ["cleaver"] = (Foe.Green, 4, Before.Nothing, Key.MouseLeft, true, typeof(PowerStrikeSkill)),
        ["flash step"] = (Foe.Green, 8, Before.Nothing, Key.MouseRight, false, typeof(ContextBasedSkill)),
        // Two or more within reach call for the hops and the rain of shots in place of the single ones.
        ["chain cut"] = (Foe.Green, 5, Before.Crowd, Key.MouseRight, false, typeof(ChainStrikesSkill)),
        ["live rounds"] = (Foe.Green, 10, Before.Nothing, Key.V, false, typeof(EquipAndShootSkill)),
        ["hailstorm"] = (Foe.Green, 10, Before.Crowd, Key.V, false, typeof(MultipleShootSkill)),
        ["short rounds"] = (Foe.Green, 10, Before.Nothing, Key.V, false, typeof(EquipAndShootSkill)),
        ["short hailstorm"] = (Foe.Green, 10, Before.Crowd, Key.V, false, typeof(MultipleShootSkill)),
        ["short charge"] = (Foe.Green, 8, Before.Nothing, Key.X, false, typeof(ThrowGrenadeSkill)),
        ["stun charge"] = (Foe.Green, 8, Before.Nothing, Key.X, false, typeof(ThrowGrenadeSkill)),
        ["shadow line"] = (Foe.Green, 6, Before.Nothing, Key.X, true, typeof(ShadowStrikeSkill)),
        ["the sellsword's evasion"] = (Foe.Green, 3, Before.Nothing, Key.C, false, typeof(PlayerEvadeSkill)),
        ["thousand cuts"] = (Foe.Green, 2, Before.FullPower, Key.Q, false, typeof(ContiniousAttacksSkill)),
        // Each use takes the next of the blades and the bikes that reach him, so the cuts go through all that do.
        ["bike across"] = (Foe.Green, 6.5f, Before.FullPower, Key.Q, false, typeof(MotorbikeCloseSkill)),
        ["bike burst"] = (Foe.Green, 12, Before.FullPower, Key.Q, false, typeof(MotorbikeSkill)),
    };

    /// <summary>These take the hero away on purpose.</summary>
    static readonly Type[] Travelling =
    [
        typeof(JumpSkill),
        typeof(WebSwingingSkill),
        typeof(WebZipSkill),
        typeof(ArmorjetJumpSkill),
    ];

    /// <summary>
    /// The scene that Prepare sets up once the enemy stands and before the key is worked. How many
    /// enemies are near, and whether the hero has full power, decides which of a key's skills
    /// answers.
    /// </summary>
    public enum Before
    {
        Nothing,
        Launch,
        Jump,
        /// <summary>
        /// Attack power enough for the ultimate, with the one enemy alone.
        /// </summary>
        FullPower,
        FaceAnAnchor,
        /// <summary>
        /// Two more enemies close behind the hero, and full power besides.
        /// </summary>
        Surrounded,
        Hover,
        /// <summary>
        /// Two more enemies beside the first, three in all.
        /// </summary>
        Crowd,
        /// <summary>
        /// One more enemy beside the first, two in all.
        /// </summary>
        Pair,
        PairAtFullPower,
    }

    /// <summary>
    /// Tried in this order at each moment. All three act on the fight from outside, with the key
    /// still down if it was being held.
    /// </summary>
    enum End
    {
        InterruptTheHero,
        KillTheTarget,
        DestroyTheTarget,
    }

    /// <summary>
    /// The enemies that Prepare adds to the one under test. The main test destroys them with him
    /// and empties the list after each cut.
    /// </summary>
    readonly List<IUnit> bystanders = [];
    FrameAllocations? frames;

    /// <summary>
    /// Made at first use, because it needs the host and only the allocation check has a call for
    /// it.
    /// </summary>
    FrameAllocations Allocated => frames ??= new(Host);

    /// <summary>
    /// Weblord has no row: CreateArena buys nothing when he is the hero. Any other hero a test
    /// picks must be here, or the lookup throws.
    /// </summary>
    static readonly Dictionary<CharacterId, OfferId> Offers = new()
    {
        [Roster.Nyxara] = Shop.NyxaraOffer,
        [Roster.Brutor] = Shop.BrutorOffer,
        [Roster.Armorjet] = Shop.ArmorjetOffer,
        [Roster.Bulwarden] = Shop.BulwardenOffer,
        [Roster.Mercblade] = Shop.MercbladeOffer,
    };

    /// <summary>
    /// CreateArena reads this and the list below while it builds the save. A test that sets them
    /// after touching Game, Hero or Input would play with the wrong hero or the wrong skills.
    /// </summary>
    CharacterId hero = Roster.Weblord;
    string[] forgotten = [];

    /// <summary>
    /// Names must differ across all six tables, since a name is looked up in one after another and
    /// the first match wins.
    /// </summary>
    public static TheoryData<string> Names =>
        [.. Cases.Keys, .. Hers.Keys, .. His.Keys, .. Fliers.Keys, .. Knights.Keys, .. Mercs.Keys];

    /// <summary>
    /// The save is prepared in one game and then played in the arena, so the hero starts the fight
    /// with his skills already settled.
    /// </summary>
    protected override Arena CreateArena() => new(GameSession.Play(GameSession.SaveAt(Arena.QuietLevel, game =>
                {
                    if (hero != Roster.Weblord)
                    {
                        // Bought before he is selected, since he has to be in the squad to be
                        // chosen.
                        game.Get<IOfferService>().Buy(Offers[hero]);
                        game.Get<IHeroesSquadService>().TrySelect(hero);
                    }
                    // Everything is unlocked first and the forgotten skills locked after it; the
                    // other way round the unlocking would give them back.
                    game.Get<ICheatService>().UnlockAllSkills();
                    foreach (var skill in forgotten)
                        game.Get<ICheatService>().LockSkill(new(skill));
                })));

    /// <summary>
    /// A case makes 24 cuts, eight moments with three ends each. Besides what is left behind, it
    /// checks that the running skill allocates no more per frame than a quiet scene does, within a
    /// fixed allowance.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public void A_skill_ended_early_at_any_moment_leaves_nothing_behind(string name)
    {
        // This has to come before the first use of Game below, which needs the arena to have been
        // built for this hero.
        hero =
            Hers.ContainsKey(name) ? Roster.Nyxara
            : His.ContainsKey(name) ? Roster.Brutor
            : Fliers.ContainsKey(name) ? Roster.Armorjet
            : Knights.ContainsKey(name) ? Roster.Bulwarden
            : Mercs.ContainsKey(name) ? Roster.Mercblade
            : Roster.Weblord;
        // The tables are nested as fallbacks, with Cases innermost, so a name found in none of the
        // others is taken to be Weblord's.
        var (kind, distance, before, key, hold, expected) = Hers.GetValueOrDefault(
            name,
            His.GetValueOrDefault(
                name,
                Fliers.GetValueOrDefault(
                    name,
                    Knights.GetValueOrDefault(name, Mercs.GetValueOrDefault(name, Cases.GetValueOrDefault(name)))
                )
            )
        );
        // A name without a row gives two nulls: any skill of the expected type will do, and
        // nothing is forgotten. For "one rocket" the key must begin with "ArmorjetOneRocket_", and
        // the two better salvos are locked.
        var (runs, forgotten) = Lesser.GetValueOrDefault(name);
        this.forgotten = forgotten ?? [];
        // Shows that the arena was built after the hero was picked and not before.
        Assert.Equal(hero, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Hero.State.InitHealthLimit(100_000);
        // The one state that all 24 cuts must come back to, so a small change that adds up from
        // cut to cut is caught as well.
        var calm = HeroState();
        // Kept across the cuts. A cut at 0 s steps no frame and cannot see the skill run, so it is
        // enough that some later cut does.
        var reached = false;
        var cut = 0;
        // The moments are 0, 0.05, 0.13, 0.26, 0.46, 0.79, 1.31 and 2.15 seconds, close together
        // at the start and wider apart later; the next would be 3.5.
        for (var cutAt = 0f; cutAt < 3; cutAt = cutAt * 1.6f + 0.05f)
            foreach (var end in Enum.GetValues<End>())
            {
                Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
                Host.Run(0.3f);
                var enemy = Dummy(kind, new(0, 0, distance));
                enemy.State.InitHealthLimit(100_000);
                // Its weapon, or its rank: what it had from the start, and a skill may take away.
                var own = enemy.State.Attributes.Attributes.Where(held => held != IsBot).ToArray();
                // The measure for this cut, taken over thirty frames with the enemy in place but
                // before anything is prepared or pressed.
                var quiet = Allocated.Quiet(30);
                Prepare(before, enemy);

                // A held key stays down until ReleaseAll, which comes after the cut, so the skill
                // is cut while the player is still holding on.
                if (hold)
                    Input.Press(key);
                else
                    Input.Tap(key);
                // Counted only once the skill has run in an earlier cut, and past the frames that start its routines.
                var (warm, running) = (reached, 0);
                // Seconds become frames at sixty to the second: 0.13 s gives 7.8 and so 8 frames,
                // and 0 s gives none.
                for (var frame = 0; frame < cutAt * 60; frame++)
                {
                    var bytes = Allocated.Step();
                    // The type must match exactly, and where a lesser form is wanted the key must
                    // too, because the forms of one skill share a type.
                    var isRunning = Hero.CombatManager.ActiveSkills.AllSkills.Any(skill =>
                        skill.GetType() == expected
                        && skill.Status == SkillStatus.Running
                        && (runs is null || skill.Key.StartsWith(runs, StringComparison.Ordinal))
                    );
                    reached |= isRunning;
                    // Counts frames in a row. A break sets it back to nothing, so a skill that
                    // starts anew has its first five frames left out again.
                    running = isRunning ? running + 1 : 0;
                    if (warm && running > 5)
                        Allocated.Add(bytes);
                }
                var what = $"{end} after {cutAt:0.00} s (cut {++cut})";
                // With ten samples or fewer the median says little, so short cuts are not judged.
                // A median also lets a single costly frame pass.
                if (Allocated.Count > 10)
                    Assert.True(
                        Allocated.Median() <= quiet + FrameAllocations.FrameworkBytes,
                        $"{name}: {Allocated.Median()} bytes a frame against {quiet}, {what}"
                    );
                // Emptied whether or not it was judged, so that one cut's frames do not count
                // towards the next.
                Allocated.Clear();
                switch (end)
                {
                    case End.InterruptTheHero:
                        Hero.CombatManager.InterruptAll();
                        break;
                    case End.KillTheTarget:
                        // A hundred times the enemy's limit, and able to reach him on the ground,
                        // where the skill may have put him.
                        enemy.TakeHit(
                            Blow(1e7f, new CheckDeathReactionData())
                                .With(DamageAttributesUtility.CanAttackLayingTargets)
                        );
                        break;
                    case End.DestroyTheTarget:
                        enemy.Body.Destroy();
                        break;
                }
                // Only now, after the end has struck. Let go earlier, a held skill might finish by
                // itself before it could be cut.
                Input.ReleaseAll();

                Game.Expect(() => !Hero.CombatManager.ActiveSkills.HasActive, $"the skill to end, {what}");
                // Time for what trails behind the skill, on the hero and on the enemy, to play out
                // before the checks.
                Host.Run(2);
                // A leap cut short high up ends in a hard landing, which stays down until the stick is pushed.
                if (expected == typeof(MagicJumpSkill) && Hero.State.Attributes.Has(Crouch))
                {
                    // A short push of the stick gets him up, and letting go with null brings him
                    // to rest before his state is compared.
                    Input.Walk(0);
                    Host.Run(0.3f);
                    Input.Walk(null);
                    Host.Run(0.5f);
                }
                // No web may hang on in the scene, whichever skill was cut.
                Assert.Empty(SceneObject.FindAll<MathWeb>());
                // A skill that has lost its target keeps to where it was last seen, far from the world's origin.
                var strayed = Vector3.Distance(Hero.Body.Position.Flat, Arena.Center.Flat);
                // Only distance along the ground counts. Twenty-five metres is more than a skill
                // aimed at this enemy needs, so beyond that he has been carried off; the
                // travelling skills are let off.
                Assert.True(strayed < 25 || Travelling.Contains(expected), $"the hero strayed {strayed:0} m, {what}");
                // An interrupted hero must leave the enemy as he was, and a killed one must really
                // be dead even if the skill was holding him. A destroyed one has nothing left to
                // check.
                if (end == End.InterruptTheHero)
                    AssertRecovers(enemy, own);
                else if (end == End.KillTheTarget)
                    Game.Expect(() => enemy.State.Attributes.Has(Dead), $"the target's death, {what}");
                // The hover is no trace of the skill: the flier stays up until he is brought down.
                if (before == Before.Hover)
                {
                    // Held until he is down and released at once, so that it does not start
                    // something else in the next cut.
                    Input.Press(Key.Shift);
                    Game.Expect(() => !Hero.State.Attributes.Has(FloatInAir), $"the landing, {what}");
                    Input.ReleaseAll();
                }
                Game.Expect(() => HeroState() == calm, $"the hero to be as before, not {HeroState()}, {what}");
                // A slowed finish that is cut in the middle must still give time back its normal
                // pace.
                Assert.Equal(1, Time.Scale);

                // Whoever was destroyed as the end of the cut is passed over; the rest go, so that
                // the count of enemies is right for the next one.
                foreach (var unit in bystanders.Append(enemy))
                    if (unit.Body.IsExist)
                        unit.Body.Destroy();
                bystanders.Clear();
                Host.Run(0.5f);
            }
        // Without this a row with the wrong key or distance would pass, as a skill that does not
        // run leaves nothing behind.
        Assert.True(reached, $"{name} never ran its {expected.Name} {runs}");
    }

    /// <summary>
    /// Ordered from the least form to the best. None of these is the beginning of another in its
    /// group, so a started skill counts for one form at most.
    /// </summary>
    static readonly string[] Salvos = ["ArmorjetOneRocket_", "ArmorjetFourRocket_", "ArmorjetSixRocket_"];
    static readonly string[] Verdicts = ["Fatality_", "GrandFatality_"];
    /// <summary>
    /// The two differ only in their last part, so the prefix has to go that far to tell them apart.
    /// </summary>
    static readonly string[] Hails = ["Mercblade_ShockingRain_skill", "Mercblade_ShockingRain_Long"];

    /// <summary>
    /// With every form of a key learned, how many enemies stand before the hero picks the form: the lesser ones keep
    /// a situation of their own. The forms are given as key prefixes; the first is the one expected.
    /// </summary>
    public static TheoryData<string, Before, bool, string> Forms =>
        new()
        {
            { "one rocket", Before.Nothing, false, Salvos[0] },
            { "four rockets", Before.Pair, false, Salvos[1] },
            { "rockets", Before.Crowd, false, Salvos[2] },
            // The best form also cuts a combo short.
            { "rockets", Before.Crowd, true, Salvos[2] },
            { "plain fatality", Before.FullPower, false, Verdicts[0] },
            { "grand fatality", Before.PairAtFullPower, false, Verdicts[1] },
            { "short hailstorm", Before.Pair, false, Hails[0] },
            { "hailstorm", Before.Crowd, false, Hails[1] },
        };

    /// <summary>
    /// Here nothing is forgotten, unlike in the test above: all forms are learned and only the
    /// number of enemies, the hero's power or a running combo may decide. The form expected must
    /// start, and none of its group may start beside it.
    /// </summary>
    [Theory, MemberData(nameof(Forms))]
    public void With_all_forms_learned_the_foes_around_pick_the_one_a_key_starts(
        string name,
        Before before,
        bool inCombo,
        string form
    )
    {
        hero =
            Fliers.ContainsKey(name) ? Roster.Armorjet
            : Knights.ContainsKey(name) ? Roster.Bulwarden
            : Roster.Mercblade;
        // Only the enemy, the distance and the key come from the row. What goes before is given by
        // the case, since it is the thing under test.
        var (kind, distance, _, key, _, _) = Fliers.GetValueOrDefault(
            name,
            Knights.GetValueOrDefault(name, Mercs.GetValueOrDefault(name))
        );
        // Finds the one group that holds the expected form and keeps its other members. A form in
        // no group, or in two, would throw here.
        var others = new[] { Salvos, Verdicts, Hails }.Single(forms => forms.Contains(form)).Where(f => f != form);
        Hero.State.InitHealthLimit(100_000);
        // Within arm's reach when a combo is to come first, since the row's distance would make it
        // open with a dash.
        var enemy = Dummy(kind, new(0, 0, inCombo ? 1.5f : distance));
        enemy.State.InitHealthLimit(100_000);
        Prepare(before, enemy);
        List<string> started = [];
        // Listens after the preparation and before any key, so the list holds what the keys have
        // started and nothing else.
        Game.Get<IPlayerProvider>().Subscribe<SkillStartSignal>(signal => started.Add(signal.Skill.Key));
        if (inCombo)
        {
            Input.Tap(Key.MouseLeft);
            // The combo must be under way before the key is tapped, or the case would be no
            // different from the one without it.
            Game.Expect(() => Hero.CombatManager.ActiveSkills.ActiveSkill is ComboAttackSkill, "the combo");
        }

        Input.Tap(key);
        // The list may also hold the combo or other skills, so the form is looked for among all
        // that have started.
        Game.Expect(
            () => started.Any(skill => skill.StartsWith(form, StringComparison.Ordinal)),
            $"{form} to start, not {string.Join(", ", started)}",
            seconds: 3
        );
        // Catches a lesser form that went off first and was then replaced by the right one.
        Assert.DoesNotContain(started, skill => others.Any(other => skill.StartsWith(other, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The combo cleans up after the evasion has already taken over. If that took the UsingSkill
    /// mark away, the hero would count as free in the middle of his dodge.
    /// </summary>
    [Fact]
    public void A_skill_that_cuts_in_keeps_the_hero_busy_after_the_one_it_cut_off_has_tidied_up()
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 1.5f));
        enemy.State.InitHealthLimit(100_000);
        Input.Tap(Key.MouseLeft);
        Game.Expect(() => Hero.CombatManager.ActiveSkills.ActiveSkill is ComboAttackSkill, "the combo");
        // Far enough in for the combo to have something to clean up when it is cut off.
        Host.Run(0.15f);
        Input.Tap(Key.C);
        Game.Expect(() => Hero.CombatManager.ActiveSkills.ActiveSkill is PlayerEvadeSkill, "the evasion");
        // Checked at each frame until the evasion is over, because the mark could vanish at any
        // point along the way and come back.
        while (Hero.CombatManager.ActiveSkills.ActiveSkill is PlayerEvadeSkill { Status: SkillStatus.Running })
        {
            Assert.True(Hero.State.Attributes.Has(UsingSkill), $"the evasion runs with {Hero.State.Attributes}");
            Host.Step();
        }
    }

    [Fact]
    public void A_weapon_throw_is_offered_only_against_an_enemy_who_holds_one()
    {
        // The web throw comes in more than one form, told apart by the key's beginning; this is
        // the one whose target is the weapon.
        var weaponThrow = Hero.CombatManager.ActiveSkills.AllSkills.Single(skill =>
            skill is WebThrowSkill && skill.Key.StartsWith($"{ThrowTarget.Weapon}_")
        );
        // Switched on by hand, so that only the enemy's being armed can decide whether it is
        // available.
        weaponThrow.Enabled = true;
        foreach (var (kind, isArmed) in new[] { (Foe.Green, false), (Foe.Baton, true) })
        {
            var enemy = Dummy(kind, new(0, 0, 4));
            ((IWebSkill)weaponThrow).SetTarget(enemy);
            // The kind is put on both sides so that a failure names the enemy it was about; the
            // flags are what is really compared.
            Assert.Equal((kind, isArmed), (kind, weaponThrow.IsAvailable(weaponThrow.Family)));
            enemy.Body.Destroy();
            Host.Run(0.2f);
        }
    }

    /// <summary>
    /// A strike that is interrupted must not be marked a success afterwards by whatever part of it
    /// still runs.
    /// </summary>
    [Fact]
    public void A_web_strike_cut_short_stays_failed()
    {
        Hero.State.InitHealthLimit(100_000);
        var enemy = Dummy(Foe.Green, new(0, 0, 10));
        enemy.State.InitHealthLimit(100_000);
        Input.Tap(Key.MouseRight);
        // Caught inside the wait below and kept, because after the interruption it can no longer
        // be found by its running status.
        IActiveSkill? strike = null;
        Game.Expect(
            () =>
                (
                    strike = Hero.CombatManager.ActiveSkills.AllSkills.FirstOrDefault(skill =>
                        skill is WebStrikeSkill { Status: SkillStatus.Running }
                    )
                )
                    is not null,
            "a web strike"
        );
        Host.Run(0.1f);
        Hero.CombatManager.InterruptAll();
        // The status is read half a second later and not at once, so that a late change would
        // show.
        Host.Run(0.5f);
        Assert.Equal(SkillStatus.Failed, strike!.Status);
    }

    /// <summary>The first throw ends in its last stage; the second, cut in its pull, must not undo a spin it never began.</summary>
    [Fact]
    public void A_throw_cut_short_in_its_pull_does_not_knock_down_after_a_throw_that_went_through()
    {
        Hero.State.InitHealthLimit(100_000);
        // Finds a throw only while it runs, so the caller has to keep what it gets if it wants to
        // know how it ended.
        IActiveSkill? Throw() =>
            Hero.CombatManager.ActiveSkills.AllSkills.FirstOrDefault(skill =>
                skill is WebThrowSkill { Status: SkillStatus.Running }
            );
        // The order matters: a throw that went all the way through comes first, so that anything
        // it leaves in the skill's state is there when the second one is cut.
        foreach (var isCut in new[] { false, true })
        {
            var enemy = Dummy(Foe.Green, new(0, 0, 4));
            enemy.State.InitHealthLimit(100_000);
            Input.Press(Key.MouseRight);
            Game.Expect(() => Throw() is not null, "the throw");
            // Held on to, since Throw gives null as soon as this one is over.
            var thrown = Throw()!;
            if (isCut)
            {
                // At the first moment the throw is seen running, while it is still in its pull.
                Hero.CombatManager.InterruptAll();
                Input.ReleaseAll();
                // Thirty frames, about half a second, each checked by itself, so that a fall he
                // quickly gets up from is not missed.
                for (var frame = 0; frame < 30; frame++)
                {
                    Host.Step();
                    Assert.False(enemy.State.Attributes.Has(Laying), $"knocked down: {enemy.State.Attributes}");
                }
            }
            else
                Game.Expect(() => thrown.Status == SkillStatus.Success, "the throw to go through", seconds: 10);
            // For the throw that went through, whose key is still down; the cut one has let go
            // already.
            Input.ReleaseAll();
            enemy.Body.Destroy();
            Host.Run(1);
        }
    }

    /// <summary>
    /// The dodge is started directly instead of by its key, so the input side has no press of its
    /// own to link the next blow to. The blow tapped during it must still come afterwards.
    /// </summary>
    [Fact]
    public void A_blow_booked_behind_a_dodge_that_no_button_started_follows_it()
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 1.5f));
        enemy.State.InitHealthLimit(100_000);
        var skills = Hero.CombatManager.ActiveSkills;
        skills.AllSkills.First(skill => skill is PlayerEvadeSkill).Use();
        // One frame, so that the tap falls within the dodge and not together with its start.
        Host.Step();
        Input.Tap(Key.MouseLeft);
        Game.Expect(() => skills.ActiveSkill is ComboAttackSkill, "the combo after the dodge");
    }

    /// <summary>
    /// Returns with the scene ready for the key at once. Enemies it adds go into bystanders, and it
    /// is the main test that removes them.
    /// </summary>
    void Prepare(Before before, IUnit enemy)
    {
        switch (before)
        {
            case Before.Launch:
                Arena.Hit(Hero, enemy, Strike.Launch(CommonMoves.Launched, 1));
                // Long enough for the enemy to have left the ground, short enough for him still to
                // be in the air when the key comes.
                Host.Run(0.3f);
                break;
            case Before.Jump:
                Input.Tap(Key.Space);
                Host.Run(0.3f);
                break;
            case Before.Hover:
                // Held for 0.6 seconds and then released, where a plain jump is a tap. The wait
                // makes sure he is really floating.
                Input.Press(Key.Space);
                Host.Run(0.6f);
                Input.Release(Key.Space);
                Game.Expect(() => Hero.State.Attributes.Has(FloatInAir), "the hover");
                break;
            case Before.FullPower:
                Hero.State.ReceiveAttackPower(Hero.State.AttackPowerForUltimate);
                break;
            case Before.Surrounded:
                // Each stands 1.3 to the side and 0.8 behind, about 1.5 from the hero, as near as
                // the enemy in front of him.
                foreach (var side in new[] { -1, 1 })
                {
                    var bystander = Dummy(Foe.Blue, new(1.3f * side, 0, -0.8f));
                    bystander.State.InitHealthLimit(100_000);
                    bystanders.Add(bystander);
                }
                Hero.State.ReceiveAttackPower(Hero.State.AttackPowerForUltimate);
                break;
            case Before.Pair:
            case Before.PairAtFullPower:
                // Dummy takes an offset from the arena's centre, so the centre is taken off the
                // enemy's position before the step aside is added. The second man ends up about
                // 2.7 from the first.
                var second = Dummy(Foe.Blue, enemy.Body.Position - Arena.Center + new Vector3(2.5f, 0, 1));
                second.State.InitHealthLimit(100_000);
                bystanders.Add(second);
                // The two cases place the enemies alike and differ only in the hero's power.
                if (before == Before.PairAtFullPower)
                    Hero.State.ReceiveAttackPower(Hero.State.AttackPowerForUltimate);
                break;
            case Before.Crowd:
                foreach (var side in new[] { -1, 1 })
                {
                    // The same step as for the pair, taken to both sides, so all three are close
                    // enough together to count as one group.
                    var bystander = Dummy(
                        Foe.Blue,
                        enemy.Body.Position - Arena.Center + new Vector3(2.5f * side, 0, 1)
                    );
                    bystander.State.InitHealthLimit(100_000);
                    bystanders.Add(bystander);
                }
                break;
            case Before.FaceAnAnchor:
                var here = Hero.Body.Position;
                // Between 10 and 40 away along the ground and more than 3 above him. First throws
                // if the city has no such anchor near the arena.
                var anchor = CityScene.Plan.Anchors.First(anchor =>
                    Vector3.Distance(anchor.Flat, here.Flat) is > 10 and < 40 && anchor.Y > here.Y + 3
                );
                var toward = (anchor - here).Flat;
                // Body and camera are both turned, since the player aims with the camera and the
                // hero starts from the way he faces.
                Hero.Body.Forward = toward;
                Game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(toward.Heading, 0.5f);
                // The point is marked by the game in its own time, and the key would find nothing
                // to zip to before that.
                Game.Expect(() => Game.Get<IWebPositionProvider>().HasZipPoint, "an anchor to be marked", seconds: 2);
                break;
        }
    }

    // Being near an enemy, or having fought one, is no trace of the skill.
    string HeroState() =>
        $"{string.Concat(Hero.State.Attributes.Attributes.Where(held => held != InBattle).Select(held => $"|{held}"))} layer {Hero.Body.Transform.Owner.Layer} gravity {Hero.Body.Gravity} "
        + $"trigger {Hero.Body.IsTrigger} root motion {!Hero.Movement.DisableRootMotion}";
}
