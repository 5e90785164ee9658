/*
 * Opens the pause menu by key in a running battle and follows the ways out of it: closing it,
 * restarting the level, and hiding it straight from its view model. Time.Scale and Cursor.Captured
 * are the measure throughout: 0 and free while a menu is open, 1 and captured once play goes on.
 */
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Playtest;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The pause menu over the battle.</summary>
public sealed class PauseTests : BattleTest
{
    [Fact]
    public void Pause_stops_the_fight_and_frees_the_cursor_until_it_is_closed()
    {
        var enemy = Arena.Spawn(Foe.Green, new Vector3(0, 0, 9));
        Host.Run(1);
        Assert.True(Cursor.Captured);

        Tap(Key.P);
        var stoppedAt = (enemy.Body.Position, Hero.Body.Position, Hero.Health.CurrentHp);
        // W is held through the pause to show that input doesn't move the hero. His health is
        // compared too, which would catch a blow landing with nobody moving.
        Input.Press(Key.W);
        Host.Run(3);
        Input.Release(Key.W);
        Assert.Equal(stoppedAt, (enemy.Body.Position, Hero.Body.Position, Hero.Health.CurrentHp));
        Assert.False(Cursor.Captured);

        Tap(Key.O);
        Assert.NotNull(SceneObject.Find<SettingsPopupView>());
        // The first Escape closes only the settings, with the pause still under them, so time
        // stays at 0. The second closes the pause.
        Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Tap(Key.Escape);
        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
    }

    [Theory]
    [InlineData("Respawn.Restart")]
    [InlineData("Common.Settings", "Settings.Restart")]
    public void Restarting_from_the_pause_menu_gives_a_working_battle(params string[] clicks)
    {
        Tap(Key.P);
        foreach (var name in clicks)
        {
            // Each menu gets a moment to come up before its button is clicked.
            Host.Run(0.3f);
            Game.Click(name);
        }

        // The old battle has to end first; otherwise the wait for control could be met by the
        // battle being left.
        Game.Expect(() => Game.State is not GameLoopState, "the level to end");
        Game.WaitForControl().Host.Run(1);

        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
        // A bar left over from the ended battle would make two.
        Assert.Single(SceneObject.FindAll<HealthBarView>());
        Assert.NotNull(SceneObject.Find<SkillInputView>());
    }

    [Fact]
    public void The_pause_stops_time_until_it_goes_however_it_goes_and_the_settings_from_it_keep_it_stopped()
    {
        Tap(Key.P);
        Assert.Equal(0, Time.Scale);
        Tap(Key.O);
        // With no settings view the first value is null, which isn't equal to true, so a missing
        // view fails as a hidden one does.
        Assert.Equal((true, 0f), (SceneObject.Find<SettingsPopupView>()?.Owner.ActiveInHierarchy, Time.Scale));
        Tap(Key.Escape);
        Assert.Equal((true, 0f), (SceneObject.Find<PauseView>()?.Owner.ActiveInHierarchy, Time.Scale));

        // As the end of a level does, in the frame that a click on the pause button may have come in.
        Game.Get<IWindowProvider>().GetPopup<PauseViewModel>().Hide.Execute(null);
        // Checked without a step, so hiding the popup must itself set time going.
        Assert.Equal(1, Time.Scale);
    }
}
