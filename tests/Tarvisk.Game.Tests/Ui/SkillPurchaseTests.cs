/*
 * Starts a purchase by clicking a skill's price, presses a key a few frames later, and compares
 * the skills owned before and after. Obtained gives both lists in the same order, so they can be
 * compared directly.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>A skill bought in the tree is the one whose price was pressed, whatever the player does while it fills.</summary>
public sealed class SkillPurchaseTests : ArenaTest
{
    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_key_pressed_while_the_purchase_fills_buys_no_other_skill_and_raises_nothing(Key pressed)
    {
        Game.Get<IInventoryService>().AddCash(new(100_000));
        Host.Run(0.4f);
        Input.Tap(Key.Tab);
        Host.Step(2);
        Host.Run(0.4f);
        var skills = Game.Get<ISkillService>();
        // Takes a slot whose skill can be obtained now, looked up after the cash is added.
        var slot = Game.Get<IWindowModelsFactory>()
            .Build<SkillsScreenViewModel>()
            .SkillTreeViewModel.Slots.First(slot => skills.CanObtain(Roster.Weblord, new(slot.SkillId.Value)));
        var chosen = new SkillId(slot.SkillId.Value);
        var obtained = Obtained(skills);

        Game.Click(slot.SceneObject.Value!.GetInChildren<Button>()!);
        var price = GameSession.Buttons().Find(button => button.GetInParents<SkillDetailsView>() is not null)!;
        Game.Click(price);
        // With Enter the price is also clicked twice, and still just one skill may be added.
        if (pressed == Key.Enter)
            Game.Click(price);
        Host.Step(3);
        Input.Tap(pressed);
        Host.Step(2);
        Host.Run(3);

        // The old skills plus the chosen one, sorted again by id: an extra, missing or different
        // skill fails the comparison.
        Assert.Equal([.. obtained.Append(chosen).OrderBy(id => (string)id)], Obtained(skills));
    }

    static SkillId[] Obtained(ISkillService skills) =>
        [
            .. skills
                .GetObtainedSkills(Roster.Weblord)
                .Where(skill => skill.IsObtained)
                .Select(skill => skill.Id)
                .OrderBy(id => (string)id),
        ];
}
