/*
 * Chooses a palette and blends the scene towards it. NextVisual picks an index, UpdateVisual has
 * the provider remember the old and new palettes, and a timed routine then feeds the progress to
 * the provider's SetVisual. Prepare therefore has to run before the blend starts.
 */
namespace Tarvisk.Core;

/// <summary>A scene's way of showing palettes: it hands the blend on to whichever switchers the scene has.</summary>
public abstract class VisualProvider : Component
{
    public Palette? paletteForSave;
    public Palette? previousPalette;
    public Palette? currentPalette;

    /// <summary>
    /// The first palette has no predecessor, so it is blended with itself and shows at once in
    /// full.
    /// </summary>
    public virtual void Prepare(Palette newPalette) =>
        (previousPalette, currentPalette) = (currentPalette ?? newPalette, newPalette);

    public abstract void SetVisual(float t);

    /// <summary>Writes how the scene looks now into <see cref="paletteForSave"/>.</summary>
    public abstract void SaveToPalette();
}

/// <summary>Steps through palettes, blending from each to the next.</summary>
public sealed class VisualSetter : Singletone<VisualSetter>
{
    public enum SwitchMethod
    {
        Linear,
        Random,
        None,
    }

    /// <summary>Starts by itself and, unless it switches instantly, never stops.</summary>
    public bool autoSetVisual;
    public SwitchMethod switchMethod;
    public bool instantSwith;
    public float switchDuration;
    public VisualProvider? provider;
    public List<Palette> palettes = [];

    readonly IntStorageData currentVisual = new("CurrentVisual");
    Palette? currentPalette;
    Routine? switching;

    public static void Next() => Instance?.NextVisual();

    public void NextVisual()
    {
        // Linear order wraps round: with 3 palettes, index 2 is followed by 0. A random draw may
        // repeat the palette already shown.
        if (switchMethod != SwitchMethod.None && palettes.Count > 0)
            UpdateVisual(
                currentVisual.Value =
                    switchMethod == SwitchMethod.Linear
                        ? (currentVisual.Value + 1) % palettes.Count
                        : Rng.Range(0, palettes.Count)
            );
        // The extra tenth of a second lets the blend finish before the next one replaces it.
        if (autoSetVisual && !instantSwith)
            this.WaitAndStart(switchDuration + 0.1f, NextVisual);
    }

    public void UpdateVisual(Palette palette) => UpdateVisual(palettes.IndexOf(palette));

    public void UpdateVisual(int index)
    {
        // An index outside the list, such as the -1 that IndexOf gives for an unknown palette,
        // leaves the chosen palette as it was.
        if (palettes.ElementAtOrDefault(index) is { } palette)
        {
            currentPalette = palette;
            provider?.Prepare(palette);
        }
        // Two blends running together would both write to the scene each frame.
        StopRoutine(switching);
        switching = this.StartLerp(instantSwith ? 0 : switchDuration, SetVisual);
    }

    public void UpdateCurrentPalette()
    {
        if (currentPalette == null || provider == null)
            return;
        // The palette chosen last is itself the target, so saving overwrites its values.
        provider.paletteForSave = currentPalette;
        provider.SaveToPalette();
    }

    public void SetVisual(float t) => provider?.SetVisual(t);

    protected override void OnFirstFrame()
    {
        if (!autoSetVisual)
            return;
        // Linear stepping adds one before it picks, so -1 makes palette 0 the first.
        currentVisual.Value = -1;
        NextVisual();
    }
}
