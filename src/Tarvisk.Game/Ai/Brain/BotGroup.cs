/*
 * Holds the tokens that a group's bots are not using and moves them to and from the bots.
 * SetConfig fills the pool; the constructor leaves it empty. In each round the brain calls
 * TakeBackTokens and then DistributeTokens, which removes a token from the pool for as long as a
 * bot has it. Tokens given up by force come back through the brain to TakeBackToken.
 */
namespace Tarvisk.Ai;

/// <summary>Enemies that share one pool of attack tokens.</summary>
public interface IBotGroup
{
    BotGroupId GroupId { get; }
    int SentToBotTokens { get; }
    int FreeTokens { get; }
    int Priority { get; }
    bool IsEmpty { get; }
    int UnitsAmount { get; }

    /// <summary>Fills the pool afresh.</summary>
    void SetConfig(IBotGroupConfig config);

    /// <summary>To the ready bots, nearest first.</summary>
    void DistributeTokens(int allowedTokensQuantity);
    void TakeBackTokens();
    void ForceTakeBackTokens();
    void TakeBackToken(IAttackToken? token);
    void RegisterBot(IBot bot);
    void RemoveBot(IBot bot);
}

public interface IBotGroupsFactory
{
    IBotGroup InstantiateGroup(IBotGroupConfig config);
}

public sealed class BotGroupsFactory : IBotGroupsFactory
{
    public IBotGroup InstantiateGroup(IBotGroupConfig config) => new BotGroup(config);
}

public sealed class BotGroup(IBotGroupConfig config) : IBotGroup
{
    static readonly Comparison<IBot> BotDistanceComparer = static (bot, other) =>
        bot.DistanceToTarget.CompareTo(other.DistanceToTarget);

    readonly List<IBot> _bots = [];
    readonly List<IAttackToken> _tokens = [];
    readonly List<IBot> _cachedReadyToAttackBots = [];
    readonly BotGroupId CurrentGroupId = config.GroupId;

    public BotGroupId GroupId => CurrentGroupId;
    /// <summary>
    /// Whatever is missing from the pool is out with a bot: of 3 attackers with 1 token left here,
    /// 2 are out.
    /// </summary>
    public int SentToBotTokens => Math.Max(0, config.MaxAttackers - _tokens.Count);
    public int FreeTokens => _tokens.Count(token => token.IsAvailable);
    public int Priority => config.Priority;
    public bool IsEmpty => _bots.Count == 0;
    public int UnitsAmount => _bots.Count;

    public void SetConfig(IBotGroupConfig newConfig)
    {
        config = newConfig;
        _tokens.Clear();
        for (var i = 0; i < config.MaxAttackers; i++)
            _tokens.Add(new AttackToken(GroupId));
    }

    public void DistributeTokens(int allowedTokensQuantity)
    {
        // Runs from the end so that RemoveAt doesn't shift the tokens still to come. An allowance
        // of zero or less gives nothing out.
        for (var index = Math.Min(allowedTokensQuantity, FreeTokens) - 1; index >= 0; index--)
        {
            var token = _tokens[index];
            // Collected anew for each token, so a bot that has just received one is no longer a
            // candidate.
            foreach (var bot in CollectReadyToAttackBots())
                if (bot.TryReceiveToken(token))
                {
                    _tokens.RemoveAt(index);
                    break;
                }
        }
    }

    /// <summary>The ready bots without a token, nearest first; of two at the same distance, the later arrival.</summary>
    List<IBot> CollectReadyToAttackBots()
    {
        // One list serves all calls, so a result holds only until the next call.
        var candidates = _cachedReadyToAttackBots;
        candidates.Clear();
        foreach (var bot in _bots)
            if (bot.ReadyToAttack && bot.Token is null)
                candidates.Add(bot);

        // Each bot moves ahead of every earlier one that is as far or farther.
        for (var i = 1; i < candidates.Count; i++)
        {
            var bot = candidates[i];
            var place = i;
            // Bots registered as A, B and C at distances 5, 3 and 3 come out as C, B, A: B passes
            // A, then C passes A and, being level, B too.
            for (; place > 0 && BotDistanceComparer(candidates[place - 1], bot) >= 0; place--)
                candidates[place] = candidates[place - 1];
            candidates[place] = bot;
        }
        return candidates;
    }

    /// <summary>
    /// Bots that keep their token return null, which TakeBackToken ignores.
    /// </summary>
    public void TakeBackTokens() => _bots.ForEach(bot => TakeBackToken(bot.TryTakeBackToken()));

    public void ForceTakeBackTokens() => _bots.ForEach(bot => bot.ForceReturnToken());

    public void TakeBackToken(IAttackToken? token)
    {
        // A token that finds the pool full is dropped, so the pool can't outgrow MaxAttackers.
        if (token is null || _tokens.Count >= config.MaxAttackers)
            return;
        // StartCooldown makes the token Ready again, so the status must be read first. One that
        // comes back Ready gets no new cooldown.
        if (token.Status != AttackTokenStatus.Ready)
            token.StartCooldown(
                token.Status == AttackTokenStatus.Used ? config.TokenCooldown : config.TakeBackTokenCooldown
            );
        _tokens.Add(token);
    }

    public void RegisterBot(IBot bot)
    {
        if (!_bots.Contains(bot))
            _bots.Add(bot);
    }

    public void RemoveBot(IBot bot)
    {
        // Must come back now: once off the list, the bot is not asked for its token in later
        // rounds.
        bot.ForceReturnToken();
        _bots.Remove(bot);
    }
}
