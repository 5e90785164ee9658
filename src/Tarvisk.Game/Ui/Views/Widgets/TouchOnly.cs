using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Ui.Views;

/// <summary>Puts its object away when the game is played with a keyboard.</summary>
public sealed class TouchOnly : Component
{
    public void Construct(IConfigProviderService configs) =>
        Owner.SetActive(configs.Require<PlayerInputSettings>().inputType == InputType.TOUCHSCREEN);
}
