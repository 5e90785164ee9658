using Tarvisk.Combat;
using Tarvisk.Movement;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>The first stage's line waits for the cutscene and the dispatcher's radio to be over.</summary>
    const float TauntDelay = 10;

    const float SeriesRest = 1.8f;

    /// <summary>A boss who can't be thrown and who answers a hero who keeps hitting him with the given skill.</summary>
    /// <param name="rests">Whether he leaves the hero longer between his series of attacks than a champion does.</param>
    static UnitPreset Boss(
        EnemyKind kind,
        MovementStats gait,
        ActiveSkillModel answer,
        float weight = 1.8f,
        bool rests = true
    )
    {
        // Most of their attacks hit harder and reach further than the gang boss's, so they leave the hero longer
        // between them.
        var temper = Tempers.Champion;
        if (rests)
            temper.attackSeriesCooldown = SeriesRest;
        return Kind(
            kind,
            temper,
            new()
            {
                passiveSkills = [new AddAttributesModel { attributes = [UnitAttributesUtility.Boss] }, ShortTemper],
                counterReactions = Counters.Answer(Counters.Retaliate, new ActiveSkillReactionData { Skill = answer }),
            },
            gait,
            weight
        );
    }

    /// <summary>Paws the ground, then runs at the hero and on through him until he has run past or into a wall.</summary>
    /// <param name="runOn">Seconds that he runs on after the blow.</param>
    /// <param name="turning">How fast he bends his run toward the hero.</param>
    static RageRunSkillModel Charge(
        string key,
        float damage,
        float reach,
        float cooldown,
        float farthest,
        float runOn,
        float turning
    )
    {
        var blow = Assault.Floor(EnemyMoves.Charging, damage, reach);
        blow.collider.forwardOffset = reach - 0.2f;
        return new()
        {
            key = key,
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Assault.Unstoppable,
            usageRange = new(4, farthest),
            searchConfig = Assault.HeroBeyond(4, standing: true),
            longAttack = blow,
            runAfterHitDuration = runOn,
            beginAnimation = EnemyMoves.ChargeStart,
            runAnimation = EnemyMoves.Charging,
            turnAnimation = EnemyMoves.ChargeTurn,
            AxisZSpeed = turning,
        };
    }
}
