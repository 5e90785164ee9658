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

    /// <summary>The live state; never replaced.</summary>
    CarState State { get; }

    bool DisableMesh { set; }

    void Construct(CarConfigurations configurations);

    /// <param name="dist">The part of the lane, from its input, already behind the car.</param>
    void Initialize(Road road, int lane, float dist, IGameFactory gameFactory);
    void Destroy();
    void OnUpdate();
    void OnFixedUpdate();
}
