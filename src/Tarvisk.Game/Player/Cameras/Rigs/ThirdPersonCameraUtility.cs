/*
 * Blends orbits by value, and whole configurations by assigning their three orbit properties,
 * whose setters keep the Orbits array in step.
 */
namespace Tarvisk.Player;

public static class ThirdPersonCameraUtility
{
    /// <summary>
    /// Speed is the largest step for this call, applied to height and radius separately, so one may
    /// arrive first. With 1, height 2 toward 5 becomes 3 while radius 4 toward 4.5 arrives.
    /// </summary>
    public static Orbit MoveTowards(Orbit orbit, Orbit target, float speed) =>
        new(
            Maths.MoveTowards(orbit.Height, target.Height, speed),
            Maths.MoveTowards(orbit.Radius, target.Radius, speed)
        );

    public static Orbit Lerp(Orbit orbit, Orbit target, float t) =>
        new(Maths.Lerp(orbit.Height, target.Height, t), Maths.Lerp(orbit.Radius, target.Radius, t));

    public static void MoveTowards(IThirdPersonCameraConfig current, IThirdPersonCameraConfig target, float speed)
    {
        current.TopOrbit = MoveTowards(current.TopOrbit, target.TopOrbit, speed);
        current.MiddleOrbit = MoveTowards(current.MiddleOrbit, target.MiddleOrbit, speed);
        current.BottomOrbit = MoveTowards(current.BottomOrbit, target.BottomOrbit, speed);
    }

    /// <summary>
    /// Overwrites result and just reads the other two; SingleCameraManager uses it to set the
    /// target that MoveTowards then chases.
    /// </summary>
    public static void Lerp(
        IThirdPersonCameraConfig result,
        IThirdPersonCameraConfig from,
        IThirdPersonCameraConfig to,
        float t
    )
    {
        result.TopOrbit = Lerp(from.TopOrbit, to.TopOrbit, t);
        result.MiddleOrbit = Lerp(from.MiddleOrbit, to.MiddleOrbit, t);
        result.BottomOrbit = Lerp(from.BottomOrbit, to.BottomOrbit, t);
    }
}
