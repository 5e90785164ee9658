using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Playtest;

/// <summary>Plays the game. It may read the world, but acts only through keys, mouse movement and clicks.</summary>
/// <param name="skillsUsed">
/// The skills seen to take effect so far. Given them, it tries each move before it buys another on the same key, and
/// shops in fights as well as between them.
/// </param>
public sealed class Autopilot(GameSession game, int seed = 1, IReadOnlySet<string>? skillsUsed = null) : IPlayer
{
    readonly Traveller traveller = new(game, new Random(seed));
    readonly Fighter fighter = new(game, new Random(seed));

    // Each seed has a favourite hero of its own, so that a handful of runs between them play every hero's tree: the
    // first seeds favour the heroes who are won last, since they have the fewest levels to be played in.
    readonly MenuUser menus = new(game, new Random(seed), favourite: -seed, skillsUsed);
    readonly Chaser chaser = new(game, new Traveller(game, new Random(seed)), new Random(seed));

    const float LongTravelSeconds = 90;

    int travelLevel = -1;
    float travelled;

    // Asked every frame; resolving them each time would fill the allocation list that the bench prints.
    ITutorialTargetObjectRegistry? hints;
    IMissionCarsRepository? cars;
    IWindowModelsFactory? windows;

    public void Step()
    {
        Decide();
        game.Host.Step();
    }

    /// <summary>Sets the input for the next frame.</summary>
    public void Decide()
    {
        if (game.State is GameLoopState && Cursor.Captured && !menus.IsShopping && !menus.IsSwitching)
            Play();
        else
        {
            game.Input.ReleaseAll();
            menus.Act();
        }
    }

    /// <summary>False if the condition still doesn't hold after that many seconds of play.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = 300)
    {
        for (var end = Time.Real + seconds; !condition(); Step())
            if (Time.Real > end)
                return false;
        return true;
    }

    void Play()
    {
        var hero = game.Hero;
        if (Chaser.IsStopping(game))
        {
            chaser.TapStop();
            return;
        }
        if (hero.State.IsCinematicPlaying)
        {
            FollowSwingLesson();
            return;
        }
        var here = hero.Body.Position;
        var enemy = game.Enemies.MinBy(enemy => (enemy.Body.Position - here).LengthSquared);
        menus.NoticeFighting();
        // A hero is picked on the squad's cards at any moment, in a fight or out of it, as a switch is quick. A player
        // who keeps an eye on his skills also visits the tree, which stops the game, mid-fight: a boss may keep the
        // battle on for the whole of a late level, which is all the time a hero won late has.
        if (menus.TryChangeLeader() || skillsUsed is not null && menus.TryGoShopping())
            return;
        if (enemy is not null && Fighter.CanEngage(hero, enemy))
            fighter.Fight(enemy);
        else if (ChasedCar() is { } car)
            chaser.Chase(car);
        else if (!menus.TryGoShopping())
        {
            NoticeTravel();
            traveller.HeadFor(enemy?.Body.Position ?? Marker());
        }
    }

    /// <summary>A hero who cannot get to the place in a minute and a half hands the level to one who swings.</summary>
    void NoticeTravel()
    {
        if (game.CampaignLevel != travelLevel)
            (travelLevel, travelled) = (game.CampaignLevel, 0);
        travelled += Time.UnscaledDelta;
        if (travelled > LongTravelSeconds && skillsUsed is not null)
            menus.NoticeLongTravel();
    }

    void FollowSwingLesson()
    {
        if (IsShown(SwingLesson.HoldHint))
            game.Input.Press(Key.Shift);
        else if (IsShown(SwingLesson.ReleaseHint))
            game.Input.Release(Key.Shift);

        bool IsShown(string hint) =>
            (hints ??= game.Get<ITutorialTargetObjectRegistry>())
                .FindTargetObjects(hint)
                .Any(panel => panel.ActiveInHierarchy);
    }

    /// <summary>The car that a chase's marker points at, while it is there to chase.</summary>
    ICar? ChasedCar() =>
        (cars ??= game.Get<IMissionCarsRepository>()).HidingFromChaseCar is { State.IsCrashed: false } car
        && (windows ??= game.Get<IWindowModelsFactory>())
            .Build<IndicatorsPopupViewModel>()
            .Indicators.Any(marker => marker.Id.Value == car.Id)
            ? car
            : null;

    /// <summary>
    /// Where the newest mission marker on the screen points: a fight's leads to its enemies. Alerts, which fade by
    /// themselves, and the chased car's, which the chase follows by itself, don't count.
    /// </summary>
    Vector3? Marker()
    {
        var chased = (cars ??= game.Get<IMissionCarsRepository>()).HidingFromChaseCar?.Id;
        return (windows ??= game.Get<IWindowModelsFactory>())
            .Build<IndicatorsPopupViewModel>()
            .Indicators.LastOrDefault(marker =>
                marker.Lifetime.Value <= 0 && marker.Id.Value != chased && marker.Target.Value.OrNull() is not null
            )
            ?.Target.Value!.Position;
    }
}
