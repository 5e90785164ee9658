/*
 * Holds the state behind the skills screen: a Back command and three child models created along
 * with it, so the view can bind them at once.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillsScreenViewModel : ScreenViewModelBase
{
    public IActionCommand Back { get; } = new ActionCommand();
    public PreviewCharacterViewModel PreviewCharacterViewModel { get; } = new();
    public CharacterSelectViewModel CharacterSelectViewModel { get; } = new();
    public SkillTreeViewModel SkillTreeViewModel { get; } = new();
}

public sealed class PreviewCharacterViewModel : ScreenViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsAvailable { get; } = new();

    [DataBinding("SkinTexture")]
    public ReactiveProperty<RenderTexture?> SkinRender { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> Name { get; } = new();
}

public sealed class CharacterSelectViewModel : ScreenViewModelBase
{
    /// <summary>
    /// The name is a singular stem, as with Member in the squad, whose view answers to AddMember
    /// and RemoveMember.
    /// </summary>
    [DataBinding("Character")]
    public ReactiveCollection<CharacterSelectButtonViewModel> Characters { get; } = [];
}
