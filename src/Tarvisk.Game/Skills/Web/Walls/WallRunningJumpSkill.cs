using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>The clips for a jump that leans between two angles from straight up; the sign is the side of the run.</summary>
public sealed record WallRunningJumpSettings(Vector2 angleRange, List<AnimatorTriggerInfo> animations);

public sealed class WallRunningJumpSkillModel : ActiveSkillModel
{
    /// <summary>The jump keeps the run's speed, within these two.</summary>
    public float jumpForce;
    public float maxJumpForce;

    public List<WallRunningJumpSettings> jumpConfigurations = [];
    public List<WallRunningJumpSettings> backflipConfigurations = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WallRunningJumpSkill>(unit, this);

    public WallRunningJumpSettings? GetJumpConfig(float angle) =>
        jumpConfigurations.Find(config => config.angleRange.IsBetween(angle));

    public WallRunningJumpSettings? GetBackflipConfig(float angle) =>
        backflipConfigurations.Find(config => config.angleRange.IsBetween(angle));
}

/// <summary>Kicks off a wall; the free fall flies it. Takes a direction, whether it is a backflip and, optionally, its least speed.</summary>
public sealed class WallRunningJumpSkill(
    IUnit unit,
    WallRunningJumpSkillModel model,
    IConfigProviderService configProviderService
) : AbstractActiveSkill<WallRunningJumpSkillModel>(unit, model, configProviderService)
{
    Vector3 _jumpDirection;
    bool _isBackflip;
    float _jumpForce;
    Vector3 _cachedSpeed;

    protected override void InitializeParameters(object[]? args)
    {
        if (args is [Vector3 direction, ..])
            (_jumpDirection, _isBackflip, _jumpForce) = (
                direction,
                (bool)args[1],
                args is [_, _, float force, ..] ? force : Data.jumpForce
            );
    }

    protected override void OnBeforeUse() => _cachedSpeed = Body.Velocity;

    protected override void OnUse()
    {
        Body.UseTransparentLayer();
        Attributes.TryRemove(WallRunning);
        Attributes.TryApply(Jump);
        Attributes.TryApply(PlayingJumpAnimation);
        Attributes.TryApply(BlockAirControls);
        if (_isBackflip)
            Attributes.TryApply(BackflipStarted);
        StartSkillSequence();
    }

    protected override void FinalizeSkill()
    {
        Unit.RestoreLayer();
        Attributes.TryRemove(Jump);
        Attributes.TryRemove(WallRunning);
        Attributes.TryRemove(PlayingJumpAnimation);
        Attributes.TryRemove(BlockAirControls);
    }

    protected override Routine SkillSequence()
    {
        var config = GetWallJumpConfig();
        yield return config?.animations.SelectRandom(RandomServiceProvider.Get()) is { } clip ? Play(clip) : null;
        SkillComplete();
    }

    /// <summary>Turns the hero off the wall and sets the jump going; the clips suit how it leans from straight up.</summary>
    WallRunningJumpSettings? GetWallJumpConfig()
    {
        // Taken along the run, before the turn, so that the lean's sign tells the side.
        var lean = Vector3.SignedAngle(Vector3.Up, _jumpDirection, Body.Forward);
        Body.Transform.Rotation = GetTransformRotation(_isBackflip);
        Body.Velocity =
            _jumpDirection.Normalized * MathF.Max(MathF.Min(_cachedSpeed.Length, Data.maxJumpForce), _jumpForce);
        return _isBackflip ? Data.GetBackflipConfig(lean) : Data.GetJumpConfig(lean);
    }

    /// <summary>A backflip faces into the wall; any other jump faces where it goes.</summary>
    Quaternion GetTransformRotation(bool isBackflip) =>
        Quaternion.LookRotation((isBackflip ? -Body.Transform.Up : _jumpDirection).Flat);
}
