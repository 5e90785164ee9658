/*
 * Stands between an enemy and the brain that shares out the right to attack. BotGroup reads
 * ReadyToAttack and DistanceToTarget to choose a bot, gives it a token through TryReceiveToken and
 * asks for it back through TryTakeBackToken. The token's status tells the group how long it must
 * rest. A bot holds at most one token.
 */
using R3;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>One enemy as the brain sees it.</summary>
public interface IBot
{
    ReadOnlyReactiveProperty<bool> HasToken { get; }
    BotGroupId GroupId { get; }
    IAttackToken? Token { get; }
    bool ReadyToAttack { get; }
    float DistanceToTarget { get; }

    /// <summary>Gives up a used token, or an unused one that the bot cannot make use of.</summary>
    IAttackToken? TryTakeBackToken();
    bool TryReturnToken();

    /// <summary>Returns the token whatever the bot is doing, and leaves its tactic alone.</summary>
    void ForceReturnToken();
    bool TryReceiveToken(IAttackToken token);
}

public sealed class Bot(IBotsBrainProvider brainProvider, EnemyController enemy) : IBot
{
    readonly ReactiveProperty<bool> hasToken = new();

    public ReadOnlyReactiveProperty<bool> HasToken => hasToken;
    public BotGroupId GroupId => enemy.GroupId;
    public bool ReadyToAttack => WantsToken && HasTargetInRange;
    /// <summary>
    /// 0 also stands for no targets at all; ReadyToAttack is false then, so the group doesn't sort
    /// by it.
    /// </summary>
    public float DistanceToTarget => NearestTargetGap ?? 0;

    public IAttackToken? Token
    {
        get;
        private set
        {
            field = value;
            // Set with the token, so that observers of HasToken can't miss a change.
            hasToken.Value = value is not null;
        }
    }

    IUnit Unit => enemy.Unit;
    bool WantsToken => Unit.CanUseSkill && enemy.Tactic == EnemyTactic.ReadyToAttack;
    /// <summary>
    /// With no targets the gap is null and the comparison is false.
    /// </summary>
    bool HasTargetInRange => NearestTargetGap <= enemy.AggroRange;

    /// <summary>
    /// A running skill or the ignore attribute is enough by itself. Otherwise a target must be in
    /// range, and an enemy that can't use a skill keeps its token only if it isn't taking damage.
    /// </summary>
    bool MayKeepUnusedToken =>
        Unit.CombatManager.ActiveSkills.HasActive
        || Unit.State.Attributes.Has(UnitAttributesUtility.IgnoreTokenReturnOnHit)
        || (HasTargetInRange && (Unit.CanUseSkill || !Unit.State.Attributes.Has(UnitAttributesUtility.TakingDamage)));

    float? NearestTargetGap
    {
        get
        {
            float? nearest = null;
            foreach (var target in brainProvider.Current.Targets)
                nearest = MathF.Min(nearest ?? float.MaxValue, UnitUtils.DistanceBetweenColliders(Unit, target));
            return nearest;
        }
    }

    public bool TryReceiveToken(IAttackToken token)
    {
        if (Token is not null || !WantsToken || !enemy.EnableAI)
            return false;
        Token = token;
        return true;
    }

    public IAttackToken? TryTakeBackToken()
    {
        if (Token is not { } token)
            return null;
        if (token.Status == AttackTokenStatus.Ready)
        {
            if (MayKeepUnusedToken)
                return null;
            // Marks the token as taken away unused, which makes the group rest it for
            // TakeBackTokenCooldown.
            token.Interrupt();
        }
        Token = null;
        enemy.Tactic = EnemyTactic.Wait;
        return token;
    }

    public bool TryReturnToken()
    {
        var token = TryTakeBackToken();
        brainProvider.Current.ReturnToken(token);
        return token is not null;
    }

    /// <summary>
    /// The status is left as it is, so an unused token goes back Ready and needs no rest, unlike
    /// one given up through TryTakeBackToken.
    /// </summary>
    public void ForceReturnToken()
    {
        brainProvider.Current.ReturnToken(Token);
        Token = null;
    }
}
