namespace Tarvisk.Content;

/// <summary>Seeded choices for laying out the city, apart from the randomness of any running game.</summary>
sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public int Below(int limit) => random.Next(limit);

    public bool Chance(float chance) => random.NextSingle() < chance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
