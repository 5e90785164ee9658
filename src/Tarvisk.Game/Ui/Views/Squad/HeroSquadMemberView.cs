/*
 * Draws one hero's card in the squad. Its setters carry the names of the view model's data
 * bindings, so a value changed there is drawn here, while the squad's view sets IsCompact and the
 * key cap, which depend on the number of cards. A click only runs TrySelect; the card's look waits
 * for a new MemberState.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HeroSquadMemberView : ComponentViewBase<HeroSquadMemberViewModel>
{
    /// <summary>The card as drawn, inside the place it takes in the squad's column; it shrinks whole for a full squad.</summary>
    public CanvasRect? body;

    /// <summary>The card's size, as a share of its full size, in a squad too large for full cards.</summary>
    public float compactScale = 0.62f;
    public required Image backgroundIcon;
    public required TextLabel nameLabel;
    public required Sprite selectedBack;
    public required Sprite activeBack;
    public required Sprite deadBack;
    public required CharacterSelectButtonView characterSelectView;
    public required SkillInputView ultimateView;
    public required HealthBar health;
    public required Button selectButton;
    public required KeyCapView keyCap;
    public List<SceneObject> selectedIndicators = [];
    public List<SceneObject> notSelectedIndicators = [];

    public Sprite? Icon
    {
        set => characterSelectView.Icon = value;
    }
    public string? Name
    {
        set => nameLabel.Text = value;
    }
    public float Health
    {
        set => health.SetHealth(value);
    }
    public float AttackPower
    {
        set => ultimateView.SetFillProgress(value);
    }
    public HealthBarConfiguration? HealthBarConfiguration
    {
        set => health.SetConfiguration(value);
    }

    public HeroSquadMemberState MemberState
    {
        set
        {
            var selected = value == HeroSquadMemberState.Selected;
            characterSelectView.IsSelected = selected;
            // Borrowed for its grey filter: a dead hero's portrait gets a grayscale of 1, a living
            // one 0.
            characterSelectView.IsObtained = value != HeroSquadMemberState.Dead;
            selectedIndicators.SetActive(selected);
            notSelectedIndicators.SetActive(!selected);
            backgroundIcon.Sprite = value switch
            {
                HeroSquadMemberState.Selected => selectedBack,
                HeroSquadMemberState.Active => activeBack,
                _ => deadBack,
            };
        }
    }

    public HeroSquadMemberUltimate UltimateState
    {
        // Stored, unlike the other values, because OnEnabled has to apply it again.
        get;
        set
        {
            field = value;
            ultimateView.IsVisible = value != HeroSquadMemberUltimate.NotObtained;
            // A hidden ultimate keeps its last active state, since there is nothing to show it on.
            if (value != HeroSquadMemberUltimate.NotObtained)
                ultimateView.IsActive = value == HeroSquadMemberUltimate.ReadyToUse;
        }
    }

    /// <summary>Smaller, in the same proportions, so that a full squad keeps to the top of the screen.</summary>
    public bool IsCompact
    {
        set
        {
            if (body is null)
                return;
            // The scale is set outright, not multiplied into the last one, so setting IsCompact
            // twice does not shrink the card twice.
            var scale = value ? compactScale : 1;
            body.Transform.LocalScale = new Vector3(scale, scale, 1);
            // The card's place in the column has to shrink with the drawing, or gaps would stay
            // between the cards: a body of 200 by 100 at 0.62 takes 124 by 62.
            this.Area().SizeDelta = body.Size * scale;
        }
    }

    protected override void OnBind() => OnClick(selectButton, TrySelect);

    /// <summary>
    /// Assigning the value to itself runs the setter, which shows or hides the ultimate again.
    /// </summary>
    protected override void OnEnabled() => UltimateState = UltimateState;

    void TrySelect() => ViewModel.TrySelect.Execute(ViewModel);
}
