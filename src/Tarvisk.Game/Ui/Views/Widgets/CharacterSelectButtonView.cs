/*
 * Draws a hero's portrait and reports a click with the hero's id. It can be fed by a bound view
 * model or by its setters directly, as the squad's card does. The optional parts may be null, and
 * their setters then do nothing.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A hero's portrait as a button, grey until the hero is owned.</summary>
public sealed class CharacterSelectButtonView : ComponentViewBase<CharacterSelectButtonViewModel>
{
    public required Button selectButton;
    public TextLabel? levelLabel;
    public required Image icon;
    public required Image back;
    public Color selectedColor;
    public Color defaultColor;
    public CanvasMaterial notObtainetMaterial = new();
    public ProgressView? dnaProgressView;
    public SceneObject? levelRoot;
    public SceneObject? upgradeIndicator;

    public string CharacterId { get; set; } = "";
    public int Level
    {
        // Levels below 1 are shown as 1.
        set => levelLabel?.Text = $"{Math.Max(value, 1)}";
    }
    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }
    public bool IsSelected
    {
        set => SetSelected(value);
    }
    public bool HasUpgrades
    {
        set => upgradeIndicator?.SetActive(value);
    }

    /// <summary>
    /// The level is hidden either way, and the shard progress shows only for a hero not yet owned.
    /// An icon without a material gets its own copy, so greying one portrait does not grey the
    /// others.
    /// </summary>
    public bool IsObtained
    {
        set
        {
            levelRoot?.SetActive(false);
            dnaProgressView?.Owner.SetActive(!value);
            (icon.Material ??= notObtainetMaterial.Copy()).SetFloat(CanvasMaterial.Grayscale, value ? 0 : 1);
        }
    }

    public void SetSelected(bool selected) => back.Color = selected ? selectedColor : defaultColor;

    protected override void OnBind()
    {
        dnaProgressView?.Bind(ViewModel.ShardsProgress);
        ViewModel.SceneObject.Value = Owner;
        // The id is read at the click, so a later change to CharacterId is respected.
        OnClick(selectButton, () => ViewModel.TrySelect.Execute(CharacterId));
    }
}
