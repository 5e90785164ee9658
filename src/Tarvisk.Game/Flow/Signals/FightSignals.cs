/*
 * Carries the data of fight events as small values; copying a signal does not copy its
 * DamageAttributes list, so all receivers see the same one.
 */
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Flow;

/// <param name="Health">The amount taken.</param>
public readonly record struct SubtractUnitHealthSignal(
    IUnit Unit,
    IUnit? Sender,
    int Health,
    List<DamageAttribute> DamageAttributes
);

/// <summary>How far a chain of strikes has come.</summary>
public readonly record struct ShowHitsDamageSignal(int CurrentItemIndex, int MaxItemsCount, float DamageMultiplier);

public readonly record struct ShowAlertSignal(string Name, Transform Target, IUnit? Unit);

/// <summary>
/// Has no target or unit, so the name alone must tell which alert is meant.
/// </summary>
public readonly record struct HideAlertSignal(string Name);

public readonly record struct ShowVignetteSignal(VignetteBlinkConfig Config);
