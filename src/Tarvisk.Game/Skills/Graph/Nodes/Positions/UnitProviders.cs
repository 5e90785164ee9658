using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// A value read off a unit. Once the unit is gone, the last value read stands, so that what follows it keeps its
/// way. Variables bind only in the class that declares them, so each provider holds its own unit.
/// </summary>
public abstract class UnitValueProvider : AbstractPositionProviderTaskNode
{
    Vector3 last;

    protected abstract UnitSharedVariable Unit { get; }

    protected sealed override Vector3 Provide() =>
        Present(Unit, out var self) && self.Animator.IsExist ? last = Read(self) : last;

    protected abstract Vector3 Read(IUnit self);
}

public sealed class UnitRootPositionProvider : UnitValueProvider
{
    public UnitSharedVariable unit = new();

    protected override UnitSharedVariable Unit => unit;

    protected override Vector3 Read(IUnit self) => self.Body.Transform.Position;
}

/// <summary>A direction: the way the unit's body faces.</summary>
public sealed class UnitRootRotationProvider : UnitValueProvider
{
    public UnitSharedVariable unit = new();

    protected override UnitSharedVariable Unit => unit;

    protected override Vector3 Read(IUnit self) => self.Body.Forward;
}

public sealed class BonePositionProvider : UnitValueProvider
{
    public UnitSharedVariable unit = new();
    public BoneSharedVariable bone = new();

    protected override UnitSharedVariable Unit => unit;

    protected override Vector3 Read(IUnit self) => self.Animator.GetBone(bone.Value).Position;
}

/// <summary>A direction: the way the bone points.</summary>
public sealed class BoneDirectionProvider : UnitValueProvider
{
    public UnitSharedVariable unit = new();
    public BoneSharedVariable bone = new();

    protected override UnitSharedVariable Unit => unit;

    protected override Vector3 Read(IUnit self) => self.Animator.GetBone(bone.Value).Forward;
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
        // A unit cleared away since the list was made has no bones left to pass by.
        for (var i = 0; i < count; i++)
            if (source[i] is var unit && unit.Exists() && unit.Body.IsExist)
                path.Add(new UnitPositionProvider(unit, targetBone.Value));
        return path;
    }
}

/// <summary>A path with no point between its ends.</summary>
public sealed class EmptyPathProviderTaskNode : AbstractPathProviderTaskNode
{
    public readonly List<IPositionProvider> path = [];

    protected override List<IPositionProvider> Provide() => path;
}
