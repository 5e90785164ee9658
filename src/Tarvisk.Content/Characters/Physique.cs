namespace Tarvisk.Content;

/// <summary>A body's proportions. Every value is a multiple of an average man's, except the bust, which is in metres.</summary>
public sealed record Physique(
    float Height = 1,
    float Shoulders = 1,
    float Chest = 1,
    float Waist = 1,
    float Hips = 1,
    float Arms = 1,
    float Legs = 1,
    float Head = 1,
    float Bust = 0
)
{
    public Skeleton Skeleton => new(0.2f * Shoulders, 0.095f * Hips, Height);
}
