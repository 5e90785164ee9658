/*
 * Moves the outline from one target to the next: TargetSelector remembers the current one,
 * switches it off, then switches the new one on.
 */
namespace Tarvisk.Units;

public interface ISelectableTarget
{
    void SetSelectState(bool isSelected);
}

public sealed record SelectableUnit(IUnit Unit) : ISelectableTarget
{
    public void SetSelectState(bool isSelected) => Unit.Animator.OrNull()?.SetOutline(isSelected);
}

/// <summary>Keeps at most one thing in the game outlined.</summary>
public interface ITargetSelector
{
    void Reset();
    void SetTarget(ISelectableTarget? selectableTarget);
}

public sealed class TargetSelector : ITargetSelector
{
    ISelectableTarget? _target;

    public void Reset() => SetTarget(null);

    public void SetTarget(ISelectableTarget? selectableTarget)
    {
        // SelectableUnit is a record, so two wrappers of the same unit are equal and a repeated
        // target doesn't touch the animator.
        if (Equals(selectableTarget, _target))
            return;
        _target?.SetSelectState(false);
        _target = selectableTarget;
        _target?.SetSelectState(true);
    }
}
