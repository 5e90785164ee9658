namespace Tarvisk.Playtest;

public static class Hands
{
    const float DegreesPerPixel = 0.15f;
    const float FastestTurn = 540;

    /// <summary>Moves the mouse toward a heading, and gives the degrees that are still to turn.</summary>
    public static float LookToward(this ScriptedInput input, Vector3 direction)
    {
        var turn = Maths.DeltaAngle(Camera.Main!.Transform.Forward.Heading, direction.Heading);
        // The view answers a frame late, so half of what is left is all that can be asked for without overshooting.
        var step = Maths.Clamp(turn / 2, -FastestTurn * Time.UnscaledDelta, FastestTurn * Time.UnscaledDelta);
        input.MoveMouse(new Vector2(step / DegreesPerPixel, 0));
        return turn;
    }

    /// <summary>Holds the direction keys nearest to that many degrees off the view; with none, lets them go.</summary>
    public static void Walk(this ScriptedInput input, float? offView)
    {
        input.Set(Key.W, offView is > -67.5f and < 67.5f);
        input.Set(Key.S, offView is < -112.5f or > 112.5f);
        input.Set(Key.D, offView is > 22.5f and < 157.5f);
        input.Set(Key.A, offView is < -22.5f and > -157.5f);
    }
}
