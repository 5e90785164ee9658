/*
 * Unlocks the next hero and announces the result through OnNextCharacterUnlocked, so callers must
 * subscribe before they call. The character service does the unlocking; this code adds the
 * analytics, and logs an exception and turns it into a Failed response.
 */
using Tarvisk.Core;
using Tarvisk.Services;

namespace Tarvisk.Metagame;

public enum UpgradeState
{
    Success,
    Failed,
}

public enum UpgradeFailCode
{
    Unexpected,
    NotEnoughResources,
    AlreadyMaxLevel,
}

public sealed class CharacterUpgradeResponse
{
    public CharacterId? CharacterId { get; set; }
    public UpgradeState State { get; set; }
    /// <summary>
    /// Means something only when State is Failed. On success it still reads Unexpected, the enum's
    /// default value.
    /// </summary>
    public UpgradeFailCode FailCode { get; set; }
}

public interface ICharacterUpgradeService
{
    event Action<CharacterUpgradeResponse>? OnNextCharacterUnlocked;

    /// <summary>Never throws: the event tells how it went.</summary>
    void UnlockNextCharacter();
}

public sealed class CharacterUpgradeService(ICharacterUnlockProvider unlockProvider, ICharacterService characterService)
    : ICharacterUpgradeService
{
    public event Action<CharacterUpgradeResponse>? OnNextCharacterUnlocked;

    public void UnlockNextCharacter()
    {
        var unlock = unlockProvider.Get();
        // Read before the unlock, because NextCharacter is searched for on each read and could
        // name the following hero afterwards. It may be null, and a Failed response then carries
        // no hero.
        var next = unlock.NextCharacter;
        try
        {
            characterService.UnlockNext();
            Analytics.CharacterUnlock(next!, unlock.UnlockSequenceId!);
            SendResponseEvent(new() { CharacterId = next, State = UpgradeState.Success });
        }
        catch (Exception error)
        {
            DevLogs.LogException(error);
            SendResponseEvent(
                new()
                {
                    CharacterId = next,
                    State = UpgradeState.Failed,
                    FailCode = UpgradeFailCode.Unexpected,
                }
            );
        }
    }

    void SendResponseEvent(CharacterUpgradeResponse response) => OnNextCharacterUnlocked?.Invoke(response);
}
