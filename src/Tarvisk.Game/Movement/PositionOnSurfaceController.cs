/*
 * Compares the walking surface's position with that of the frame before and moves the unit's body
 * by the difference. The order within a frame matters: the surface is cached first, then its
 * offset is taken, then the unit is moved. Only the surface's position is followed, not its
 * rotation.
 */
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Carries a unit along with the thing it stands on.</summary>
public sealed class PositionOnSurfaceController : UnitComponent
{
    /// <summary>The fastest it is carried; what it falls behind by is made up later.</summary>
    public float maxMoveSpeed = 2;

    int cachedSurfaceId;
    Transform? cachedSurface;
    Vector3 previousSurfacePosition;
    Vector3 cachedDistance;

    bool CanMoveUnit =>
        Unit.State.WalkingSurface is { } surface
        && surface.Exists()
        && !Unit.Movement.Settings.NotSyncPositionSurfacesLayer.Contains(surface.Owner.Layer);

    protected override void OnFrame()
    {
        // Forgetting the surface means that stepping back onto it starts from where it is then,
        // not from where it was left.
        if (!CanMoveUnit)
        {
            (cachedSurface, cachedSurfaceId) = (null, 0);
            return;
        }
        TryCacheSurface(Unit.State.WalkingSurface!);
        TryMoveUnit(GetSurfaceOffset());
    }

    void TryCacheSurface(Transform walkingSurface)
    {
        // On a new surface the previous position is set to the present one, so the first offset is
        // zero and the unit does not jump.
        if (walkingSurface.Owner.Id != cachedSurfaceId)
            (cachedSurface, cachedSurfaceId, previousSurfacePosition) = (
                walkingSurface,
                walkingSurface.Owner.Id,
                walkingSurface.Position
            );
    }

    Vector3 GetSurfaceOffset()
    {
        var offset = cachedSurface!.Position - previousSurfacePosition;
        previousSurfacePosition = cachedSurface.Position;
        return offset;
    }

    void TryMoveUnit(Vector3 offset)
    {
        var pending = cachedDistance + offset;
        if (pending == Vector3.Zero)
            return;
        var before = Unit.Body.Position;
        Unit.Body.Move(Vector3.ClampLength(pending, maxMoveSpeed * Time.Delta));
        // What the body really covered is subtracted, so a capped or blocked move leaves a
        // remainder. At speed 2 and a frame of 0.02 s the cap is 0.04: a shift of 0.1 moves the
        // unit 0.04 and leaves 0.06.
        cachedDistance = pending - (Unit.Body.Position - before);
    }
}
