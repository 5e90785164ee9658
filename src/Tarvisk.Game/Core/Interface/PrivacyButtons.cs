/*
 * Hooks its two sets of buttons, on the first frame, to handlers that read the address from the
 * service data at each click.
 */
namespace Tarvisk.Core;

public sealed class PrivacyButtons : Component
{
    public required ServiceData data;
    public Button[] privacy = [];
    public Button[] terms = [];

    public void Privacy() => ServiceUtils.OpenUrl(data.privacyUrl);

    public void Terms() => ServiceUtils.OpenUrl(data.termsUrl);

    protected override void OnFirstFrame()
    {
        Array.ForEach(privacy, button => button.Clicked += Privacy);
        Array.ForEach(terms, button => button.Clicked += Terms);
    }
}
