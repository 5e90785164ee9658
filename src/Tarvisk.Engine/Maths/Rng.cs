/*
 * Draws numbers, directions, points and ids from the current world's Random, looked up on each
 * call, so the order of calls decides what each one gets.
 */
namespace Tarvisk.Engine;

/// <summary>The engine's random source, seeded by the host. Floats include both ends; integers exclude the upper one.</summary>
public static class Rng
{
    static Random Source => World.Current.Random;

    /// <summary>
    /// A float holds whole numbers exactly up to 2^24, so the steps are even and 1 can come up.
    /// </summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 OnUnitSphere
    {
        get
        {
            // Equal bands of height cover equal areas of a sphere, so an even height gives an even
            // spread.
            var height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1f - height * height)).OnGround.WithY(height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle => MathF.SinCos(Value * MathF.Tau) is var (sin, cos) ? new(cos, sin) : default;

    /// <summary>
    /// Area grows with the squared radius; without the root, points would crowd the centre.
    /// </summary>
    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static void Seed(int seed) => World.Current.Random = new Random(seed);
}
