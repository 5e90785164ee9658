namespace Tarvisk.Ui.Views;

/// <summary>Lets a label or a row size itself to its content, but no wider than a limit.</summary>
public sealed class MaxWidthFitter : Component
{
    public float MaxWidth { get; init; }

    protected override void OnFrame()
    {
        var fits = Owner.Require<IHasPreferredSize>().PreferredWidth <= MaxWidth;
        Owner.Require<ContentFit>().FitsWidth = fits;
        if (!fits)
            this.Area().Width = MaxWidth;
    }
}
