using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum WebZipType
{
    ShortGround,
    ShortPillar,
    ShortAir,
    LongGround,
    LongPillar,
    LongAir,
}

public sealed class WebZipSkillModel : ActiveSkillModel
{
    public required IUnitCondition LaunchCondition;
    public required IUnitCondition IsOnPillar;
    public required IUnitCondition IsOnAir;

    /// <summary>A zip up to this long is a short one.</summary>
    public float shortDistance;

    /// <summary>Seconds that a line takes to fade once it has reached the anchor.</summary>
    public float webLifetime;

    /// <summary>Holding the button vaults off the anchor rather than perching on it.</summary>
    public bool activatedJump;
    public AnimatorTriggerInfo jumpAnimation = new();

    /// <summary>How many degrees upward the vault goes.</summary>
    public float jumpAngle;
    public float jumpMinimalSpeed;

    /// <summary>The event of <see cref="jumpAnimation"/> at which the hero leaves the anchor.</summary>
    public string jumpTrigger = "";
    public SoundKey WebShootSound = new();

    /// <summary>How far the camera lags after the zip, and during it.</summary>
    public Vector3 cameraBaseDamping;
    public Vector3 cameraZipDamping;

    /// <summary>A kind that is left out takes the first one.</summary>
    public Dictionary<WebZipType, WebZipConfig> zipVariants = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebZipSkill>(unit, this);
}
