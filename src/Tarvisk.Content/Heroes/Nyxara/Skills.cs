/*
 * Supplies what is Nyxara's own in fighting: two ground combos, a dash, a launcher, an air chain
 * and the bounding special. Create packs these into a FightingStyle and hands it to
 * SharedSkills.Create, which adds the common skills and the rules between them. Each call builds
 * new models, so two kits share none of those made here.
 */
using Tarvisk.Skills;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.Strike;

namespace Tarvisk.Content;

/// <summary>Nyxara kicks, and her special bounds from one enemy to the next.</summary>
public static class NyxaraSkills
{
    public static SkillKit Create() =>
        SharedSkills.Create(
            SkillTree.Nyxara,
            new(
                Combos:
                [
                    new()
                    {
                        // Both combos add up to 52 (10 + 12 + 13 + 17 here, 11 + 11 + 13 + 17 in
                        // the next) and close on the heavy blow, so neither is the stronger
                        // choice.
                        attacks =
                        [
                            Light(Backfist, 10, HitFromRight),
                            Light(FrontKick, 12, HitLow).Kicking(),
                            Light(Roundhouse, 13, HitFromRight).Kicking(),
                            Heavy(FlipKick, 17),
                        ],
                    },
                    new()
                    {
                        attacks =
                        [
                            Light(FrontKick, 11, HitLow).Kicking(),
                            Light(Backfist, 11, HitHigh),
                            Light(SideKick, 13, HitLow).Kicking(),
                            Heavy(SpinKick, 17),
                        ],
                    },
                ],
                Dashes: [Dash(DashSomersault, Light(DashKick, 12, HitLow).Kicking())],
                Launcher: Launch(FlipKick, 10),
                AirChain:
                [
                    Aloft(AirKick, 12).Kicking(),
                    Aloft(AirJab, 10),
                    Aloft(AirKick, 12).Kicking(),
                    Heavy(AirSlam, 22),
                ],
                Special: ChainStrikes(),
                SpecialIcon: SkillIcons.ChainStrike
            )
        );

    /// <summary>
    /// The patterns hold indexes into jumps: 0 is the somersault with a kick, 1 the leap with a
    /// punch, so [0, 1, 0] goes kick, punch, kick. Each pattern has three entries to match the
    /// three jumpDamages; keep the lengths equal and the indexes below the number of jumps. Unlike
    /// the combos, it needs at least one enemy, within 10 metres.
    /// </summary>
    static ChainStrikesSkillModel ChainStrikes() =>
        new()
        {
            skillFamily = Families.Special,
            breakPriority = SharedSkills.SpecialPriority,
            cooldown = 7,
            searchConfig = Reach.Enemies(10),
            allowContinueAfter = 0.2f,
            jumpDamages = [20, 33, 46],
            jump = new() { jumpHeight = 1.2f, strikeDamage = Heavy(DashKick, 20) },
            shortJump = new() { jumpHeight = 0.5f },
            shortJumpDistance = 2,
            shortJumpDuration = 0.3f,
            jumps = [Leap(DashSomersault, DashKick), Leap(DashLeap, DashPunch)],
            animationsPatterns =
            [
                [0, 1, 0],
                [1, 0, 0],
            ],
        };

    /// <summary>
    /// Both leaps share one wind-up, so only the flight and the blow tell them apart.
    /// </summary>
    static JumpData Leap(Move flight, Move blow) =>
        new()
        {
            jumpPrepareTrigger = DashPrepare,
            jumpTrigger = flight,
            jumpDamageTrigger = blow,
        };
}
