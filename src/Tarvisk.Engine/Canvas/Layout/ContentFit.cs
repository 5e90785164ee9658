namespace Tarvisk.Engine;

/// <summary>Something that knows how much room it would like: a text or a layout group.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>The height wanted at the present width.</summary>
    float PreferredHeight { get; }
}

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public sealed class ContentFit : Component
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>Wider content is held to this, and a text then wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public void Apply()
    {
        if (Owner.Get<IHasPreferredSize>() is not { } content)
            return;

        var area = this.Area();
        if (FitsWidth)
            area.Width = MathF.Min(content.PreferredWidth, MaxWidth);
        if (FitsHeight)
            area.Height = content.PreferredHeight;
    }
}
