namespace Tarvisk.Skills;

public sealed class UnitRootPositionProvider : AbstractPositionProviderTaskNode
{
    public UnitSharedVariable unit = new();

    protected override Vector3 Provide() => unit.Value!.Body.Transform.Position;
}

/// <summary>A direction: the way the unit's body faces.</summary>
public sealed class UnitRootRotationProvider : AbstractPositionProviderTaskNode
{
    public UnitSharedVariable unit = new();

    protected override Vector3 Provide() => unit.Value!.Body.Forward;
}

public sealed class BonePositionProvider : AbstractPositionProviderTaskNode
{
    public UnitSharedVariable unit = new();
    public BoneSharedVariable bone = new();

    protected override Vector3 Provide() => unit.Value!.Animator.GetBone(bone.Value).Position;
}

/// <summary>A direction: the way the bone points.</summary>
public sealed class BoneDirectionProvider : AbstractPositionProviderTaskNode
{
    public UnitSharedVariable unit = new();
    public BoneSharedVariable bone = new();

    protected override Vector3 Provide() => unit.Value!.Animator.GetBone(bone.Value).Forward;
}

/// <summary>One provider for each unit's bone, or for the first few units.</summary>
public sealed class UnitsPathPositionProvider : AbstractPathProviderTaskNode
{
    public UnitListSharedVariable units = new();
    public BoneSharedVariable targetBone = new();
    public bool takeAllUnits;
    public int targetsCount;

    protected override List<IPositionProvider> Provide()
    {
        var source = units.Value ?? [];
        var count = takeAllUnits ? source.Count : Math.Min(targetsCount, source.Count);
        var path = new List<IPositionProvider>(count);
        for (var i = 0; i < count; i++)
            path.Add(new UnitPositionProvider(source[i], targetBone.Value));
        return path;
    }
}

/// <summary>A path with no point between its ends.</summary>
public sealed class EmptyPathProviderTaskNode : AbstractPathProviderTaskNode
{
    public readonly List<IPositionProvider> path = [];

    protected override List<IPositionProvider> Provide() => path;
}
