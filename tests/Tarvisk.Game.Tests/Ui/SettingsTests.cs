/*
 * Drives the settings window with simulated clicks and keys, then reads the outcome from the
 * game's services, audio objects and labels. Tests bring the window up with Open, find its
 * controls by owner name through Toggle and Slider, and aim at a point on a slider with Click.
 * AssertInEffect holds the expected values once, so the restart test can apply the same check to
 * two sessions. Scene lookups are static and take no session, so one game is disposed before the
 * next is started.
 */
using System.Globalization;
using R3;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>Each setting, changed by clicks in the window, works at once and is still so after the game is started again.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void Every_setting_takes_effect_and_outlives_a_restart()
    {
        using var first = GameSession.Play(GameSession.SaveAt(3));
        // Measured before any setting changes, as the base of the ratio below, which must land
        // between 1.25 and 1.8 / 1.25 = 1.44.
        var stride = Stride(first);
        Open(first);
        first.Click(Toggle("Settings.Sounds"));
        first.Click(Toggle("Settings.Music"));
        first.Click("Settings.Low");
        first.Click("Language");
        // Language buttons are told apart by the language in their view model; Single fails the
        // test if Russian is missing or offered twice.
        first.Click(
            SceneObject
                .FindAll<SetLanguageButtonView>()
                .Single(b => b.ViewModel.Language.Value == SystemLanguage.Russian)
                .selectBtn
        );
        first.Click("Close");
        // The settings window is still open here, and Escape leaves it once both sliders are set.
        Click(first, Slider("Settings.Speed"), at: 0.8f);
        Click(first, Slider("Settings.Sensitivity"), at: 0.1f);
        first.Input.Tap(Key.Escape);
        first.Host.Step(2);

        // A time scale of 1 and a captured cursor show that the fight has resumed, which Stride
        // needs in order to run the hero.
        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
        AssertInEffect(first);
        // His speed is now 1.8 times his own, where it was 1.25; the start of the run takes its share of the two seconds.
        Assert.InRange(Stride(first) / stride, 1.25f, 1.8f / 1.25f);
        // Ends the first game before the second starts, as both would answer the same static
        // lookups. The using declaration disposes it again at the end of the method, so a second
        // Dispose must do no harm.
        first.Dispose();

        // The storage is all that passes from one game to the next, and it is used after its host
        // has been disposed.
        using var second = GameSession.Play(first.Host.Storage);
        // Checked before the window is opened, so the values must have been applied by starting
        // the game and not by showing the settings.
        AssertInEffect(second);
        Open(second);
        Assert.Equal(
            (false, false, "Русский", 0.8f, 0.1f),
            (
                Toggle("Settings.Sounds").ViewModel.IsEnable.Value,
                Toggle("Settings.Music").ViewModel.IsEnable.Value,
                SceneObject.Find<SettingsPopupView>()!.ViewModel.CurrentLanguage.Value,
                MathF.Round(Slider("Settings.Speed").ViewModel.Value.Value, 1),
                MathF.Round(Slider("Settings.Sensitivity").ViewModel.Value.Value, 1)
            )
        );
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void The_settings_say_what_their_numbers_mean_and_write_them_alike_on_every_machine()
    {
        var culture = CultureInfo.CurrentCulture;
        // A machine that writes a decimal comma.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // InvariantCulture itself is read-only and would throw here; its clone can be changed.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            // Declared inside the try, so the game is disposed before the finally block puts the
            // culture back.
            using var game = GameSession.Play(GameSession.SaveAt(3));
            Open(game);
            Assert.Equal(
                ("×1.25", "×1.20"),
                (Slider("Settings.Speed").valueLabel.Text, Slider("Settings.Sensitivity").valueLabel.Text)
            );
            Assert.Contains(SceneObject.FindAll<TextLabel>(), label =>
                label.Text.StartsWith("How fast heroes and enemies move", StringComparison.Ordinal)
            );

            game.Click("Settings.Camera");
            game.Host.Run(0.5f);
            var orbit = SceneObject.FindAll<CameraOrbitSettingsControl>().First();
            // Needs a dot and exactly two decimals: "1.50" or "-0.25" passes, while "1,50" fails.
            Assert.Matches(@"^-?\d+\.\d\d$", orbit.heightLabel.Text);
            Assert.Contains(SceneObject.FindAll<TextLabel>(), label => label.Text.Contains("in metres"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void With_purchases_off_no_button_leads_to_a_store_or_a_policy()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        string[] selling = ["Shop", "Settings.Restore", "Policy.Privacy"];
        Assert.Empty(Shown(game).Intersect(selling));

        // The flag is set on the running game's config, and the screen is then hidden and shown so
        // that its buttons are laid out with the new value.
        game.Get<IGameConfigProvider>().Get().GameFeatures.IsInAppPurchaseEnabled = true;
        game.Get<IWindowProvider>().GetScreen<BattleScreenViewModel>().Hide.Execute(null);
        game.Get<IWindowProvider>().GetScreen<BattleScreenViewModel>().TryShow.Execute(null);

        // Intersect drops duplicates and both sides are sorted, so this asks that all three names
        // appear, wherever and however often they are shown.
        Assert.Equal(selling.Order(), Shown(game).Intersect(selling).Order());
    }

    // The buttons of the battle screen and of its settings.
    static IEnumerable<string> Shown(GameSession game)
    {
        game.Host.Run(0.5f);
        // ToList takes the names now; a lazy query would run after Open and miss what the battle
        // screen showed by itself.
        var names = GameSession.Buttons().Select(button => button.Owner.Name).ToList();
        Open(game);
        names.AddRange(GameSession.Buttons().Select(button => button.Owner.Name));
        game.Input.Tap(Key.Escape);
        return names;
    }

    /// <summary>
    /// Reads the services and audio objects rather than the window, so it works with the settings
    /// closed. The two slider values are rounded to one decimal because a click lands near the
    /// wanted fraction, not exactly on it.
    /// </summary>
    static void AssertInEffect(GameSession game)
    {
        var development = game.Get<IDevelopmentSettings>();
        Assert.Equal(
            (false, false, true, SystemLanguage.Russian, QualityLevel.Low, 0.8f, 0.1f),
            (
                SoundsManager.Instance!.Enabled,
                MusicManager.Instance!.Enabled,
                AudioMixer.Current.GetDecibels(SoundsManager.EffectsGroup) == AudioMixer.Silence,
                LanguageController.Language,
                game.Get<IPerformanceService>().CurrentQualityLevel,
                MathF.Round(development.UnitsSpeed, 1),
                MathF.Round(development.CameraSensitivity, 1)
            )
        );
        Assert.All(MusicManager.Instance.Sources, source => Assert.True(source.Mute));
        Assert.Equal(
            game.Get<IQualitySettingsConfiguration>().GetPerformanceSettings(QualityLevel.Low).EngineQualityLevel,
            GraphicsQuality.Level
        );
    }

    /// <summary>
    /// Without a sound device the sound and music switches say that they are off, and why, where they used to say on;
    /// with one they show what was chosen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sound_switches_say_they_are_off_without_a_sound_device(bool hasDevice)
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        // Set before the window opens, so the switches are first shown with the device present.
        if (hasDevice)
            AudioMixer.Current.Output = new QuietSpeaker();
        Open(game);
        foreach (var name in (string[])["Settings.Sounds", "Settings.Music"])
        {
            var toggle = Toggle(name);
            // Without a device the three flags are (true, false, false), with one (false, true,
            // true).
            Assert.Equal(
                (!hasDevice, hasDevice, hasDevice),
                (
                    toggle.unavailableLabel!.Owner.ActiveInHierarchy,
                    toggle.onStateLabel.Owner.ActiveInHierarchy,
                    toggle.toggleIcon.Owner.ActiveInHierarchy
                )
            );
        }
        // Runs in both cases: the label keeps its text even while it is hidden.
        Assert.Equal("Off: no sound device", Toggle("Settings.Sounds").unavailableLabel!.Text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Asks for no frames and drops what it is given; its presence alone makes the game count as
    /// having a sound device.
    /// </summary>
    sealed class QuietSpeaker : ISoundOutput
    {
        public int FramesWanted => 0;

        public void Write(ReadOnlySpan<float> stereo) { }
    }

    /// <summary>
    /// Waits for the view to exist, then half a second more so that its controls have settled
    /// before they are read or clicked.
    /// </summary>
    static void Open(GameSession game)
    {
        game.Input.Tap(Key.O);
        game.Expect(() => SceneObject.Find<SettingsPopupView>() is not null, "the settings");
        game.Host.Run(0.5f);
    }

    // How far the hero runs in two seconds, from the middle of an empty crossing.
    static float Stride(GameSession game)
    {
        // He is placed slightly above the floor and given half a second to settle, so the drop is
        // over before the start is read. Flat leaves height out of the distance.
        game.Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        game.Host.Run(0.5f);
        var start = game.Hero.Body.Position;
        game.Input.Press(Key.W);
        game.Host.Run(2);
        game.Input.Release(Key.W);
        var end = game.Hero.Body.Position;
        game.Host.Run(1);
        return Vector3.Distance(start.Flat, end.Flat);
    }

    static SettingsToggleView Toggle(string name) =>
        SceneObject.FindAll<SettingsToggleView>().Single(toggle => toggle.Owner.Name == name);

    static SliderView Slider(string name) =>
        SceneObject.FindAll<SliderView>().Single(slider => slider.Owner.Name == name);

    /// <summary>
    /// The fraction runs from the left edge: on a slider that starts at x = 100 and is 200 wide,
    /// 0.8 clicks at x = 260.
    /// </summary>
    static void Click(GameSession game, SliderView view, float at)
    {
        var rect = view.slider.Area().ScreenRect;
        game.Input.Click(new(rect.X + rect.Width * at, rect.Center.Y));
        game.Host.Step(2);
    }
}
