namespace Tarvisk.Ui.Views;

public static class ShineExtensions
{
    /// <summary>Keeps a glint sweeping over the image for as long as the routine runs.</summary>
    public static Routine Shine(this Image image)
    {
        var material = image.Material ??= new();
        for (var time = Time.Delta; ; time += Time.Delta)
        {
            material.SetFloat(CanvasMaterial.ShineTime, time);
            yield return null;
        }
    }
}
