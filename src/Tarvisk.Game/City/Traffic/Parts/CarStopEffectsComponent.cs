namespace Tarvisk.City;

/// <summary>Shows the brake lamps while a stop force holds an intact car, and the skid trails while any stop force acts.</summary>
public sealed class CarStopEffectsComponent : Component
{
    public List<SceneObject> effects = [];
    public List<SceneObject> trails = [];
    public CarController? car;
    bool _isActiveEffects;
    bool _isActiveTrails;

    protected override void OnCreated()
    {
        car ??= Get<CarController>();
        (_isActiveEffects, _isActiveTrails) = (true, true);
        SetActiveEffects(false);
        SetActiveTrails(false);
    }

    protected override void OnFrame()
    {
        if (car is null || car.State is not { } state)
            return;
        var stopping = state.StopForce > 0;
        SetActiveEffects(stopping && !state.IsCrashed && state.Health.Value > 0);
        SetActiveTrails(stopping);
    }

    public void SetActiveEffects(bool isActive)
    {
        if (isActive == _isActiveEffects)
            return;
        _isActiveEffects = isActive;
        foreach (var effect in effects)
            effect.SetActive(isActive);
    }

    public void SetActiveTrails(bool isActive)
    {
        if (isActive == _isActiveTrails)
            return;
        _isActiveTrails = isActive;
        foreach (var trail in trails)
            trail.SetActive(isActive);
    }
}

/// <summary>Where the hero's left-hand and right-hand lines catch the car's doors.</summary>
public sealed class CarWebShootTargetsComponent : Component
{
    public required Transform leftDoor;
    public required Transform rightDoor;
}
