/*
 * Opens the first loot box in a full arena, checks the money, coins, sounds and popup that follow,
 * and tests the placing of the boxes against the city's colliders. StandBy puts the hero beside
 * the box, after which the tests wait for the open button and press F. Cash in the inventory
 * service changes at once, while the decorator's value catches up later, so the two are compared
 * only after a wait.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Features;

public sealed class LootBoxTests
{
    static readonly LootBoxPlace Place = LootBoxes.All[0];

    [Fact]
    public void A_box_opened_with_its_key_pays_once_throws_its_coins_and_stays_open_after_a_restart()
    {
        // These outlive the first arena, so that the second can be built on its storage after the
        // first has been disposed.
        IPreferenceStore save;
        int paid;
        using (var arena = new Arena())
        {
            var (game, cash) = (arena.Game, arena.Game.Get<IInventoryService>());
            var before = cash.GetCash().Amount;
            var box = StandBy(arena);
            game.Expect(() => OpenButton.IsVisible, "the open button");
            Assert.True(arena.Hero.HeroSenseDetector!.IsButtonLit);

            arena.Input.Tap(Key.F);
            arena.Host.Step(2);
            Assert.Equal(before + Place.Cash, cash.GetCash().Amount);
            // One coin stands for 100 cash, rounded down: a place worth 550 would throw 5.
            Assert.Equal(Place.Cash / 100, SceneObject.FindAll<WorldLoot>().Count);
            Assert.False(OpenButton.IsVisible);
            // The two sounds may play in different frames, so each flag stays true once its sound
            // was heard. Listen returns true so that it can lead the conditions below and run at
            // every poll.
            var (boxHeard, coinHeard) = (false, false);
            bool Listen()
            {
                (boxHeard, coinHeard) = (boxHeard || IsPlaying(Sfx.OpenBox), coinHeard || IsPlaying(Sfx.Coin));
                return true;
            }

            // A second press on the opened box; the balance checked further down must not have
            // grown by it.
            arena.Input.Tap(Key.F);
            game.Expect(
                () => Listen() && boxHeard && !box.Owner.ActiveSelf,
                "the box to be heard opening and dissolve",
                seconds: 5
            );
            game.Expect(
                () => Listen() && coinHeard && SceneObject.FindAll<WorldLoot>().Count == 0,
                "the coins to reach the hero, and be heard"
            );
            game.Expect(
                () => game.Get<IInventoryDecorator>().Cash.Value == cash.GetCash().Amount,
                "the counter to settle on the balance"
            );
            Assert.Equal(before + Place.Cash, cash.GetCash().Amount);
            Assert.Empty(game.Errors);
            (save, paid) = (game.Host.Storage, cash.GetCash().Amount);
        }

        using var again = new Arena(GameSession.Play(save));
        var closedAgain = StandBy(again);
        again.Host.Run(1);
        // The restarted game gets the same key press beside the same box, and the balance must
        // stay at what the first game left.
        again.Input.Tap(Key.F);
        again.Host.Run(1);

        Assert.False(closedAgain.Owner.ActiveSelf);
        Assert.False(OpenButton.IsVisible);
        Assert.Equal(paid, again.Game.Get<IInventoryService>().GetCash().Amount);
        Assert.Equal(new(1, LootBoxes.All.Count), again.Game.Get<ILootBoxService>().GetTotalOpenChestBox());
        Assert.Empty(again.Game.Errors);
    }

    /// <summary>
    /// Single throws unless exactly one controller carries the sound's key, so a missing or doubled
    /// controller fails the test instead of reading as silence.
    /// </summary>
    static bool IsPlaying(string sound) =>
        SoundsManager
            .Instance!.GetAllInChildren<SoundController>()
            .Single(controller => controller.SoundKey == sound)
            .audioSources.Exists(source => source.IsPlaying);

    [Fact]
    public void A_popup_hidden_in_the_middle_of_the_count_shows_the_whole_amount_when_it_comes_back_and_flies_it_once()
    {
        using var arena = new Arena();
        var game = arena.Game;
        var popup = game.Get<IWindowProvider>().GetPopup<LootBoxPopupViewModel>();
        var flights = 0;
        // Subscribed before the box is opened, so that no flight can go uncounted.
        popup.PlayCollectEffect.AddListener(() => flights++);
        StandBy(arena);
        game.Expect(() => OpenButton.IsVisible, "the open button");

        arena.Input.Tap(Key.F);
        arena.Host.Run(0.5f);
        // Half a second in, the popup is hidden, and it stays away for another half second. Two
        // frames after its return the text must already read the full sum, not resume from where
        // the count stood.
        popup.Hide.Execute(null);
        arena.Host.Run(0.5f);
        popup.TryShow.Execute(null);
        arena.Host.Step(2);

        Assert.Equal($"+{Place.Cash}", SceneObject.Find<LootBoxPopupView>()!.Cash.Text.Text);
        game.Expect(() => flights == 1, "the cash to fly off");
        // Three more seconds give a wrongly repeated flight time to show itself.
        arena.Host.Run(3);
        Assert.Equal(1, flights);
        Assert.Equal(game.Get<IInventoryService>().GetCash().Amount, game.Get<IInventoryDecorator>().Cash.Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_box_stands_on_a_top_with_room_around_it_to_reach_it()
    {
        using var host = new HeadlessHost();
        CityScene.Template.Instantiate();
        // One slot is enough, because the overlap check needs to tell nothing from something, not
        // how much.
        var found = new Collider[1];
        Assert.Equal(LootBoxes.All.Count, LootBoxes.All.DistinctBy(place => place.Id).Count());
        Assert.All(LootBoxes.All, place =>
        {
            // The ray starts 2 above the place and is 3 long, so it finds a surface down to 1
            // below it; the height is then held to within 0.01.
            Assert.True(
                Physics.Raycast(place.Position + Vector3.Up * 2, Vector3.Down, out var hit, 3, CityLayers.Blocking)
            );
            Assert.Equal(place.Position.Y, hit.Point.Y, 0.01f);
            // The centre is raised by 1.1 to keep the box clear of the surface the ray has just
            // hit, which would otherwise count as an obstacle.
            Assert.Equal(
                0,
                Physics.OverlapBox(
                    place.Position + Vector3.Up * 1.1f,
                    new(1.2f, 1, 1.2f),
                    Quaternion.Identity,
                    found,
                    CityLayers.Blocking
                )
            );
        });
    }

    /// <summary>
    /// Looked up at each use, which works only while the popup can be found in the scene.
    /// </summary>
    static OpenBoxInputView OpenButton => SceneObject.Find<LootBoxPopupView>()!.OpenLootBoxButton;

    static LootBoxObject StandBy(Arena arena)
    {
        // Inactive objects are searched too, since a box opened in an earlier session is switched
        // off and would otherwise not be found.
        var box = SceneObject.FindAll<LootBoxObject>(includeInactive: true).Single(box => box.ID == Place.Id);
        arena.Hero.Body.Transform.SetPose(Place.Position + new Vector3(0, 0.05f, -1.5f), Quaternion.Identity);
        arena.Host.Step(3);
        return box;
    }
}
