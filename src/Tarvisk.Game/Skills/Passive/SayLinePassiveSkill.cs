using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A line that the unit says over the radio once, a while after the skill is given: a boss's taunt as a stage begins.</summary>
public sealed class SayLineModel : PassiveSkillModel
{
    public required MessageId line;

    /// <summary>Seconds from the skill being given to the line.</summary>
    public float delay;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new SayLinePassiveSkill(
            this,
            unit,
            container.Resolve<SignalBus>(),
            container.Resolve<IMissionMessageConfigurations>()
        );
}

public sealed class SayLinePassiveSkill(
    SayLineModel model,
    IUnit unit,
    SignalBus signals,
    IMissionMessageConfigurations messages
) : AbstractPassiveSkill<SayLineModel>(model, unit)
{
    readonly CoroutineContainer saying = new();

    // A unit brought back to life has its passives refreshed, and says nothing twice.
    bool said;

    protected override void EnableOnUnit()
    {
        if (!said)
            saying.Start(CoroutineExtention.WaitAndStart(Model.delay, Say));
    }

    protected override void DisableOnUnit() => saying.Stop();

    void Say()
    {
        if (said || Unit.Health.CurrentHp <= 0)
            return;
        said = true;
        var message = messages.GetMessage(Model.line);
        signals.Fire(new WalkieTalkieMessageSignal(message, messages.WalkieTalkieShowTime));
        GlobalAudioPlayer.PlaySFX(message.AudioKey);
    }
}
