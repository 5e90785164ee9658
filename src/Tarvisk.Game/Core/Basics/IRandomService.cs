namespace Tarvisk.Core;

/// <summary>The seeded source of every draw that must come out the same in a replay.</summary>
public interface IRandomService
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    int Range(int min, int max);
    double Range(double min, double max);
    float Range(float min, float max);
    bool CheckChance(double chance);
    bool CheckChanceInPercents(int chance);

    /// <summary>A point of the square around the unit circle, corners included.</summary>
    Vector2 InsideUnitCircle { get; }

    /// <summary>A point of the cube around the unit sphere, corners included.</summary>
    Vector3 InsideUnitSphere { get; }
    float Value { get; }
}

public sealed class DefaultRandomService(int seed) : IRandomService
{
    readonly Random random = new(seed);

    public Vector2 InsideUnitCircle => new(Range(-1f, 1f), Range(-1f, 1f));
    public Vector3 InsideUnitSphere => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
    public float Value => (float)random.NextDouble();

    public int Range(int min, int max) => random.Range(min, max);

    public double Range(double min, double max) => random.Range(min, max);

    public float Range(float min, float max) => (float)random.Range((double)min, max);

    public bool CheckChance(double chance) => random.CheckChance(chance);

    public bool CheckChanceInPercents(int chance) => random.CheckChanceInPercents(chance);
}

public static class RandomExtensions
{
    public static int Range(this Random random, int min, int max) => random.Next(min, max);

    public static double Range(this Random random, double min, double max) => min + (max - min) * random.NextDouble();

    public static bool CheckChance(this Random random, double chance) => random.NextDouble() < chance;

    public static bool CheckChanceInPercents(this Random random, int chance) => random.Next(0, 100) < chance;
}
