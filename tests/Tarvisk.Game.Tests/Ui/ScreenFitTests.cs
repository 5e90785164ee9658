/*
 * Lays out real windows at a given screen size and language and compares the rectangles of their
 * parts. Collect walks down from a window and gathers its panels, passing through large frames;
 * Within then checks each against the screen, and the panels are compared in pairs for overlaps.
 * The battle test gathers from several windows into one list, while AssertFits does the same for a
 * single window. The portraits of the skills screen are measured by Pieces, which also counts what
 * sticks out of them.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The battle screen at the sizes and shapes that players have, in each language: nothing off it, nothing on top of anything else.</summary>
public sealed class ScreenFitTests : ArenaTest
{
    /// <summary>
    /// The battle windows that are measured, by the names of their scene objects. A window with
    /// another name is passed over, so a new one has to be added here to be checked.
    /// </summary>
    static readonly string[] Hud = ["Battle", "Controls", "Timer", "Journal", "Radio", "Combo meter", "Delivery"];

    [Theory]
    [InlineData(1024, 768, SystemLanguage.English)]
    [InlineData(1024, 768, SystemLanguage.Russian)]
    [InlineData(1280, 720, SystemLanguage.Russian)]
    [InlineData(2560, 1080, SystemLanguage.English)]
    [InlineData(2560, 1440, SystemLanguage.Russian)]
    public void Every_panel_of_the_battle_screen_is_wholly_on_it_and_clear_of_the_others(
        int width,
        int height,
        SystemLanguage language
    )
    {
        Game.Recruit(Roster.Nyxara);
        Game.Get<LanguageController>().SetLanguage(language);
        // Language and size are set before the panels are filled, so that these are laid out for
        // both.
        Host.World.ScreenSize = new(width, height);
        var signals = Game.Get<SignalBus>();
        // The signals and the blows below fill the panels that are otherwise empty or hidden, so
        // that they are on the screen together when they are measured.
        signals.Fire(new WalkieTalkieMessageSignal("Tarvisk", Phrases.Get("Update.Text").Value, 5));
        signals.Fire(new ShowMissionInJournalSignal(MissionType.BossFight, Phrases.Get("Battle.NextWave").Value, 5));
        signals.Fire(new SetActiveTimerPopupSignal(true, 42));
        signals.Fire(new UpdateDeliveryProgressSignal(1, 3));
        signals.Fire(new ShowHitsDamageSignal(3, 6, 1.5f));
        var thug = Dummy(Foe.Boss, new(0, 0, 3));
        for (var blow = 0; blow < 3; blow++)
            Arena.Hit(Hero, thug, Blow(5));
        Host.Run(0.6f);

        var screen = new Rect(0, 0, width, height);
        List<(string Name, Rect Place)> panels = [];
        foreach (var window in SceneObject.FindAll<CanvasGroup>().Select(group => group.Owner).Where(IsHud))
            Collect(window, window.Name, panels, screen);

        // Without a least count the checks below would pass on an empty list, as when a window was
        // renamed or never shown.
        Assert.True(panels.Count >= 8, string.Join(", ", panels.Select(panel => panel.Name)));
        Assert.All(panels, panel => Assert.True(Within(panel.Place, screen), $"{panel.Name} at {panel.Place}"));
        // Skipping i + 1 compares each pair once and no panel with itself: of A, B and C come A-B,
        // A-C and B-C. The names go into the failure message.
        var overlaps = panels
            .SelectMany(
                (one, i) => panels.Skip(i + 1).Where(other => one.Place.Overlaps(other.Place)),
                (one, other) => $"{one.Name} over {other.Name}"
            )
            .ToList();
        Assert.Empty(overlaps);
    }

    [Theory]
    [InlineData(1024, 768, SystemLanguage.Russian)]
    [InlineData(1280, 720, SystemLanguage.English)]
    [InlineData(1920, 1080, SystemLanguage.English)]
    [InlineData(2560, 1080, SystemLanguage.Russian)]
    public void The_skill_tree_and_the_reward_for_a_level_fit_every_screen(
        int width,
        int height,
        SystemLanguage language
    )
    {
        Game.Get<LanguageController>().SetLanguage(language);
        Host.World.ScreenSize = new(width, height);
        var progress = Game.Get<ICampaignProgressProvider>().Get();
        progress.CompleteLevel([Rewards.Coins(130)], isBoss: false, MetaGameType.Cases, hasCompleteScreen: true);
        // The cash is set after the level's reward, so the amount is exactly 120. The click below
        // needs a skill that can be upgraded, and First throws if there is none.
        Game.Get<IInventoryService>().GetCash().SetAmount(120);
        foreach (
            var hero in new[] { Roster.Nyxara, Roster.Armorjet, Roster.Brutor, Roster.Mercblade, Roster.Bulwarden }
        )
            Game.Recruit(hero);
        var navigator = Game.Get<IUINavigator>();
        var screen = new Rect(0, 0, width, height);

        var skills = navigator.Show<SkillsScreenViewModel>();
        Host.Step();
        // The click selects a skill, so the screen is measured with a choice made.
        Game.Click(skills.SkillTreeViewModel.Slots.First(slot => slot.CanUpgradeSkill.Value).View.Value!);
        Host.Run(0.6f);
        var window = SceneObject.Find<SkillsScreenView>()!;
        AssertFits(window.Owner, screen);
        // Every hero of a full squad can be chosen on the portraits under his stand, each with its key and badge
        // clear of the others, and none of them on the hero's figure or the shadow at his feet.
        var portraits = SceneObject
            .FindAll<CharacterSelectButtonView>()
            .Where(portrait =>
                portrait.Owner.ActiveInHierarchy && portrait.GetInParents<SkillsScreenView>() is not null
            )
            .Select(portrait => (Name: portrait.Owner.Name, Places: Pieces(portrait.Owner)))
            .ToList();
        // The five recruited above and the hero the game starts with.
        Assert.Equal(6, portraits.Count);
        Assert.All(portraits.SelectMany(portrait => portrait.Places), place =>
            Assert.True(Within(place, screen), $"a portrait at {place}")
        );
        var stand = window.characterView;
        var figure = stand.skinImage.Owner.Area().ScreenRect;
        // The shadow has no field here and is found by its sprite. Single throws unless exactly
        // one child of the stand carries that disc.
        var shadow = stand
            .Owner.Transform.Children.Single(child => child.Owner.Get<Image>()?.Sprite == Theme.Disc)
            .Owner.Area()
            .ScreenRect;
        // Figure and shadow belong together, so they must meet. If they didn't, the checks below
        // would be guarding the wrong places.
        Assert.True(shadow.Overlaps(figure));
        // Portraits are compared piece by piece, because a badge can touch a neighbour while the
        // portraits themselves stay apart. Index counts from 0, so index + 1 is both the number
        // told in the message and the count to skip, which keeps each pair to one comparison.
        Assert.Empty(
            portraits
                .Index()
                .SelectMany(one =>
                    one.Item.Places.Where(place => place.Overlaps(figure) || place.Overlaps(shadow))
                        .Select(_ => $"portrait {one.Index + 1} over the stand")
                        .Concat(
                            portraits
                                .Skip(one.Index + 1)
                                .Where(other => one.Item.Places.Any(place => other.Places.Any(place.Overlaps)))
                                .Select(other => $"portrait {one.Index + 1} over another")
                        )
                )
        );
        navigator.Back();

        navigator.Show<LevelRewardsHyperCasualRouletteViewModel>();
        Host.Run(0.7f);
        // Skipping the roulette leads on to the skills reward, the window that is measured here;
        // the run after the click gives it time to come up.
        Game.Click("Roulette.Skip");
        Host.Run(1.1f);
        AssertFits(SceneObject.Find<LevelRewardsHyperCasualSkillsView>()!.Owner, screen);
    }

    /// <summary>
    /// Fails for a window with fewer than three panels, since an empty one would fit any screen.
    /// Only the parts inside the window are measured, not the window's own rectangle.
    /// </summary>
    static void AssertFits(SceneObject window, Rect screen)
    {
        List<(string Name, Rect Place)> panels = [];
        Collect(window, window.Name, panels, screen);
        Assert.True(panels.Count >= 3, string.Join(", ", panels.Select(panel => panel.Name)));
        Assert.All(panels, panel => Assert.True(Within(panel.Place, screen), $"{panel.Name} at {panel.Place}"));
        Assert.Empty(
            panels.SelectMany(
                (one, i) => panels.Skip(i + 1).Where(other => one.Place.Overlaps(other.Place)),
                (one, other) => $"{one.Name} over {other.Name}"
            )
        );
    }

    // A widget and whatever of it shows beyond its edges, such as the badges at its corners.
    static List<Rect> Pieces(SceneObject widget) =>
        [
            widget.Area().ScreenRect,
            .. widget
                .Transform.Children.Where(child =>
                    child.Owner.ActiveInHierarchy && child.Owner.Get<CanvasRect>() is not null
                )
                .Select(child => child.Owner.Area().ScreenRect)
                .Where(place => place.Width >= 1 && place.Height >= 1),
        ];

    /// <summary>
    /// A window nested in another canvas group is left out, or its panels could be gathered twice
    /// and overlap themselves. One without a parent passes, as the ?. then gives null.
    /// </summary>
    static bool IsHud(SceneObject window) =>
        window.ActiveInHierarchy
        && Hud.Contains(window.Name)
        && window.Transform.Parent?.Owner.Get<CanvasGroup>() is null;

    // A child that covers most of the screen is only a frame for what it holds.
    static void Collect(SceneObject parent, string path, List<(string, Rect)> panels, Rect screen)
    {
        foreach (var child in parent.Transform.Children)
        {
            // An inactive child, or one without a CanvasRect, is skipped with all that it holds.
            if (!child.Owner.ActiveInHierarchy || child.Owner.Get<CanvasRect>() is not { } area)
                continue;
            var place = area.ScreenRect;
            // Anything under one unit wide or high can't be seen and would only give false
            // overlaps.
            if (place.Width < 1 || place.Height < 1)
                continue;
            var name = $"{path}/{child.Owner.Name}";
            // On 1024 by 768 half the screen is 393216: a 1024 by 400 child (409600) is walked
            // into, one of 400 by 300 (120000) is a panel. The frame itself isn't added, or it
            // would overlap its own contents. One with no children adds nothing to the list.
            if (place.Width * place.Height > screen.Width * screen.Height / 2)
                Collect(child.Owner, name, panels, screen);
            else
                panels.Add((name, place));
        }
    }

    /// <summary>
    /// One unit of slack on each side allows for rounding: on a screen 1024 wide, a panel may reach
    /// from -1 to 1025.
    /// </summary>
    static bool Within(Rect place, Rect screen) =>
        place.X >= -1 && place.Y >= -1 && place.Max.X <= screen.Max.X + 1 && place.Max.Y <= screen.Max.Y + 1;
}
