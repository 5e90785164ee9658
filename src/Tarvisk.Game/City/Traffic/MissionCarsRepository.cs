/*
 * Keeps the current mission cars in an observable list, with the chased one also held apart;
 * clearing forgets them but destroys none.
 */
namespace Tarvisk.City;

public interface IMissionCarsRepository
{
    IReadOnlyReactiveCollection<ICar> MissionCars { get; }

    /// <summary>The car that the hero is chasing.</summary>
    ICar? HidingFromChaseCar { get; }

    void Add(ICar car, bool hidingFromChase);
    void Clear();
}

public sealed class MissionCarsRepository : IMissionCarsRepository
{
    readonly ReactiveCollection<ICar> cars = [];

    public IReadOnlyReactiveCollection<ICar> MissionCars => cars;
    public ICar? HidingFromChaseCar { get; private set; }

    public void Add(ICar car, bool hidingFromChase)
    {
        // Set before the list changes, so a listener to the addition already finds it; false
        // leaves an earlier chased car in place.
        if (hidingFromChase)
            HidingFromChaseCar = car;
        cars.Add(car);
    }

    public void Clear()
    {
        cars.Clear();
        HidingFromChaseCar = null;
    }
}
