/*
 * Supplies the settings that pace enemy attacks and steer enemies between them. Each public temper
 * passes its own numbers to Temper, which adds the detection values that they share. A temper
 * refers by id to a group in Turns and to a movement set in Moves, so those ids must exist there.
 * Odds turns readable weights into the cut points that the walk lists hold.
 */
using R3;
using Tarvisk.Ai;
using static Tarvisk.Ai.EnemyMovementTactic;

namespace Tarvisk.Content;

/// <summary>How enemies take turns, and where they spend the time in between.</summary>
public static class Tempers
{
    /// <summary>
    /// These ids tie a temper to its group and its movement set. Turns has a group for all three,
    /// but Moves has sets for Melee and Ranged only.
    /// </summary>
    const string Melee = "Melee",
        Ranged = "Ranged",
        Boss = "Boss";

    /// <summary>
    /// The groups' own limits add up to 4, above the overall maxAttackers of 2, so raising one
    /// group's limit leaves the overall one as it is.
    /// </summary>
    public static BotGroupsList Turns =>
        new()
        {
            maxAttackers = 2,
            tickRate = 0.4f,
            baseGroupConfigs =
            [
                Group(Boss, priority: 3, attackers: 1, rest: 0.4f),
                Group(Ranged, priority: 2, attackers: 1, rest: 3.5f),
                Group(Melee, priority: 1, attackers: 2, rest: 1.2f),
            ],
        };

    /// <summary>
    /// There is no set for Boss, which is why Champion pairs the Boss group with the Melee set. A
    /// new id used as moves in a temper needs an entry here.
    /// </summary>
    public static MovementTacticConfigsPreset Moves =>
        new()
        {
            ConfigSet =
            [
                Circling(Melee, near: 2.6f, far: 5.5f, band: new(0.25f, 0.4f)),
                Circling(Ranged, near: 7, far: 10.5f, band: new(0.3f, 0.45f)),
            ],
        };

    /// <summary>Circles close by and comes in when it is its turn.</summary>
    /// <param name="windUp">Seconds for which it stands in reach before it strikes.</param>
    /// <param name="rest">Seconds after a series before it asks for another turn.</param>
    public static EnemyBehaviourSettings Brawler(float windUp = 0.2f, float rest = 2) =>
        Temper(
            Melee,
            Melee,
            aggroRange: 14,
            windUp,
            rest,
            Odds((RandomMoveAttackRecovery, 5), (KeepDistance, 3), (Idle, 2))
        );

    /// <summary>Strikes and gets out of reach again.</summary>
    /// <param name="windUp">Seconds for which it stands in reach before it strikes.</param>
    public static EnemyBehaviourSettings Skirmisher(float rest, float windUp = 0.05f) =>
        Temper(Melee, Melee, aggroRange: 18, windUp, rest, Odds((Retreat, 7), (RandomMoveAttackRecovery, 3)));

    /// <summary>
    /// Holds its distance for half of the weight and seldom idles: 5, 4 and 1 give cut points 0.5
    /// and 0.9.
    /// </summary>
    public static EnemyBehaviourSettings Gunner(float rest) =>
        Temper(
            Ranged,
            Ranged,
            aggroRange: 24,
            windUp: 0.1f,
            rest,
            Odds((KeepDistance, 5), (RandomMoveAttackRecovery, 4), (Idle, 1))
        );

    /// <summary>Never gives ground.</summary>
    public static EnemyBehaviourSettings Champion =>
        Temper(Boss, Melee, aggroRange: 20, windUp: 0.15f, rest: 1, Odds((Idle, 1), (RandomMoveAttackReady, 1)));

    /// <summary>
    /// Group and moves are separate so that a temper can take turns in one group and walk like
    /// another. The strike delay spans windUp to 1.8 times it, so 0.2 gives 0.2 to 0.36 seconds,
    /// and a windUp of zero gives no delay.
    /// </summary>
    static EnemyBehaviourSettings Temper(
        string group,
        string moves,
        float aggroRange,
        float windUp,
        float rest,
        EnemyWalkList resting
    ) =>
        new()
        {
            GroupId = group,
            aggroRange = aggroRange,
            attackDelay = new(windUp, windUp * 1.8f),
            attackInterval = new(0.1f, 0.25f),
            maxAttacksInARow = 1,
            attackSeriesCooldown = rest,
            movementTactics = new()
            {
                ConfigId = new(moves),
                waitTacticList = resting,
                readyForAttackList = Odds((RandomMoveAttackReady, 4), (KeepDistance, 1)),
            },
            EnemyBehaviourConfiguration = new()
            {
                DetectionDistance = 24,
                FieldOfView = 150,
                IgnoreLayersToDetectPlayerBones = ~CityLayers.Scenery,
                MinDetectRadius = 8,
                MaxDetectRadius = 28,
                DetectPlayerDelay = 0.25f,
                NotifyAlliesDistance = 22,
                EnemyLooseTime = 2.5f,
            },
        };

    /// <summary>
    /// Taking a token back costs half the rest: 3.5 for Ranged gives 1.75.
    /// </summary>
    static BotGroupConfig Group(string id, int priority, int attackers, float rest) =>
        new()
        {
            groupId = id,
            groupPriority = priority,
            maxAttackers = attackers,
            tokenCooldown = rest,
            takeBackTokenCooldown = rest / 2,
        };

    /// <param name="band">In shares of the aggro range.</param>
    static MovementTacticConfigSet Circling(string key, float near, float far, Vector2 band)
    {
        // Splits the ring in two: for Melee, 2.6 and 5.5 give 4.05. Enemies ready to attack stroll
        // in the inner half and recovering ones in the outer half, while a retreat goes beyond it,
        // from 5.5 to 7.5.
        var middle = (near + far) / 2;
        return new()
        {
            Key = key,
            idleConfig = Watchful(new IdleTacticConfig(), seconds: 0.8f),
            keepDistance = Watchful(new KeepDistanceTacticConfig { allowedDistance = band }, seconds: 1.5f),
            randomMoveInAttackReady = Watchful(Stroll(near, middle), seconds: 1.5f),
            randomMoveInAttackRecovery = Watchful(Stroll(middle, far), seconds: 2),
            retreat = Watchful(
                new RetreatMovementTacticConfig { distanceRange = new(far, far + 2), angleRange = new(10, 50) },
                seconds: 2
            ),
            lostTarget = Watchful(new LostTargetMovementTacticConfig { distanceRange = new(near, far) }, seconds: 2),
        };
    }

    /// <summary>
    /// Near must not exceed far, since the pair is passed on as a range without sorting.
    /// </summary>
    static RandomMoveTacticConfig Stroll(float near, float far) =>
        new()
        {
            targetAreasRadius = new(near, far),
            unitAreasRadius = new(1.5f, 3.5f),
            stayInPointDuration = new(0.4f, 1.1f),
        };

    /// <summary>
    /// Fills in the tactic it is given and returns that same one; the generic type lets the caller
    /// assign it to a property of its own kind.
    /// </summary>
    static T Watchful<T>(T tactic, float seconds)
        where T : AbstractBaseTacticConfig
    {
        // The time spans seconds to 1.7 times it, so 2 gives 2 to 3.4.
        tactic.executeDuration = new(seconds, seconds * 1.7f);
        tactic.lookAtTarget = true;
        tactic.moveSpeed = MoveSpeed.Walk;
        tactic.rotateToTargetDelay = new(0.15f, 0.4f);
        return tactic;
    }

    /// <summary>
    /// Needs at least one entry: with none, Range gets a count of -1 and throws. A single entry
    /// gives an empty arr.
    /// </summary>
    static EnemyWalkList Odds(params (EnemyMovementTactic Tactic, float Weight)[] odds)
    {
        var total = odds.Sum(entry => entry.Weight);
        // Entry i of arr is the summed share of the first i + 1 weights. Brawler's 5, 3 and 2
        // total 10 and give 0.5 and 0.8; the last bound would be 1 and is left out, so arr is one
        // shorter than values. Both follow the order of the arguments.
        return new()
        {
            values = [.. odds.Select(entry => entry.Tactic)],
            arr =
            [
                .. Enumerable
                    .Range(1, odds.Length - 1)
                    .Select(count => odds.Take(count).Sum(entry => entry.Weight) / total),
            ],
        };
    }
}
