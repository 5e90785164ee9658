/*
 * Holds what the loading popup displays as reactive values: three optional sprites, and the
 * offsets and size that place the logos and the progress bar. The sprites start as null and the
 * vectors as zero until something sets them. Progress is a command rather than a value, because
 * each step also carries its two waits.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LoadingPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> SplashImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> LogoImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> AdditionalLogoImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> LogoOffset { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> ProgressBarOffset { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> AdditionalLogoOffset { get; } = new();

    [DataBinding]
    public ReactiveProperty<Vector2> AdditionalLogoSize { get; } = new();

    /// <summary>The value to reach, and the seconds to wait before and after.</summary>
    public INotifyCommand<float, float, float> UpdateProgress { get; } = new NotifyCommand<float, float, float>();
}
