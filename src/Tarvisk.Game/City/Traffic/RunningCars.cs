namespace Tarvisk.City;

/// <summary>
/// Every car running in the world: enough to tell at little cost that no car is near a place, before asking the
/// physics which cars are there.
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

    /// <summary>
    /// Whether any car other than <paramref name="except"/> may have a shape in <paramref name="area"/>: false means
    /// that no search of the area can find a car, true only that one might. A car far from it is passed over by the ball
    /// that holds all its shapes, whichever way it is turned; a nearer one by the bounds of each solid shape.
    /// </summary>
    public bool AnyMeets(Bounds area, CarState except)
    {
        foreach (var car in _cars)
        {
            if (car.State == except)
                continue;
            var at = car.Transform.Position;
            if ((area.ClosestPoint(at) - at).LengthSquared > car.Reach * car.Reach)
                continue;
            var colliders = car.Colliders;
            for (var i = 0; i < colliders.Count; i++)
                if (!colliders[i].IsTrigger && colliders[i].Bounds.Intersects(area))
                    return true;
        }
        return false;
    }
}
