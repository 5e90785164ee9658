/*
 * Supplies the keys that the badge base class works from, taken from a list of selectors or from a
 * hero's preset id, while the animated variant ties a clip to the count.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

public class VisualNotificationKeyView : AbstractVisualNotificationView
{
    public List<VisualNotificationKeySelector> selectors = [];

    protected override string[] Keys => [.. selectors.Select(selector => selector.Value)];
}

/// <summary>A badge that also moves, to catch the eye.</summary>
public sealed class AnimatedVisualNotificationView : VisualNotificationKeyView
{
    public ClipPlayer? Animation { get; init; }

    protected override void OnValueUpdate(int count)
    {
        base.OnValueUpdate(count);
        if (count < 1)
            Animation?.Stop();
        else
            Animation?.Play();
    }

    protected override void OnEnabled()
    {
        // Starts from the clip's beginning and an unturned pose, so that a badge enabled with a
        // zero total does not stand tilted as it last stopped.
        Animation?.Rewind();
        Animation?.Transform.LocalRotation = Quaternion.Identity;
        if (Total > 0)
            Animation?.Play();
    }
}

/// <summary>The badge of one hero's upgrades and skills.</summary>
public sealed class VisualNotificationUnitUpgradesView : AbstractVisualNotificationView
{
    public UnitPreset? preset;

    /// <summary>
    /// No hero gives no keys; a preset with the id "nova" gives "nova" and "nova_skills".
    /// </summary>
    protected override string[] Keys => preset is null ? [] : [preset.id, preset.id + "_skills"];

    public void SetUnit(IVisualNotificationsService? notificationsService, UnitPreset unit)
    {
        // Set before Construct, so that Keys already answers for the new unit.
        preset = unit;
        Construct(notificationsService);
    }
}
