/*
 * Keeps the skills screen's hero preview in step with the selected hero: the stand renders the
 * model into a texture, and the view model receives that texture with the hero's name and
 * ownership. Initialize attaches the handlers, after which a new selection runs Display, while an
 * unlock runs only Describe because the model stays the same. Dispose takes the two service
 * handlers off again.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class CharacterPreviewViewMediator(
    IWindowModelsFactory windows,
    IViewCharactersProvider heroes,
    ICharacterUpgradeService upgrades,
    IUnitStand stand,
    MenuPictures pictures
) : IViewMediator, INeedInitialize, IDisposable
{
    PreviewCharacterViewModel Preview => windows.Build<SkillsScreenViewModel>(asSingle: true).PreviewCharacterViewModel;

    public void Initialize()
    {
        heroes.CharacterSelected += Display;
        upgrades.OnNextCharacterUnlocked += OnNextCharacterUnlocked;
        Preview.TryShow.AddListener(_ => Enable());
        Preview.Hide.AddListener(_ => Disable());
    }

    public void Enable()
    {
        stand.SetActive(true);
        Preview.Show.Execute(null);
        // Filled directly instead of waiting for CharacterSelected, so the panel is right even
        // when it opens on an unchanged selection.
        Display(heroes.SelectedCharacter);
    }

    public void Disable() => stand.SetActive(false);

    public void Dispose()
    {
        heroes.CharacterSelected -= Display;
        upgrades.OnNextCharacterUnlocked -= OnNextCharacterUnlocked;
    }

    void OnNextCharacterUnlocked(CharacterUpgradeResponse response) => Describe(heroes.SelectedCharacter);

    void Display(ICharacterProgressInfo hero)
    {
        stand.SetCharacter(hero.Preset, pictures.SkinOf(hero.Id).Skin);
        Describe(hero);
    }

    void Describe(ICharacterProgressInfo hero)
    {
        Preview.SkinRender.Value = stand.CurrentTexture;
        Preview.Name.Value = hero.Preset.Name;
        Preview.IsAvailable.Value = hero.IsObtained;
    }
}
