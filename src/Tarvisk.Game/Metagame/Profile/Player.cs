/*
 * Wraps the saved profile for reading and for changing the nickname, which is checked for
 * emptiness first; saving is left to the caller.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class Player(PlayerState state)
{
    readonly PlayerState state = AssertUtils.NotNull(state);

    public string? Nickname => state.Nickname;
    public string? Country => state.Country;

    public void ChangeNickname(string nickname)
    {
        AssertUtils.NotEmpty(nickname);
        state.Nickname = nickname;
    }
}
