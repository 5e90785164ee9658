/*
 * Joysticks that differ in where the background sits while a finger is down. The variants that
 * move set the background's position first and then call the base press, because that press
 * measures the finger's offset from the background at once. VariableJoystick also hides the
 * background between touches unless its mode is Fixed, and in Dynamic mode shifts it during the
 * drag.
 */
namespace Tarvisk.Player;

public enum JoystickType
{
    Fixed,
    Floating,
    Dynamic,
}

public sealed class FixedJoystick : Joystick;

/// <summary>Moves under the finger that touches its area, unless it is static.</summary>
public sealed class FloatingJoystick : Joystick
{
    public bool IsJoystickStatic { get; set; }
    public Vector2 InitialAnchoredPosition
    {
        get;
        // Setting this also moves the background straight away, not just at the next touch.
        set => background.AnchoredPosition = field = value;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        background.AnchoredPosition = IsJoystickStatic
            ? InitialAnchoredPosition
            : ScreenPointToAnchoredPosition(pointer.Position);
        base.OnPointerDown(pointer);
    }

    /// <summary>
    /// A touch leaves the background where the finger came down, so enabling puts it back at its
    /// starting place.
    /// </summary>
    protected override void OnEnabled() => background.AnchoredPosition = InitialAnchoredPosition;
}

/// <summary>Stays put, appears under the finger, or also trails after it, as its mode says.</summary>
public class VariableJoystick : Joystick
{
    public JoystickType joystickType;

    Vector2 fixedPosition;

    /// <summary>How far the finger gets, in radii, before a dynamic stick follows it.</summary>
    public float MoveThreshold
    {
        get;
        set => field = MathF.Abs(value);
    } = 1;

    bool IsFixed => joystickType == JoystickType.Fixed;

    /// <summary>
    /// Going back to Fixed restores the position recorded on the first frame. The other modes hide
    /// the stick until a touch shows it.
    /// </summary>
    public void SetMode(JoystickType type)
    {
        joystickType = type;
        if (IsFixed)
            background.AnchoredPosition = fixedPosition;
        background.Owner.SetActive(IsFixed);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsFixed)
            background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        background.Owner.SetActive(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.Owner.SetActive(IsFixed);
        base.OnPointerUp(pointer);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // Shifts the background by the excess beyond the threshold. With a length of 1.5, a
        // threshold of 1 and a radius of 100, it moves 50 towards the finger; the base call then
        // caps the input at 1.
        if (joystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            background.AnchoredPosition += Vector2.Scale(normalised * (magnitude - MoveThreshold), radius);
        base.HandleInput(magnitude, normalised, radius);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Must be recorded before SetMode, which in Fixed mode writes this value back to the
        // background.
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }
}

public sealed class DynamicJoystick : VariableJoystick
{
    /// <summary>
    /// Set before the first frame, when OnFirstFrame passes the mode to SetMode.
    /// </summary>
    public DynamicJoystick() => joystickType = JoystickType.Dynamic;
}
