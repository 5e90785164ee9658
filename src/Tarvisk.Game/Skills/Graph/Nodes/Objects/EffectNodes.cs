using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Takes the preset's effect from the pools, placed on the unit and playing.</summary>
public sealed class CreatePoolEffectTaskNode : TwoSideSkillNode
{
    public EffectPresetSharedVariable effect = new();
    public UnitSharedVariable unit = new();
    public PoolableEffectSharedVariable outputEffect = new();

    protected override void OnEnter()
    {
        if (Present(unit, out var self))
            outputEffect.Value = self.Animator.CreateAndPlayEffect(effect.Value);
    }
}

/// <summary>Sends a playing effect back to its pool; one already back is left alone.</summary>
public sealed class ReturnEffectTaskNode : TwoSideSkillNode
{
    public PoolableEffectSharedVariable effect = new();

    protected override void OnEnter()
    {
        if (effect.Value is { } element && element.Exists() && element.Owner.ActiveInHierarchy)
            element.ReturnElement();
    }
}

/// <summary>The transform of the preset's effect, placed on the unit, and playing unless told not to.</summary>
public sealed class CreateEffectTaskNode : TwoSideSkillNode
{
    public EffectPresetSharedVariable effect = new();
    public UnitSharedVariable unit = new();
    public TransformSharedVariable outputEffect = new();
    public bool playEffect = true;

    protected override void OnEnter()
    {
        if (!Present(unit, out var self))
            return;
        var animator = self.Animator;
        outputEffect.Value = playEffect
            ? animator.CreateAndPlayEffect(effect.Value ?? throw new NullReferenceException(nameof(effect)))?.Transform
            : animator.CreateEffect(effect.Value);
    }
}

public sealed class ShakeCameraTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public FloatSharedVariable shakeFactor = new();

    protected override void OnEnter()
    {
        if (Present(unit, out var self) && shakeFactor.Value > 0)
            self.Animator.CamShake(shakeFactor.Value);
    }
}

/// <summary>Tells which of the unit's skins still bind the bone, and where.</summary>
public sealed class RemoveBoneTaskStarterTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public TransformSharedVariable bone = new();

    protected override void OnEnter()
    {
        foreach (var skin in unit.Value!.Animator.SelectedSkins)
            if (Array.IndexOf(skin.Bones, bone.Value) is var index and >= 0)
                DevLogs.LogError(string.Format("Bone contains {0}", index));
    }
}
