/*
 * Checks that the game's windows can be worked from the keyboard. One test instantiates the
 * templates of the window catalogue and collects the buttons and sliders that lack a key; the
 * others press keys in a running game and read the views, the language or the hero that result.
 * Those run the host for half a second before the first key, and mostly press through Tap, which
 * leaves time for an answer.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>Every button on the screen shows its key, and the key presses it.</summary>
public sealed class ButtonKeyTests : ArenaTest
{
    [Fact]
    public void Every_button_of_every_window_shows_a_key_that_presses_it()
    {
        var parent = Game.Get<WindowParents>().Popups;
        (Template Template, bool IsListItem)[] templates =
        [
            .. WindowCatalogue.Screens.screens.Select(template => (template, false)),
            .. WindowCatalogue.Popups.popups.Select(template => (template, false)),
            .. WindowCatalogue.Components.components.Select(template => (template, true)),
        ];
        // Offenders are collected rather than asserted one by one, so a failure names them
        // together, each with its window and path.
        List<string> keyless = [];
        foreach (var (template, isListItem) in templates)
        {
            var root = Game.Container.Instantiate(template, parent);
            foreach (var button in root.GetAllInChildren<Button>(includeInactive: true))
                if (!HasKey(button, isListItem))
                    keyless.Add($"{root.Name}: {PathOf(button, root)}");
            // A slider that can be dragged is worked by the keyboard too; a gauge only shows.
            var worked = root.GetAllInChildren<SliderKeys>(includeInactive: true).Select(keys => keys.Slider).ToList();
            // A slider without a Graphic, or with one that ignores the pointer, counts as a gauge
            // and needs no keys.
            foreach (var slider in root.GetAllInChildren<Slider>(includeInactive: true))
                if (slider.Get<Graphic>() is { CatchesPointer: true } && !worked.Contains(slider))
                    keyless.Add($"{root.Name}: {PathOf(slider, root)}");
            root.Destroy();
        }

        Assert.Empty(keyless);
    }

    /// <summary>
    /// An ordinary button needs both a cap that shows the key and a shortcut that hears it, though
    /// the cap may be inactive. The shortcut's Key may be null only where a list numbers its items,
    /// which is assumed for the component templates.
    /// </summary>
    static bool HasKey(Button button, bool isListItem)
    {
        var owner = button.Owner;
        // The tree's slots are chosen by its arrow buttons, and the battle's controls show the keys of their actions.
        if (owner.Get<SkillView>() is not null)
            return true;
        var cap = owner.GetInChildren<KeyCapView>(includeInactive: true);
        if (owner.GetInParents<SkillInputView>() is not null || owner.GetInParents<HeroSquadMemberView>() is not null)
            return cap is not null;
        // An item of a list is given its number by the list that shows it.
        var numbered = isListItem || owner.GetInParents<NumberedShortcuts>() is not null;
        return owner.Get<KeyShortcut>() is { } shortcut && cap is not null && (shortcut.Key is not null || numbered);
    }

    /// <summary>
    /// Climbs from the element and stops below root: a button Close inside Panel, a child of the
    /// window's root, gives Panel/Close.
    /// </summary>
    static string PathOf(Component element, SceneObject root)
    {
        var path = element.Owner.Name;
        for (var at = element.Transform.Parent; at is not null && at != root.Transform; at = at.Parent)
            path = $"{at.Owner.Name}/{path}";
        return path;
    }

    [Fact]
    public void The_arrow_keys_walk_the_skill_tree_as_it_is_drawn()
    {
        Host.Run(0.5f);
        Tap(Key.Tab);
        var root = Chosen()!;
        Tap(Key.Right);
        var next = Chosen()!;
        Tap(Key.Down);
        var below = Chosen()!;
        Tap(Key.Up);
        var back = Chosen();
        Tap(Key.Left);

        // Right is the next column, down and up stay in it.
        Assert.True(Place(next).X > Place(root).X);
        // Columns need to agree to one decimal place only. The lower slot has the smaller Y, since
        // positions grow upwards.
        Assert.Equal(Place(next).X, Place(below).X, 1);
        Assert.True(Place(below).Y < Place(next).Y);
        Assert.Equal(next, back);
        Assert.Equal(root, Chosen());
        Assert.True(SceneObject.Find<SkillDetailsView>()!.Root.ActiveInHierarchy);
    }

    static Vector3 Place(SkillView slot) => slot.Transform.Position;

    [Fact]
    public void The_languages_are_numbered_like_every_list_and_their_numbers_switch_no_hero()
    {
        Game.Recruit(Roster.Nyxara);
        Host.Run(0.5f);
        var hero = Game.Hero;
        Tap(Key.O);
        Tap(Key.L);
        var buttons = SceneObject.FindAll<SetLanguageButtonView>();
        Assert.Equal(
            ["1", "2"],
            buttons.Select(language => language.GetInChildren<KeyCapView>()!.label.Text).Order().ToList()
        );

        // The same key would switch to the second hero in battle, so the hero is compared by
        // reference before and after.
        Tap(Key.Digit2);

        Assert.Equal(SystemLanguage.Russian, LanguageController.Language);
        Assert.Same(hero, Game.Hero);
        // Back in the battle, the same key is the second hero's.
        Tap(Key.Escape);
        // One Escape for each key that opened something, O and L; only then does 2 reach the
        // battle again.
        Tap(Key.Escape);
        Tap(Key.Digit2);
        Host.Run(1);
        Assert.NotSame(hero, Game.Hero);
    }

    // Typed quickly, the keys come between the same two frames, or one frame apart: each goes to the window on top,
    // also to one that the key before it has just opened.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void A_key_pressed_as_a_window_opens_goes_to_that_window(int framesAfterSettings, int framesAfterLanguages)
    {
        Host.Run(0.5f);
        // Goes to Input directly, because the Tap helper runs the host for 0.4 seconds after each
        // key and would hide the timing under test.
        Input.Tap(Key.O);
        Host.Step(framesAfterSettings);
        Input.Tap(Key.L);
        Host.Step(framesAfterLanguages);
        Input.Tap(Key.Digit2);
        Host.Run(0.5f);

        var settings = SceneObject.Find<SettingsPopupView>()!;
        Assert.Equal(
            (SystemLanguage.Russian, true),
            (LanguageController.Language, settings.languagesViewRoot.ActiveSelf)
        );
    }

    [Fact]
    public void Every_slider_is_chosen_by_its_number_and_moved_by_the_arrows()
    {
        Host.Run(0.5f);
        Tap(Key.O);
        var settings = SceneObject.Find<SettingsPopupView>()!;
        var (speed, mouse) = (settings.unitSpeed.slider, settings.cameraSpeed.slider);
        var before = (speed.Value, mouse.Value);
        Tap(Key.Digit2);
        Tap(Key.Right);
        Assert.Equal((before.Item1, before.Item2 + 0.05f), (speed.Value, mouse.Value));
        Tap(Key.Digit1);
        Tap(Key.Left);
        Assert.Equal(before.Item1 - 0.05f, speed.Value, 3);

        Tap(Key.I);
        var camera = SceneObject.Find<CameraSettingsPopupView>()!;
        var dials = new[] { camera.Top, camera.Mid, camera.Bot }.SelectMany(o =>
            new[] { o.sliderHeight, o.sliderRadius }
        );
        // ToList takes a snapshot here: dials is a lazy query, and the pass after the key press
        // reads the sliders afresh.
        var shown = dials.Select(dial => dial.Value).ToList();
        // The sixth dial is the last, the radius of Bot. One step is 0.05 of a span of 12 - 0.5,
        // so 0.05 * 11.5 = 0.575, and the other five must stay as they were.
        Tap(Key.Digit6);
        Tap(Key.Left);
        Assert.Equal(
            [.. shown.Take(5), shown[5] - 0.05f * (12 - 0.5f)],
            dials.Select(dial => MathF.Round(dial.Value, 3)).ToList(),
            (a, b) => MathF.Abs(a - b) < 0.01f
        );
    }

    /// <summary>
    /// Gives null when no slot has its frame lit and throws when more than one has, so each call
    /// also checks that the choice is single.
    /// </summary>
    SkillView? Chosen() => SceneObject.FindAll<SkillView>().SingleOrDefault(slot => slot.ActiveSkillFrame.ActiveSelf);

    /// <summary>
    /// The wait lets windows and selection answer before the next line reads them.
    /// </summary>
    void Tap(Key key)
    {
        Input.Tap(key);
        Host.Run(0.4f);
    }
}
