/*
 * Checks skill buttons from both ends: input pressed through the input manager must show on the
 * button's view model, and a mouse press on the button must reach the action behind it. BattleTest
 * supplies the hero, the host and the input.
 */
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The skill buttons of the battle screen.</summary>
public sealed class SkillButtonTests : BattleTest
{
    [Fact]
    public void A_used_skill_cools_down_on_its_button_and_comes_back_twice()
    {
        Dummy(Foe.Boss, new(0, 0, 3));
        var input = Arena.Game.Get<IInputManager>();
        var button = SceneObject.FindAll<SkillInputView>().Single(view => view.Action == Families.Special).ViewModel;

        // The second round proves that the cooldown starts again after the skill has come back.
        for (var use = 0; use < 2; use++)
        {
            input.Press(Families.Special);
            Host.Step();
            input.Release(Families.Special);
            Game.Expect(() => button.IsActiveCooldown.Value && !button.IsActive.Value, "the cooldown", seconds: 3);
            Game.Expect(() => button.IsActive.Value && !button.IsActiveCooldown.Value, "the skill back", seconds: 10);
        }
    }

    [Fact]
    public void A_freed_cursor_presses_skill_buttons_and_a_click_beside_them_captures_it()
    {
        var jump = Arena.Game.Get<IInputManager>().States.GetActionState(Families.Jump);
        Tap(Key.Escape);
        Assert.False(Cursor.Captured);

        var button = SceneObject.FindAll<SkillInputView>().Single(view => view.Action == Families.Jump);
        Assert.Equal("Space", button.keyCap!.label.Text);
        Input.MousePosition = button.Area().ScreenRect.Center;
        Input.Press(Key.MouseLeft);
        Game.Expect(() => Hero.Body.Position.Y > 0.5f, "the jump", seconds: 1);

        // The mouse is still held, so disabling the button must itself release the action;
        // otherwise the jump would stay pressed.
        button.IsEnabled = false;
        Host.Step(2);
        Assert.Equal(ButtonState.None, jump.State);

        Input.Release(Key.MouseLeft);
        Host.Step();
        // The middle of the screen lies beside the buttons, so this click goes to the game and
        // captures the cursor.
        Input.Click(Screen.Size / 2);
        Host.Step(2);
        Assert.True(Cursor.Captured);
    }
}
