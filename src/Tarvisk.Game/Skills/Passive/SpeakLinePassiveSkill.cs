namespace Tarvisk.Skills;

/// <summary>A line that the unit says over the radio once, a while after the skill first takes effect on it.</summary>
public sealed class SpeakLinePassiveSkillModel : PassiveSkillModel
{
    public required MessageId line;

    /// <summary>Seconds from taking effect to speaking.</summary>
    public float after;

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new SpeakLinePassiveSkill(
            this,
            unit,
            container.Resolve<IMissionMessageConfigurations>(),
            container.Resolve<SignalBus>()
        );
}

/// <summary>
/// Speaks when its time comes while it is in effect. Taken off and put back on, it waits afresh, but a line that has
/// been said is never said again by the same unit.
/// </summary>
public sealed class SpeakLinePassiveSkill(
    SpeakLinePassiveSkillModel model,
    IUnit unit,
    IMissionMessageConfigurations messages,
    SignalBus signals
) : AbstractPassiveSkill<SpeakLinePassiveSkillModel>(model, unit)
{
    public bool HasSpoken { get; private set; }

    public override void Tick(float step)
    {
        base.Tick(step);
        if (IsActive && !HasSpoken && Lifetime >= Model.after)
            Speak();
    }

    protected override void EnableOnUnit()
    {
        if (!HasSpoken && Model.after <= 0)
            Speak();
    }

    protected override void DisableOnUnit() { }

    void Speak()
    {
        HasSpoken = true;
        // A dead unit has nothing more to say.
        if (Unit.State.Attributes.Has(UnitAttributesUtility.Dead))
            return;
        var message = messages.GetMessage(Model.line);
        signals.Fire(new WalkieTalkieMessageSignal(message.Author, message.Message, messages.WalkieTalkieShowTime));
    }
}
