/*
 * Assembles Weblord's skill kit: Create hands his skill tree and his own set of moves to
 * SharedSkills.Create, which returns the finished kit. The ground combos, dash, launcher and air
 * chain are written in place with the Strike helpers, while the special comes from PowerStrike.
 * Each call builds new move objects.
 */
using Tarvisk.Skills;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.HeroMoves;
using static Tarvisk.Content.Strike;

namespace Tarvisk.Content;

/// <summary>Weblord boxes, and his special is one crushing blow.</summary>
public static class WeblordSkills
{
    public static SkillKit Create() =>
        SharedSkills.Create(
            SkillTree.Weblord,
            new(
                Combos:
                [
                    new()
                    {
                        // Both combos open with the same jab and part at the second blow. Each is
                        // three light blows and a heavy finish, and the figures add up alike: 10 +
                        // 12 + 12 + 16 = 50.
                        attacks =
                        [
                            Light(Jab, 10, HitHigh),
                            Light(Cross, 12, HitFromRight),
                            Light(Hook, 12, HitFromLeft),
                            Heavy(SpinKick, 16),
                        ],
                    },
                    new()
                    {
                        attacks =
                        [
                            Light(Jab, 10, HitHigh),
                            Light(Hook, 12, HitFromLeft),
                            Light(Cross, 12, HitHigh),
                            Heavy(Uppercut, 16),
                        ],
                    },
                ],
                Dashes: [Dash(DashLeap, Light(DashPunch, 12, HitHigh))],
                Launcher: Launch(Launcher, 10),
                AirChain: [Aloft(AirJab, 10), Aloft(AirCross, 12), Aloft(AirKick, 12), Heavy(AirSlam, 22)],
                Special: PowerStrike(),
                SpecialIcon: SkillIcons.PowerStrike
            )
        );

    /// <summary>
    /// The main blow carries 38, and a second attack with the same move carries 14 over a radius of
    /// 2.5. The move is written HeroMoves.PowerStrike because the bare name would mean this method.
    /// </summary>
    static PowerStrikeSkillModel PowerStrike() =>
        new()
        {
            skillFamily = Families.Special,
            breakPriority = SharedSkills.SpecialPriority,
            cooldown = 7,
            searchConfig = Reach.Enemies(9),
            minDashDistance = 1.6f,
            dashConfig = Approach(DashSomersault),
            combo = new() { attacks = [Heavy(HeroMoves.PowerStrike, 38).InSlowMotion()] },
            bonusAttackRadius = 2.5f,
            bonusAttack = Heavy(HeroMoves.PowerStrike, 14),
            bonusEffectUnderFeet = Effects.GroundSlam,
        };
}
