using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>Fights as a fair player does: mostly punches, a skill now and then, and a dodge from most blows it sees coming.</summary>
sealed class Fighter(GameSession game, Random random)
{
    const float PunchRange = 7;
    const float ReactionSeconds = 0.25f;
    const float SecondsBetweenReels = 4;

    float nextPress;
    float nextReel;
    float holdUntil;
    float dangerSince = float.PositiveInfinity;
    Key held;
    Key? followUp;
    readonly Picture screen = new(game);

    public static bool CanEngage(IUnit hero, IUnit enemy) =>
        enemy.Body.Position - hero.Body.Position is { Flat.Length: < 14, Y: > -4 and < 6 }
        && !hero.State.IsWallRunning
        && !hero.State.Attributes.Has(UnitAttributesUtility.OnPillar)
        && !Physics.Linecast(hero.Body.ColliderCenter, enemy.Body.ColliderCenter, out _, Content.CityLayers.Walls);

    public void Fight(IUnit enemy)
    {
        var (input, hero) = (game.Input, game.Hero);
        var way = (enemy.Body.Position - hero.Body.Position).Flat;
        var turn = input.LookToward(way);
        input.Release(Key.Shift);
        input.Walk(way.Length > 2 ? turn : null);
        input.Set(held, Time.Elapsed < holdUntil);
        // A foe launched by a held blow is pulled down again on the web, as the combo on its card says.
        if (followUp is { } next && Time.Elapsed >= holdUntil)
        {
            input.Tap(next);
            followUp = null;
        }

        dangerSince = game.Enemies.Any(IsAttacking) ? MathF.Min(dangerSince, Time.Elapsed) : float.PositiveInfinity;
        if (Time.Elapsed - dangerSince > ReactionSeconds)
        {
            input.Walk(random.Next(3) * 90 - 90);
            input.Tap(Key.C);
            (dangerSince, nextPress) = (float.PositiveInfinity, Time.Elapsed + 0.3f);
        }
        else if (Time.Elapsed >= nextPress && way.Length < PunchRange)
            Strike(hero);
        // A charged ultimate is now and then spent on a foe who stands off, which some heroes finish from afar.
        else if (
            Time.Elapsed >= nextPress
            && hero.State.AttackPower.CurrentValue >= hero.State.AttackPowerForUltimate
            && random.Next(100) < 2
        )
        {
            input.Tap(Key.Q);
            nextPress = Time.Elapsed + 0.3f;
        }
        else if (
            Time.Elapsed >= nextPress
            && Time.Elapsed >= nextReel
            && IsLitWith(Key.MouseRight, SkillIcons.WebStrike)
        )
            Reel();

        bool IsAttacking(IUnit other) =>
            other.CombatManager.ActiveSkills.HasActive
            && Vector3.Distance(other.Body.Position, hero.Body.Position) < 3.5f
            && random.Next(60) > 0;
    }

    void Strike(IUnit hero)
    {
        nextPress = Time.Elapsed + 0.18f;
        var roll = random.Next(100);
        if (hero.State.AttackPower.CurrentValue >= hero.State.AttackPowerForUltimate && roll < 30)
            game.Input.Tap(Key.Q);
        else if (roll < 72)
            game.Input.Tap(Key.MouseLeft);
        else if (roll < 80)
            game.Input.Tap(Key.MouseRight);
        // The hero's own powers, on the keys that the screen shows ready; the zip is for travel, not for a fight.
        else if (roll < 85 && IsReady(Key.X))
            game.Input.Tap(Key.X);
        else if (roll < 89 && IsReady(Key.V))
            game.Input.Tap(Key.V);
        else if (roll < 92 && IsReady(Key.E, unless: SkillIcons.Zip))
            game.Input.Tap(Key.E);
        else if (roll < 93)
            game.Input.Tap(hero.State.HealthNormalized < 0.4f ? Key.Digit2 : Key.F);
        else if (roll < 95)
        {
            Hold(Key.MouseLeft);
            followUp = random.Next(2) == 0 ? Key.MouseRight : null;
        }
        else if (HeldAt(roll) is var key && IsReady(key))
            Hold(key);
        else
            game.Input.Tap(Key.MouseLeft);
    }

    /// <summary>Now and then, a foe who stands off is pulled in on the web, as its button held down does beyond a throw's reach.</summary>
    void Reel()
    {
        nextReel = Time.Elapsed + SecondsBetweenReels;
        if (random.Next(100) < 40)
            Hold(Key.MouseRight);
    }

    void Hold(Key key) => (held, holdUntil, nextPress) = (key, Time.Elapsed + 0.5f, Time.Elapsed + 0.65f);

    static Key HeldAt(int roll) =>
        roll switch
        {
            < 97 => Key.MouseRight,
            97 => Key.X,
            98 => Key.V,
            _ => Key.C,
        };

    /// <summary>Whether the screen shows the key's skill button lit, and not with that icon.</summary>
    bool IsReady(Key key, Sprite? unless = null)
    {
        foreach (var button in screen.Buttons)
            if (button.Key == key && button.IsLit && (unless is null || button.Icon != unless))
                return true;
        return false;
    }

    /// <summary>Whether the screen shows the key's skill button lit with that icon.</summary>
    bool IsLitWith(Key key, Sprite icon)
    {
        foreach (var button in screen.Buttons)
            if (button.Key == key && button.IsLit && button.Icon == icon)
                return true;
        return false;
    }
}
