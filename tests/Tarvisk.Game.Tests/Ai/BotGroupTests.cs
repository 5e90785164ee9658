/*
 * Hands a group's tokens to fake bots with fixed distances and checks who receives them and in
 * what order. The fakes stamp each receipt with a running number, which the test sorts by, so one
 * string shows both the choice and its sequence.
 */
using R3;
using Tarvisk.Ai;

namespace Tarvisk.Tests.Ai;

/// <summary>The order in which a group offers its tokens, which no fight shows plainly.</summary>
public sealed class BotGroupTests : ArenaTest
{
    [Theory]
    [InlineData(1, "level later")]
    [InlineData(2, "level later,level")]
    [InlineData(4, "level later,level,middle,far")]
    public void Tokens_go_to_the_nearest_ready_bots_and_of_two_as_near_to_the_later(int tokens, string receivers)
    {
        Host.Step();
        var group = new BotGroup(new BotGroupConfig { groupId = "melee" });
        group.SetConfig(new BotGroupConfig { groupId = "melee", maxAttackers = tokens });
        // "busy" is nearest but not ready, so it is passed over. With two tokens, both bots at
        // distance 1 get one, the later registered first.
        FakeBot[] bots =
        [
            new("far", 3),
            new("level", 1),
            new("busy", 0, ready: false),
            new("level later", 1),
            new("middle", 2),
        ];
        foreach (var bot in bots)
            group.RegisterBot(bot);

        group.DistributeTokens(tokens);

        Assert.Equal(
            receivers,
            string.Join(",", bots.Where(bot => bot.Token is not null).OrderBy(bot => bot.Order).Select(bot => bot.Name))
        );
        // The group's limit equals the number handed out, so nothing may be left.
        Assert.Equal(0, group.FreeTokens);
    }

    sealed class FakeBot(string name, float distance, bool ready = true) : IBot
    {
        /// <summary>
        /// Shared by all fakes and never reset, so only the order of the numbers means anything,
        /// not their values.
        /// </summary>
        static int received;
        readonly ReactiveProperty<bool> hasToken = new();

        public string Name => name;
        public int Order { get; private set; }
        public ReadOnlyReactiveProperty<bool> HasToken => hasToken;
        public BotGroupId GroupId => "melee";
        public IAttackToken? Token { get; private set; }
        public bool ReadyToAttack => ready;
        public float DistanceToTarget => distance;

        public IAttackToken? TryTakeBackToken() => null;

        public bool TryReturnToken() => false;

        public void ForceReturnToken() => Token = null;

        public bool TryReceiveToken(IAttackToken token)
        {
            (Token, Order) = (token, ++received);
            return true;
        }
    }
}
