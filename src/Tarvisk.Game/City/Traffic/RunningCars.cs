using System.Runtime.InteropServices;

namespace Tarvisk.City;

/// <summary>
/// Every car running in the world: enough to tell at little cost which cars take a place, without searching the
/// physics for them.
/// </summary>
public sealed class RunningCars
{
    readonly List<CarController> _cars = [];

    /// <summary>The one list of the running world.</summary>
    public static RunningCars Current => World.Local<RunningCars>();

    public int Count => _cars.Count;

    public void Add(CarController car)
    {
        if (!_cars.Contains(car))
            _cars.Add(car);
    }

    public void Remove(CarController car) => _cars.Remove(car);

    public IReadOnlyList<CarController> Cars => _cars;

    /// <summary>The same cars, for a loop that adds and removes none: read straight from the list.</summary>
    public ReadOnlySpan<CarController> Running => CollectionsMarshal.AsSpan(_cars);

    /// <summary>
    /// Whether a running solid shape of <paramref name="car"/> on <paramref name="layers"/> overlaps the turned box,
    /// whose bounds are <paramref name="area"/>: what a search of the physics for the box would find of that car. A
    /// car far from the box is passed over by the ball that holds all its shapes, whichever way it is turned; a nearer
    /// one by the bounds of each shape.
    /// </summary>
    public static bool Occupies(
        CarController car,
        Bounds area,
        Vector3 center,
        Vector3 half,
        Quaternion rotation,
        LayerMask layers
    )
    {
        var at = car.Transform.Position;
        var reach = car.Reach;
        if ((area.ClosestPoint(at) - at).LengthSquared > reach * reach)
            return false;
        var colliders = car.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (
                !collider.IsTrigger
                && collider.IsRunning
                && layers.Contains(collider.Owner.Layer)
                && collider.Bounds.Intersects(area)
                && collider.Overlaps(center, half, rotation)
            )
                return true;
        }
        return false;
    }
}
