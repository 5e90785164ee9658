using R3;
using Tarvisk.Flow;
using Tarvisk.Skills;

namespace Tarvisk.City;

/// <summary>The kind of a car: it selects the lane mask the car drives under and the lane it likes.</summary>
public enum CarType
{
    Base,
    Fast,
    Slow,
    Mission,
}

public enum PreferredLane
{
    Left,
    Right,
    Both,
}

/// <summary>One car of the traffic, as the rest of the game sees it.</summary>
public interface ICar
{
    /// <summary>The name of the car's object.</summary>
    string Id { get; }

    /// <summary>Where a line catches the car, and where its marker and health bar hang.</summary>
    WebHandle Handle { get; }

    CarType Type { get; }
    CarConfigurations Configurations { get; }

    /// <summary>The live state, never replaced; the city's own. The rest of the game uses the members below.</summary>
    CarState State { get; }

    bool DisableMesh { set; }

    void Construct(CarConfigurations configurations);

    /// <param name="dist">The part of the lane, from its input, already behind the car.</param>
    void Initialize(Road road, int lane, float dist, IGameFactory gameFactory);
    void Destroy();
    void OnUpdate();
    void OnFixedUpdate();

    Vector3 Position { get; }

    /// <summary>The car's body, once it is on a road.</summary>
    Transform Body { get; }

    /// <summary>The point at the car's nose that its rays start from; its forward is the car's heading.</summary>
    Transform Anchor { get; }

    /// <summary>What the stop force leaves of the car's speed.</summary>
    float Speed { get; }

    ReadOnlyReactiveProperty<int> Health { get; }
    int MaxHealth { get; }

    /// <summary>Crashed, or out of health: such a car drives no more.</summary>
    bool IsCrashed { get; }

    /// <summary>One hit: the car loses a point of health.</summary>
    void TakeHit();

    void Crash();

    /// <summary>Holds the car back with a force from 0, which lets it run free, to 1, which stops it.</summary>
    void Brake(float force);

    void ReleaseBrake();

    /// <summary>Takes all of the car's speed at once.</summary>
    void Halt();

    /// <summary>Gives the car back its full health.</summary>
    void Repair();

    /// <summary>Sets the car to follow another, as the police follow the car they chase.</summary>
    void Pursue(ICar car);
}
