using Tarvisk.Features;
using Tarvisk.Flow;

namespace Tarvisk.Missions;

/// <summary>What a mission's own phases say to the player on the radio, by the message's id.</summary>
static class MissionRadio
{
    public static void Say(IMissionMessageConfigurations messages, SignalBus signals, MessageId? id)
    {
        if (id is not { } said)
            return;
        var message = messages.GetMessage(said);
        signals.Fire(new WalkieTalkieMessageSignal(message, messages.WalkieTalkieShowTime));
    }
}
