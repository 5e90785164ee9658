/*
 * Builds the battle window and the card of one squad member as templates, whose lambdas lay out
 * the widgets and hand them to a view as its fields. The battle view gets the squad column as the
 * parent for its member list, so the cards are not placed here. Clips find their targets by object
 * name, which ties the strings in SlideIn to the names given in the layout.
 */
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The squad at the top left, the menu buttons at the top right, and the hit series at the right.</summary>
public static class BattleScreen
{
    /// <summary>
    /// Squad comes in from 80 to the left and Menu from 60 above, over 0.3 seconds, while both
    /// reach full opacity at 0.2. Renaming either object in the template would leave its tracks
    /// without a target.
    /// </summary>
    static readonly CanvasClip SlideIn = new CanvasClip("Show", 0.3f) { Easing = Ease.Out }
        .SlideX("Squad", (0, -80), (0.3f, 0))
        .SlideY("Menu", (0, 60), (0.3f, 0))
        .Fade("Squad", (0, 0), (0.2f, 1))
        .Fade("Menu", (0, 0), (0.2f, 1));

    /// <summary>
    /// The first and last scale are both 1, so the loop repeats without a jump.
    /// </summary>
    static readonly CanvasClip Beckon = new CanvasClip("TutorialObject", 0.9f) { Loops = true }.Scale(
        "",
        (0, 1),
        (0.45f, 1.15f),
        (0.9f, 1)
    );

    public static readonly Template<BattleScreenView> Template = new(() =>
    {
        var root = Kit.Window("Battle").With(new ClipPlayer { InRealTime = true });
        var squad = root.AddColumn(14, Align.Left).Named("Squad").At(Align.TopLeft, Theme.Margin, -Theme.Margin);
        var menu = root.AddRow(22, Align.Top).Named("Menu").At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        menu.Add(new KeepsBarsOff());
        var reward = LobbyWindows.AddSubscriptionReward(menu);
        var shop = menu.AddIconButton(Icons.Shop, Key.B, 76).Named("Shop");
        var skills = menu.AddIconButton(Icons.Skills, Key.Tab, 76).Named("Skills");
        skills.AddBadge(VisualNotificationsList.AvailableCharacterSkillsUpgrades);
        skills.Owner.With(
            new ViewAnchor { resource = new Cash() },
            new TutorialTargetObjectView
            {
                tutorialTargetObjectTag = TutorialTargetObjectTag.HeroesButton,
                Animation = skills.Owner.Add(new ClipPlayer { Clip = Beckon }),
            }
        );

        // Settings and Pause are added to the menu row while this initializer runs, from top to
        // bottom, so the row's order is reward, shop, skills, settings, pause. Moving those lines
        // reorders the buttons.
        return root.Add(
            new BattleScreenView
            {
                heroSquadView = squad.Add(
                    new HeroSquadView
                    {
                        memberListParent = squad.Transform,
                        selectActions = HeroSquadViewMediator.SelectActions,
                    }
                ),
                hitsDamageView = MarkCounters.AddHitSeries(root).At(Align.Right, -Theme.Margin, -20),
                subscriptionRewardBtn = reward,
                cashShopBtn = shop,
                skillsBtn = skills,
                settingsBtn = menu.AddIconButton(Icons.Settings, Key.O, 76).Named("Settings"),
                pauseBtn = menu.AddIconButton(Icons.Pause, Key.P, 76).Named("Pause"),
                Animator = root.Add(new CanvasAnimator { Parameters = [new(BattleScreenView.ShowParameter, SlideIn)] }),
            }
        );
    });

    static readonly Sprite Selected = Theme.Plate(
        20,
        Theme.Ink.WithAlpha(0.78f),
        Theme.Ink.WithAlpha(0.78f),
        Theme.Amber,
        3
    );
    static readonly Sprite Fallen = Theme.Plate(
        20,
        Color.Hex(0x3A1218, 0.75f),
        Color.Hex(0x3A1218, 0.75f),
        Theme.Red.WithAlpha(0.5f)
    );

    public static readonly Template<HeroSquadMemberView> SquadMember = new(() =>
    {
        var root = Kit.Widget("Squad member", 400, 108).With(new KeepsBarsOff());
        // Everything but the place in the column is drawn on the body, so that a full squad can shrink it whole.
        var body = root.AddElement("Body").Sized(400, 108).At(Align.TopLeft);
        var card = body.Add(new Image { CatchesPointer = true });
        // One button serves both views below, so the whole card selects the hero, not the portrait
        // alone.
        var button = body.Add(new Button());
        // The portrait's plate runs from 10 to 98, being 88 wide, which is why the name and the
        // health bar start at 114.
        var back = body.AddImage(Theme.Rounded).Sized(88).At(Align.Left, 10);
        var portrait = back.AddIcon(null, 84);
        // The positive offset puts this outside the card's right edge. It is for show: without
        // isPressable it has no button or key cap, and its image does not catch the pointer.
        var ultimate = ControlsWindow.AddSkillButton(body, 64, isPressable: false, isCharged: true).At(Align.Right, 78);
        ultimate.Icon = SkillIcons.Ultimate;
        return root.Add(
            new HeroSquadMemberView
            {
                body = body.Area(),
                backgroundIcon = card,
                selectButton = button,
                selectedBack = Selected,
                activeBack = Theme.Glass,
                deadBack = Fallen,
                characterSelectView = back.Owner.Add(
                    new CharacterSelectButtonView
                    {
                        selectButton = button,
                        icon = portrait,
                        back = back,
                        selectedColor = Color.Hex(0x5C7299),
                        defaultColor = Theme.Slate,
                    }
                ),
                nameLabel = body.AddLabel(30, width: 215).Aligned(Align.Left).At(Align.TopLeft, 114, -16),
                health = HealthBars.AddHealthBar(body, 268, 26, fades: false).At(Align.BottomLeft, 114, 18),
                ultimateView = ultimate,
                keyCap = body.AddKeyCap().At(Align.TopRight, -16, -14),
            }
        );
    });
}
