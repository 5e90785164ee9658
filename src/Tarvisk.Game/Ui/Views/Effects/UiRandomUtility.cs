namespace Tarvisk.Ui.Views;

/// <summary>Random picks for decoration, which leave the game's own random numbers undisturbed.</summary>
public static class UiRandomUtility
{
    public static T GetRandom<T>(IReadOnlyList<T> array) => array[Rng.Range(0, array.Count)];

    public static float GetRandom(Vector2 range) => Rng.Range(range.X, range.Y);
}
