using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// Runs a car down: swings or flies after it, looks at it, and zips when the hint says the zip would land, then taps
/// the stop; or fires rockets at it when the hint says they would fly at it.
/// </summary>
sealed class Chaser(GameSession game, Traveller traveller, Random random)
{
    /// <summary>Seconds ahead of the car that it aims for, so as to cut it off rather than trail it.</summary>
    const float Lead = 1.5f;
    const float LookFrom = 45;
    const float KeepAway = 14;

    float nextTap;

    public static bool IsShown(GameSession game, string hint) =>
        game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(panel => panel.ActiveInHierarchy);

    public static bool IsStopping(GameSession game) =>
        game.Get<IWindowModelsFactory>()
            .Build<QuickTimeEventsPopupViewModel>()
            .Buttons.Any(button => button.IsActiveTap.Value);

    public void Chase(ICar car)
    {
        var (input, hero) = (game.Input, game.Hero);
        var at = car.State.Position;
        var way = at - hero.Body.Position;
        if (way.Flat.Length > LookFrom)
        {
            traveller.HeadFor(at + car.State.Body.Forward * car.State.Velocity * Lead);
            return;
        }
        // Close by, but not so close that the zip would pass it by: face the car and look down at it.
        var turn = input.LookToward(way.Flat);
        input.Walk(way.Flat.Length > KeepAway && MathF.Abs(turn) < 60 ? turn : null);
        // A flier in his hover sinks to the street to fire: the hover holds his hands.
        input.Set(Key.Shift, hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir));
        PitchToward(car.Handle.Position);
        // A hero with rockets is told to fire them, one with a zip to zip: each hint names its key.
        if (IsShown(game, Content.Chase.RocketHint))
            TapNowAndThen(Key.X);
        else if (IsShown(game, Content.Chase.ZipHint))
            input.Tap(Key.E);
    }

    /// <summary>Taps the stop's key a little irregularly, as a finger does.</summary>
    public void TapStop()
    {
        game.Input.ReleaseAll();
        TapNowAndThen(Key.F);
    }

    /// <summary>A tap every frame would be a key held down.</summary>
    void TapNowAndThen(Key key)
    {
        if (Time.Real < nextTap)
            return;
        game.Input.Tap(key);
        nextTap = Time.Real + 0.12f + (float)random.NextDouble() * 0.08f;
    }

    /// <summary>Moving the mouse up looks down.</summary>
    void PitchToward(Vector3 point)
    {
        var camera = Camera.Main!.Transform;
        var way = point - camera.Position;
        var wanted = MathF.Atan2(way.Y, way.Flat.Length) * Maths.RadToDeg;
        var now = MathF.Atan2(camera.Forward.Y, camera.Forward.Flat.Length) * Maths.RadToDeg;
        game.Input.MoveMouse(new Vector2(0, (wanted - now) / 2 / 0.15f));
    }
}
