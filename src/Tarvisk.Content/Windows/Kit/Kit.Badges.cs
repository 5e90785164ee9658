using Tarvisk.Ui.Mediators;

namespace Tarvisk.Content;

public static partial class Kit
{
    /// <summary>A red dot on the element's corner that counts what waits behind it.</summary>
    public static VisualNotificationKeyView AddBadge(this SceneThing element, string counter)
    {
        var dot = element.AddIcon(Theme.Disc, 36, Theme.Red).Named("Badge").At(Align.TopRight, 6, 6).Owner;
        return dot.Add(
            new VisualNotificationKeyView { selectors = [new(counter)], countLabel = dot.AddLabel(24, width: 28) }
        );
    }
}
