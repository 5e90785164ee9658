using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>A pedestrian's seven states; it takes no transition from any state.</summary>
public sealed class CityCrowdUnitStateMachine : StateMachine;
