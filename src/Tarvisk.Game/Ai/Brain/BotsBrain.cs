/*
 * Runs the turn-taking of a whole fight on top of the groups. SetConfiguration creates or refills
 * the groups, RegisterBot puts each bot into the group of its id, and SetPlay starts the loop in
 * Think. At each tick the loop goes through the groups by priority, collects tokens and hands out
 * new ones while TokensLimit allows it and some target is alive. Bots give tokens back through
 * ReturnToken, which finds the pool by the token's group id.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>Decides who may attack: at each tick it takes back spent tokens and hands out free ones.</summary>
public interface IBotsBrain
{
    int TokensLimit { get; }
    int TotalAvailableTokens { get; }

    /// <summary>The live list: read it, never change it.</summary>
    List<IUnit> Targets { get; }
    List<IBotGroup> Groups { get; }

    void SetConfiguration(IBrainConfig? config);
    void DeclareTargets(params IEnumerable<IUnit> units);
    void ClearTargets();
    void SetPlay(bool state);
    void RegisterBot(IBot bot);
    void RemoveBot(IBot bot);
    void ReturnToken(IAttackToken? token);
}

public sealed class BotsBrain : IBotsBrain
{
    readonly OrderedDictionary<BotGroupId, IBotGroup> _groups = [];
    readonly IBotGroupsFactory _groupsFactory;
    readonly ICoroutineContainer _loop;
    readonly IBotTargetsStorage _targets = new BotTargetsStorage();
    IBrainConfig _config;
    /// <summary>
    /// Built only in SetGroupsConfig. A group first made by RegisterBot takes no part in the rounds
    /// until the next configuration.
    /// </summary>
    List<IBotGroup> _groupsPriorityOrder = [];

    public BotsBrain(IBrainConfig config, IBotGroupsFactory groupsFactory, ICoroutineContainer loop)
    {
        (_config, _groupsFactory, _loop) = (config, groupsFactory, loop);
        SetConfiguration(config);
    }

    public int TokensLimit => _config.TokensLimit;
    /// <summary>
    /// With a limit of 4, and 2 and 1 tokens out in two groups, 1 is left. It is worked out afresh
    /// at each call, so what one group takes is gone for the next.
    /// </summary>
    public int TotalAvailableTokens => TokensLimit - _groups.Values.Sum(group => group.SentToBotTokens);
    public List<IUnit> Targets => _targets.Targets;
    public List<IBotGroup> Groups => [.. _groups.Values];

    public void SetConfiguration(IBrainConfig? config)
    {
        // Null keeps the present configuration and the tokens in play.
        if (config is null)
            return;
        _config = config;
        SetGroupsConfig(config.GroupConfigs);
    }

    public void DeclareTargets(params IEnumerable<IUnit> units)
    {
        foreach (var unit in units)
            _targets.Add(unit);
    }

    public void ClearTargets() => _targets.Clear();

    public void SetPlay(bool state)
    {
        if (state)
        {
            _loop.Start(Think());
            return;
        }
        // Stopping leaves no bot with a token, whatever it is doing.
        foreach (var group in _groups.Values)
            group.ForceTakeBackTokens();
        _loop.Stop();
    }

    /// <summary>A group that no configuration names has no tokens, so its bots never attack.</summary>
    public void RegisterBot(IBot bot)
    {
        AssertUtils.NotNull(bot, "Bot");
        GetOrCreateGroup(new BotGroupConfig { groupId = bot.GroupId }).RegisterBot(bot);
    }

    public void RemoveBot(IBot bot)
    {
        AssertUtils.NotNull(bot, "Bot");
        // The group is looked up by the bot's present id, so that must still be the id it was
        // registered under.
        _groups.GetValueOrDefault(bot.GroupId)?.RemoveBot(bot);
    }

    public void ReturnToken(IAttackToken? token)
    {
        // The lookup throws on an unknown id. Tokens are made by the groups with their own id, and
        // groups are not removed from here.
        if (token is not null)
            _groups[token.GroupId].TakeBackToken(token);
    }

    // Groups of equal priority keep the order in which they were made.
    void SetGroupsConfig(IReadOnlyList<IBotGroupConfig> groupConfigs)
    {
        foreach (var groupConfig in groupConfigs)
        {
            var group = GetOrCreateGroup(groupConfig);
            // Has to precede SetConfig, which refills the pool. If two bots kept their tokens
            // while a group of 2 was refilled, 4 could attack at once.
            group.ForceTakeBackTokens();
            group.SetConfig(groupConfig);
        }
        _groupsPriorityOrder = [.. _groups.Values.OrderByDescending(group => group.Priority)];
    }

    IBotGroup GetOrCreateGroup(IBotGroupConfig config) =>
        _groups.GetValueOrDefault(config.GroupId)
        ?? (_groups[config.GroupId] = _groupsFactory.InstantiateGroup(config));

    Routine Think()
    {
        while (true)
        {
            foreach (var group in _groupsPriorityOrder)
            {
                // Comes before handing out, so a token that needs no rest can go to another bot in
                // the same round.
                group.TakeBackTokens();
                // With all targets dead, tokens are still collected but none are given.
                if (Targets.Exists(static target => target.State.Health.CurrentValue > 0))
                    group.DistributeTokens(TotalAvailableTokens);
            }
            // Read at each round, so a new configuration changes the pace without a restart.
            yield return Wait.Seconds(_config.TickRate);
        }
    }
}
