namespace Tarvisk.Playtest;

/// <summary>
/// The novice's hands on the keys and the mouse: they press a few buttons a second, hold keys down and let each go on
/// its own time, and turn the view no faster than a hand moves a mouse, getting the feel of it as they go.
/// </summary>
public sealed class NoviceHands(ScriptedInput input, NoviceEyes eyes)
{
    const float SecondsBetweenPresses = 0.25f;

    /// <summary>A finger drums faster on one key that the screen asks to be tapped, about five times a second.</summary>
    const float SecondsBetweenTaps = 0.19f;

    /// <summary>Degrees a second that a hand turns the view by; it slows as the aim closes in.</summary>
    const float TurnSpeed = 240;

    readonly HashSet<Key> held = [];

    /// <summary>The keys held down for a while, and when each is let go: every hand lets go on its own time.</summary>
    readonly Dictionary<Key, float> heldUntil = [];

    float lastPress = float.NegativeInfinity;
    float degreesPerPixel = 0.15f;
    float lastHeading;
    float lastPixels;

    static float Now => Time.Real;

    /// <summary>
    /// Learns how far a pixel turns the view from what the last movement did, as a player gets the feel of a new
    /// mouse. Called once a frame, before the hand moves again.
    /// </summary>
    public void FeelTheView()
    {
        var heading = eyes.ViewHeading;
        var turned = Maths.DeltaAngle(lastHeading, heading);
        if (MathF.Abs(lastPixels) > 2 && MathF.Abs(turned) > 0.05f && MathF.Sign(turned) == MathF.Sign(lastPixels))
            degreesPerPixel = Maths.Clamp(Maths.Lerp(degreesPerPixel, turned / lastPixels, 0.1f), 0.02f, 1);
        (lastHeading, lastPixels) = (heading, 0);
    }

    /// <summary>Moves the mouse toward a heading at a hand's speed, and gives the degrees still to turn.</summary>
    public float TurnView(Vector3 direction, float speed = TurnSpeed)
    {
        var heading = eyes.ViewHeading;
        var turn = Maths.DeltaAngle(heading, direction.Heading);
        var most = speed * Time.UnscaledDelta;
        var step = Maths.Clamp(turn / 2, -most, most);
        lastPixels = step / degreesPerPixel;
        input.MoveMouse(new Vector2(lastPixels, 0));
        return turn;
    }

    /// <summary>Holds the direction keys nearest to that many degrees off the view; with none, lets them go.</summary>
    public void Walk(float? offView) => input.Walk(offView);

    /// <summary>Holds the forward key down too, whatever the other direction keys are doing.</summary>
    public void HoldForward() => input.Set(Key.W, true);

    /// <summary>A tap, if the hand is free: a player presses no more than four buttons a second.</summary>
    public bool Press(Key key)
    {
        if (Now - lastPress < SecondsBetweenPresses)
            return false;
        lastPress = Now;
        input.Tap(key);
        return true;
    }

    /// <summary>
    /// Lets go of everything and drums on one key; <paramref name="unevenness"/>, from 0 to 1, puts this beat a little
    /// early or late, as no finger keeps time.
    /// </summary>
    public void Drum(Key key, float unevenness)
    {
        LetGoAll();
        if (Now - lastPress < SecondsBetweenTaps * (0.9f + 0.2f * unevenness))
            return;
        lastPress = Now;
        input.Tap(key);
    }

    /// <summary>Holds a key down; putting it down is a press, keeping it there is not.</summary>
    public void HoldOnce(Key key)
    {
        if (held.Contains(key) || Now - lastPress < SecondsBetweenPresses)
            return;
        lastPress = Now;
        held.Add(key);
        input.Press(key);
    }

    /// <summary>Holds a key down for a while; <see cref="LetGoOfTimedHolds"/> lets it go when its time is up.</summary>
    public bool HoldFor(Key key, float seconds)
    {
        if (held.Contains(key) || Now - lastPress < SecondsBetweenPresses)
            return false;
        HoldOnce(key);
        heldUntil[key] = Now + seconds;
        return true;
    }

    public void LetGoOfTimedHolds()
    {
        foreach (var (key, until) in heldUntil)
            if (Now >= until)
                LetGo(key);
    }

    public void LetGo(Key key)
    {
        held.Remove(key);
        heldUntil.Remove(key);
        input.Release(key);
    }

    public void LetGoAll()
    {
        held.Clear();
        heldUntil.Clear();
        input.ReleaseAll();
    }

    /// <summary>A tap on a window's key, which no other press holds back.</summary>
    public void Tap(Key key) => input.Tap(key);

    public void Click(Vector2 position) => input.Click(position);
}
