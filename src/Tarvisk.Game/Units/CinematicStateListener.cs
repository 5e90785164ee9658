namespace Tarvisk.Units;

/// <summary>Shows props on a unit for as long as a cinematic plays.</summary>
public sealed class CinematicStateListener : UnitComponent
{
    public Dictionary<CinematicType, List<SceneObject>> objectsForCinematic = [];

    protected override void OnEnabled() => Unit.Events.Subscribe<CinematicSetStateSignal>(SwitchProps);

    protected override void OnDisabled() => Unit.Events.Unsubscribe<CinematicSetStateSignal>(SwitchProps);

    void SwitchProps(CinematicSetStateSignal signal)
    {
        foreach (var prop in objectsForCinematic.GetValueOrDefault(signal.Type, []))
            prop.SetActive(signal.State);
    }
}
