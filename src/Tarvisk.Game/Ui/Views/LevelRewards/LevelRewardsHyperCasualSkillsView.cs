/*
 * Shows the level's cash together with skill cards that can be bought, or the cash alone when
 * there are none to offer. ShowSkills switches between the two layouts and tells the view model
 * which amount is now visible. Cards are built and removed by skill id, and each card view passes
 * its id back on a click. Closing and the cash count come from the base screen.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualSkillsView : CashRewardView<LevelRewardsHyperCasualSkillsViewModel>
{
    readonly WidgetList<LevelRewardsHyperCasualSkillViewModel> cards = [];

    public required Button WatchAdButton { get; init; }
    public required Button ContinueButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required Transform ContentParent { get; init; }

    /// <summary>The amount above the cards.</summary>
    public required TextLabel MissionReward { get; init; }
    public required SceneObject MissionRewardRoot { get; init; }

    /// <summary>The amount alone, when there is no skill left to offer.</summary>
    public required TextLabel SecondMissionReward { get; init; }
    public required SceneObject SecondMissionRewardRoot { get; init; }
    public required SceneObject Arrow { get; init; }
    public required SceneObject BonusCashRoot { get; init; }

    /// <summary>For each card's film, on a platform that plays them.</summary>
    public RenderTexture[] SkillRenderTextures { get; init; } = [];

    public int LevelRewardAmount
    {
        // Both labels are kept up to date, so ShowSkills can switch layouts without setting the
        // amount again.
        set => MissionReward.Text = SecondMissionReward.Text = $"{value}";
    }
    public bool ShowRewardMultiplier
    {
        set => SetBonusRewardButtonActive(value);
    }

    public bool ShowSkills
    {
        set
        {
            MissionRewardRoot.SetActive(value);
            // Each layout has its own way out: the close button with the cards, the continue
            // button without them. Both end in Close.
            CloseButton.Owner.SetActive(value);
            SecondMissionRewardRoot.SetActive(!value);
            ContinueButton.Owner.SetActive(!value);
            // Points at the root that is visible now, so whoever uses the transform must read it
            // after ShowSkills is set.
            ViewModel.RewardTransform.Value = (value ? MissionRewardRoot : SecondMissionRewardRoot).Transform;
        }
    }

    public void SetBonusRewardButtonActive(bool isActive)
    {
        Arrow.SetActive(isActive);
        BonusCashRoot.SetActive(isActive);
    }

    public void AddSkills(LevelRewardsHyperCasualSkillViewModel card)
    {
        // Allows one card for each skill id; a second one with the same id is ignored.
        if (cards.Exists(view => view.ViewModel.SkillId.Value == card.SkillId.Value))
            return;
        // The count before building is the new card's index: with two cards shown, the third takes
        // texture 2. Past the end of the array it gets null. It is set before the build, so the
        // card has it when its view binds.
        card.RenderTexture.Value = SkillRenderTextures.ElementAtOrDefault(cards.Count);
        cards.Build(ComponentFactory, card, ContentParent);
    }

    /// <summary>
    /// Matches by id, so the card passed in need not be the same instance as the one shown.
    /// </summary>
    public void RemoveSkills(LevelRewardsHyperCasualSkillViewModel card) =>
        cards.DestroyFirst(shown => shown.SkillId.Value == card.SkillId.Value);

    protected override void OnBind()
    {
        base.OnBind();
        ViewModel.BonusRewardTransform.Value = BonusCashRoot.Transform;
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        OnClick(WatchAdButton, ViewModel.WatchAd.Execute);
        OnClick(ContinueButton, Close);
        // Removes the widgets only; the Skills collection is not touched here.
        Disposables.Add(ViewModel.ClearSkills.Listen(cards.DestroyAll));
    }
}

public sealed class LevelRewardsHyperCasualSkillView : ComponentViewBase<LevelRewardsHyperCasualSkillViewModel>
{
    public required SkillPreviewView Preview { get; init; }
    public required LocalizedLabelController Description { get; init; }
    public required Button UnlockButton { get; init; }
    public required TextLabel PriceLabel { get; init; }
    public required SceneObject PurchaseRoot { get; init; }
    public required SceneObject PurchasedRoot { get; init; }

    public int Price
    {
        set => PriceLabel.Text = $"{value}";
    }
    public string? SkillDescription
    {
        set => Description.SetKey(value ?? "");
    }
    /// <summary>
    /// Separate from IsUnlocked, which switches Enabled, so neither setter overwrites the other.
    /// </summary>
    public bool CanPress
    {
        set => UnlockButton.Interactable = value;
    }

    public bool IsUnlocked
    {
        set
        {
            UnlockButton.Enabled = !value;
            PurchaseRoot.SetActive(!value);
            PurchasedRoot.SetActive(value);
        }
    }

    protected override void OnBind()
    {
        // The preview shares the card's view model, which works because that derives from the
        // preview's own.
        Preview.Bind(ViewModel);
        // The id is read at the click, not at binding, so it may be set later but must be there by
        // then.
        OnClick(UnlockButton, () => ViewModel.Click.Execute(ViewModel.SkillId.Value!));
    }
}
