namespace Tarvisk.Playtest;

/// <summary>Something that the gallery photographs. Every class that implements this is found by itself.</summary>
interface IGallerySubject
{
    /// <summary>What --only calls it, and how its files' names begin.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
