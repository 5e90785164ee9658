/*
 * Trigger events keep the list of objects in range, and Counts decides which of them still matter.
 * The button's light follows the items alone and is reported through the unit's events; enemies
 * are tracked but do not light it. A press starts the sensor's wave at once and marks the objects
 * after Settings.Duration. Construct must run before a press, since it supplies the signal bus and
 * sets the collider's radius.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>
/// A sphere around the hero that keeps track of what is worth finding. It lights the hero sense button while an item
/// is near, and marks all that it holds when the button is pressed.
/// </summary>
public sealed class HeroSenseDetector : UnitComponent, ITriggerListener
{
    const string LocationLootboxDetectedEvent = "LocationLootboxDetected";

    readonly List<BaseHeroSenseObject> items = [];
    SignalBus signals = null!;
    RoutineHandle? highlightRoutine;
    /// <summary>
    /// Set from the moment the button lights until StopIconAnimation, so it also covers the time
    /// after the delay has run out.
    /// </summary>
    RoutineHandle? animationRoutine;

    public required HeroSenseDetectorConfig Settings { get; init; }

    /// <summary>An item is near.</summary>
    public bool IsButtonLit { get; private set; }

    /// <summary>A wave is on its way out.</summary>
    public bool IsPulsing => Sensor.IsPulsing;

    SensorDetector Sensor => field ??= Require<SensorDetector>();

    public void Construct(SignalBus signalBus)
    {
        signals = signalBus;
        Require<SphereCollider>().Radius = Settings.Radius;
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void HighlightObjectsOfInterest(Camera camera)
    {
        // Objects that were destroyed or switched off are dropped first, so that the analytics see
        // only enemies that still count.
        items.RemoveAll(item => !Counts(item));
        Analytics.HeroSenseUsed(items.Exists(item => item.IsEnemy), IsButtonLit);
        // A new press within the wait cancels the earlier marking and starts the wait again.
        StopRoutine(highlightRoutine);
        StopIconAnimation();
        // The routine gets a copy, so objects that enter or leave during the wait do not change
        // what this press marks.
        highlightRoutine = StartRoutine(HighlightLater([.. items]));
        Sensor.StartSensor(camera);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<BaseHeroSenseObject>() is not { } item)
            return;
        // Kept unique, because the exit removes one entry only.
        if (!items.Contains(item))
            items.Add(item);
        if (IsButtonLit || item.IsEnemy)
            return;

        Analytics.LocationLootboxAction(LocationLootboxDetectedEvent, item.ID);
        Tell(HiglightedType.HighlightedIcon);
        IsButtonLit = true;
        animationRoutine = StartRoutine(
            CoroutineExtention.WaitAndStart(Settings.LocatorDelay, () => Tell(HiglightedType.PlayHighlightedAnimation))
        );
    }

    public void OnTriggerExit(Collider other)
    {
        // The item is removed before the check, so the button goes out only if no other item is
        // near.
        if (other.Get<BaseHeroSenseObject>() is { } item && items.Remove(item) && !IsItemNear())
            Stop();
    }

    protected override void OnFrame()
    {
        // An item can be used up or destroyed without a trigger exit, so the light is checked
        // every frame as well.
        if (IsButtonLit && !IsItemNear())
            Stop();
    }

    // The button outlives the hero.
    protected override void OnDisabled()
    {
        if (IsButtonLit)
            Stop();
    }

    /// <summary>
    /// Existence is tested first, so that the state of a destroyed object is not read.
    /// </summary>
    static bool Counts(BaseHeroSenseObject item) => item.Exists() && item is { IsActive: true, IsRunning: true };

    bool IsItemNear() => items.Exists(static item => !item.IsEnemy && Counts(item));

    Routine HighlightLater(BaseHeroSenseObject[] snapshot)
    {
        yield return Wait.Seconds(Settings.Duration);
        // Checked again after the wait: an item that was used up meanwhile is not marked.
        var found = Array.FindAll(snapshot, Counts);
        foreach (var item in found)
        {
            item.HighlightOn(signals);
            if (!item.IsEnemy)
                signals.Fire(new ShowAlertSignal(item.Owner.Name, item.Transform, null));
        }
        // One enemy found is enough to mark all the existing ones in EnemyAround, even those
        // outside the sphere. Their alerts are fired there, at the head bone, which is why the
        // loop above fires alerts for items only.
        if (found.Any(item => item.IsEnemy))
            HighlightEnemiesAround();
    }

    void HighlightEnemiesAround()
    {
        foreach (var enemy in Unit.CombatManager.EnemyAround.Where(enemy => enemy.Exists()))
        {
            var body = enemy.Body.Transform.Owner;
            // An enemy without a marker gets no highlight but still raises its alert.
            body.GetInChildren<BaseHeroSenseObject>()?.HighlightOn(signals);
            signals.Fire(new ShowAlertSignal(body.Name, enemy.Animator.GetBone(HumanBone.Head), enemy));
        }
    }

    void Stop()
    {
        StopIconAnimation();
        Tell(HiglightedType.OffHighligted);
        IsButtonLit = false;
    }

    /// <summary>
    /// Cancels the pulse whether it is still waiting or already playing. With a LocatorDelay of 3,
    /// a stop after 1 second means that the animation never starts. After a press the button stays
    /// lit without pulsing, until it goes out and an item lights it anew.
    /// </summary>
    void StopIconAnimation()
    {
        if (animationRoutine is null)
            return;
        StopRoutine(animationRoutine);
        animationRoutine = null;
        Tell(HiglightedType.StopHighlightedAnimation);
    }

    void Tell(HiglightedType response) => Unit.Events.Fire(new HighlightedLaunchResponseSignal(response));
}
