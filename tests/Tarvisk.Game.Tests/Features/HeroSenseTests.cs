/*
 * Follows a loot box's outline, screen marker and the lit sense button through a sense pulse and
 * then through the opening of that box. The base class ArenaTest supplies the hero, input, host
 * and game. The box must start unopened and more than 20 units from the hero; later the hero is
 * set down beside it to open it.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Features;

public sealed class HeroSenseTests : ArenaTest
{
    [Fact]
    public void The_key_reveals_the_box_in_range_and_the_enemies_around_and_an_opened_box_drops_out_of_it()
    {
        var sense = Hero.HeroSenseDetector!;
        var place = LootBoxes.All[0];
        var box = SceneObject.FindAll<LootBoxObject>().Single(box => box.ID == place.Id);
        var outline = box.Require<Highlight>();
        var enemy = Dummy(at: new Vector3(0, 0, 8));
        Assert.True(Vector3.Distance(Hero.Body.Position, place.Position) > 20);
        Assert.True(sense.IsButtonLit);

        Input.Tap(Key.R);
        Host.Step(3);
        Assert.True(sense.IsPulsing);
        // Three frames in, the pulse runs but has not outlined the box, so the further second is
        // needed before the highlights are checked.
        Assert.False(outline.Highlighted);
        Host.Run(1);

        Assert.True(outline is { Highlighted: true, OutlineOnTop: true });
        Assert.True(enemy.Animator.HighlightEffect!.SeeThrough);
        // Assert.Subset takes the superset first: both names must be among the markers, and
        // further markers do no harm.
        Assert.Subset(Markers(), new HashSet<string> { box.Owner.Name, enemy.Body.Transform.Owner.Name });

        Hero.Body.Transform.SetPose(place.Position + new Vector3(0, 0.05f, -1.5f), Quaternion.Identity);
        Game.Expect(() => SceneObject.Find<LootBoxPopupView>()!.OpenLootBoxButton.IsVisible, "the open button");
        Input.Tap(Key.F);
        Host.Step(2);

        Assert.False(outline.Highlighted);
        Assert.False(sense.IsButtonLit);
        Game.Expect(() => !Markers().Contains(box.Owner.Name), "the box's marker to go", seconds: 2);
    }

    static HashSet<string> Markers() =>
        [.. SceneObject.FindAll<IndicatorView>().Select(marker => marker.ViewModel.Id.Value ?? "")];
}
