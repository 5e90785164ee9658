/*
 * Asks the player to agree to the policy texts before playing. Clicks go out as commands, and the
 * agreed state comes back through the binding to set the checkmark and unlock the play button. The
 * link addresses may arrive before or after the texts are written, so they are filled in both by
 * their setters and on showing.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class FamilyPolicyView : PopupViewBase<FamilyPolicyViewModel>
{
    /// <summary>
    /// Must match the placeholder in the phrases exactly, as must the one below.
    /// </summary>
    public const string PRIVACY_URL_TOKEN = "privacy_url";
    public const string TERMS_URL_TOKEN = "terms_url";

    public required Button CheckBox { get; init; }
    public required SceneObject Checkmark { get; init; }
    public required Button PlayButton { get; init; }
    public required ButtonTemplate PlayButtonTemplate { get; init; }

    /// <summary>Both texts hold the tokens where the addresses of their links belong.</summary>
    public required TextLabel MainText { get; init; }
    public required TextLabel AdditionalText { get; init; }

    /// <summary>Where the texts come from, so that they can be written again in another language.</summary>
    public LocalizedFrase? MainFrase { get; init; }
    public LocalizedFrase? AdditionalFrase { get; init; }

    public string? PrivacyPolicyUrl
    {
        set => FillIn(PRIVACY_URL_TOKEN, value);
    }
    public string? TermOfUseUrl
    {
        set => FillIn(TERMS_URL_TOKEN, value);
    }

    public bool IsAgreed
    {
        set
        {
            Checkmark.SetActive(value);
            PlayButtonTemplate.ApplyStyle(value ? ButtonStyleType.CTA : ButtonStyleType.Disable);
            // The style changes only the look; this is what stops clicks until the player agrees.
            PlayButton.Interactable = value;
        }
    }

    public override void Show(Action? completeAction)
    {
        // Both phrases are needed to rewrite the texts; otherwise those already in the labels
        // stay.
        if (MainFrase is not null && AdditionalFrase is not null)
        {
            (MainText.Text, AdditionalText.Text) = (MainFrase.Value, AdditionalFrase.Value);
            // The fresh texts hold tokens again, and an unchanged address won't run its setter, so
            // both are filled from the view model.
            FillIn(PRIVACY_URL_TOKEN, ViewModel.PrivacyPolicyUrl.Value);
            FillIn(TERMS_URL_TOKEN, ViewModel.TermOfUseUrl.Value);
        }
        base.Show(completeAction);
    }

    protected override void OnBind()
    {
        OnClick(CheckBox, ViewModel.CheckBoxClick.Execute);
        OnClick(PlayButton, ViewModel.PlayClick.Execute);
    }

    void FillIn(string token, string? address)
    {
        // Keeps the token in place, so an address that comes later can still be filled in.
        if (string.IsNullOrEmpty(address))
            return;
        // Uses up the token: a second, different address changes nothing until Show writes the
        // texts anew.
        MainText.Text = MainText.Text.Replace(token, address);
        AdditionalText.Text = AdditionalText.Text.Replace(token, address);
    }
}
