using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>Opens the link that is clicked in the label beside it.</summary>
public sealed class OpenHyperlink : Component, IPointerTarget
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Owner.Require<TextLabel>().FindLink(pointer.Position) is { } address)
            ServiceUtils.OpenUrl(address);
    }
}
