using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>Prepares the respawn popup for one fallen hero: build it, give its buttons their actions, start it, reset it.</summary>
public interface IReviveCharacterRequest
{
    void Reset();
    IReviveCharacterRequest Build(CharacterId characterToRevive);
    IReviveCharacterRequest SetFirstOptionAction(Action? action);
    IReviveCharacterRequest SetAdsOptionAction(
        Action<bool>? onClick,
        Action<string>? onStart,
        Action<string>? onSuccess
    );
    void Start(float showScreenDelay);
}
