/*
 * Gathers what a skill preview displays: name, still, clip and render target are bound to the
 * view, while the icon has a view model of its own.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public class SkillPreviewViewModel : ComponentViewModelBase
{
    public ReactiveProperty<string?> SkillId { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> SkillName { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> SkillPreviewImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<VideoClip?> SkillPreviewVideoClip { get; } = new();

    [DataBinding]
    public ReactiveProperty<RenderTexture?> RenderTexture { get; } = new();

    /// <summary>
    /// The preview view hands this to the nested icon view's Bind, so it needs no binding
    /// attribute.
    /// </summary>
    public SkillIconViewModel SkillIconViewModel { get; } = new();
}
