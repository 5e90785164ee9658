namespace Tarvisk.Features;

/// <summary>What the hero sense button presses on the hero.</summary>
public interface IHeroSenseDetector
{
    void HighlightObjectsOfInterest(Camera camera);
}
