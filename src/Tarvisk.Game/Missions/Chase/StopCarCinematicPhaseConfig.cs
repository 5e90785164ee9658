using Tarvisk.Features;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class StopCarCinematicPhaseConfig : IPhaseConfig
{
    /// <summary>Seconds in which the hero turns to the car's heading.</summary>
    public float sitOnCarDuration = 0.3f;

    /// <summary>Its clip raises the two web events.</summary>
    public AnimatorTriggerInfo jumpFromCarAnimation = new();
    public AnimatorTriggerInfo stopCarIdleAnimation = new();
    public AnimatorTriggerInfo stopCarSuccessAnimation = new();
    public AnimatorTriggerInfo stopCarFailAnimation = new();
    public IQuickTimeEventConfiguration stopCarQTE = new QuickTimeEventConfiguration();

    /// <summary>Said on the radio when the tapping falls short and the car breaks free.</summary>
    public MessageId? failedMessage;
    public string webSpawnLeftEvent = "";
    public string webSpawnRightEvent = "";
}
