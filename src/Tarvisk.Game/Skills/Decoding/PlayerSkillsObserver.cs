/*
 * Turns a skill-tree signal into live skills for the hero in play. The signal's id and level are
 * decoded through the decoder of the hero's preset, and the resulting models go to the managers,
 * passive before active. Without a hero or a decoder, the signal is dropped.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Skills;

/// <summary>Gives the hero in play a skill the moment it is obtained or raised in the skill tree.</summary>
public sealed class PlayerSkillsObserver(
    ISignalObservable signalObservable,
    IPlayerProvider playerProvider,
    IConfigProviderService configProvider
) : INeedInitialize
{
    public void Initialize() => signalObservable.Subscribe<SkillObtainedSignal>(OnSkillObtained);

    void OnSkillObtained(SkillObtainedSignal signal)
    {
        var player = playerProvider.Player;
        if (
            !player.Exists()
            || configProvider.Require<UnitsSkillsDictionary>().GetDecoder(player.Stats.Preset).decoder
                is not { } decoder
        )
            return;
        // An unknown id decodes to an empty storage, so both loops do nothing.
        var obtained = decoder.GetDecodedSkill(signal.SkillId, signal.SkillLevel);
        foreach (var model in obtained.PassiveSkills)
            player.CombatManager.PassiveSkills.Add(model);
        foreach (var model in obtained.ActiveSkills)
            player.CombatManager.ActiveSkills.Add(model);
    }
}
