using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class SkyhopSkillModel : ActiveSkillModel
{
    /// <summary>Metres a second, both up and down.</summary>
    public float verticalSpeed;

    /// <summary>The most the vertical speed changes in one frame.</summary>
    public float verticalAcceleration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<SkyhopSkill>(unit, this);
}

/// <summary>Rises while the button is down and sinks while it is up, until the unit touches the ground.</summary>
public sealed class SkyhopSkill(IUnit unit, SkyhopSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<SkyhopSkillModel>(unit, model, configs)
{
    float _verticalSpeed;
    ButtonState _btnState;

    public override bool IsAvailable(string family) => true;

    public override bool TryContinue(ButtonState btnState)
    {
        _btnState = btnState;
        return true;
    }

    protected override void OnUse()
    {
        // The press that starts the flight is not passed on to it.
        _btnState = ButtonState.PRESS;
        Body.Gravity = false;
        Attributes.OnAttributesChanged += AttributeChanged;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        while (true)
        {
            Body.MoveTo(Body.Position + CalculateForwardSpeed());
            yield return null;
        }
    }

    // The speed eases by a step a frame, whatever the frame's length; the flight has no way of its own across.
    Vector3 CalculateForwardSpeed()
    {
        var wanted = _btnState is ButtonState.PRESS or ButtonState.HOLD ? Data.verticalSpeed : -Data.verticalSpeed;
        _verticalSpeed = Maths.MoveTowards(_verticalSpeed, wanted, Data.verticalAcceleration);
        return Vector3.Up * _verticalSpeed;
    }

    protected override void FinalizeSkill()
    {
        _verticalSpeed = 0;
        Body.Gravity = true;
        Attributes.OnAttributesChanged -= AttributeChanged;
    }

    void AttributeChanged()
    {
        if (_verticalSpeed <= 0 && !Attributes.Has(UnitAttributesUtility.InAir))
            Interrupt();
    }
}
