/*
 * Each row is a walk through the battle's menus, given as keys, button names and two special words
 * that Do turns into input. After each step but the last, a second is run and nothing may have
 * moved; after the last, time and the captured cursor must be back. So a row has to keep some
 * window open until its final step.
 */
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>Every window opened in battle stops the fight behind it, and the last one closed starts it again.</summary>
public sealed class MenuTimeTests : ArenaTest
{
    [Theory]
    [InlineData("Tab", "Escape")]
    [InlineData("Tab", "Learn", "Close", "Escape")]
    [InlineData("Tab", "Learn", "Escape", "Common.Back")]
    [InlineData("Tab", "Learn", "Product", "Escape")]
    [InlineData("O", "Escape")]
    [InlineData("P", "O", "Escape", "Escape")]
    [InlineData("P", "Common.Settings", "Close", "Pause.Resume")]
    public void The_fight_stands_still_behind_every_menu_and_goes_on_once_the_last_is_closed(params string[] steps)
    {
        // The rows with "Learn" end up in the cash shop, which needs purchases on.
        Game.Get<IGameConfigProvider>().Get().GameFeatures.IsInAppPurchaseEnabled = true;
        var enemy = Arena.Spawn(Foe.Green, new(0, 0, 9));
        Host.Run(1);

        // In "P", "O", "Escape", "Escape" the first Escape leaves one menu open, so time must
        // still stand after it.
        foreach (var step in steps[..^1])
        {
            Do(step);
            var stoppedAt = (enemy.Body.Position, Hero.Body.Position);
            Host.Run(1);
            Assert.Equal((0, false), (Time.Scale, Cursor.Captured));
            Assert.Equal(stoppedAt, (enemy.Body.Position, Hero.Body.Position));
        }
        Do(steps[^1]);
        Host.Run(1);

        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
        Assert.NotEqual(enemy.Body.Position, Arena.Center + new Vector3(0, 0, 9));
        Assert.Null(SceneObject.Find<CashShopPopupView>());
        Assert.Null(SceneObject.Find<SkillsScreenView>());
    }

    /// <summary>
    /// Keys are tried first, so a button whose name is also a member of Key would be tapped and not
    /// clicked. The run before each step gives the last window time to settle.
    /// </summary>
    void Do(string step)
    {
        Host.Run(0.4f);
        if (Enum.TryParse<Key>(step, out var key))
        {
            Input.Tap(key);
            Host.Step(2);
        }
        else if (step == "Product")
            Game.Click(SceneObject.Find<ShopProductView>()!.GetInChildren<Button>()!);
        else if (step == "Learn")
            LearnWithoutTheCash();
        else
            Game.Click(step);
    }

    // With purchases on, a skill the player can't pay for sends them to the shop.
    void LearnWithoutTheCash()
    {
        // Picks the first skill whose parents are learnt but which can't be obtained now. First
        // throws if the tree has none, so the hero must not be given cash beforehand.
        var skills = Game.Get<ISkillService>();
        var slot = Game.Get<IWindowModelsFactory>()
            .Build<SkillsScreenViewModel>()
            .SkillTreeViewModel.Slots.First(slot =>
                skills.HasObtainedParentSkills(Roster.Weblord, new(slot.SkillId.Value))
                && !skills.CanObtain(Roster.Weblord, new(slot.SkillId.Value))
            );
        Game.Click(slot.SceneObject.Value!.GetInChildren<Button>()!);
        // The click on the slot brings up the skill's details; only a button inside them will do
        // here.
        Game.Click(GameSession.Buttons().Find(button => button.GetInParents<SkillDetailsView>() is not null)!);
        Game.Expect(() => SceneObject.Find<CashShopPopupView>() is not null, "the shop");
    }
}
