namespace Tarvisk.Engine;

/// <summary>A switch that each click turns over. Setting it from code notifies too.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Checkmark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Answers)
            IsOn = !IsOn;
    }

    protected override void OnEnabled() => Checkmark?.SetActive(IsOn);
}
