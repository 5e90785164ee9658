namespace Tarvisk.City;

/// <summary>
/// Every car running in the world, with the solid shapes of each: enough to tell at little cost that no car is near a
/// place, before asking the physics which cars are there.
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
    /// Whether the bounds of a solid shape of any car other than <paramref name="except"/> meet
    /// <paramref name="area"/>. False means that no search of the area can find a car; true only that one might.
    /// </summary>
    public bool AnyMeets(Bounds area, CarState except)
    {
        foreach (var car in _cars)
        {
            if (car.State == except)
                continue;
            var colliders = car.Colliders;
            for (var i = 0; i < colliders.Count; i++)
                if (!colliders[i].IsTrigger && colliders[i].Bounds.Intersects(area))
                    return true;
        }
        return false;
    }
}
