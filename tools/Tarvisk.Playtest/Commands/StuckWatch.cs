using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>Tells a game that a player could not go on with: something that should pass has lasted too long.</summary>
sealed class StuckWatch
{
    readonly GameSession game;
    readonly Dictionary<object, float> since = [];

    public StuckWatch(GameSession game)
    {
        this.game = game;
        game.Get<IUnitFactory>().OnSpawnUnit += Follow;
        foreach (var unit in game.Enemies.Append(game.Hero))
            Follow(unit);
    }

    /// <summary>Call once a frame. Gives what is stuck, or null.</summary>
    public string? Check()
    {
        var inControl = game.State is GameLoopState && Cursor.Captured;
        if (Lasts("menu", !inControl, 120, Time.Real))
            return $"no way back to play from {game.State?.GetType().Name}, with the buttons {string.Join(", ", GameSession.Buttons().Select(button => button.Owner.Name))}";
        if (Lasts("time", inControl && Time.Scale < 1 && !IsLessonShown, 8, Time.Real))
            return $"the time scale stays at {Time.Scale}";
        if (!Camera.Main!.Transform.Position.IsFinite)
            return "the camera's position is not a number";
        return game
            .Enemies.Append(game.Hero)
            .Where(unit => unit.Exists())
            .Select(Check)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>The swinging lesson holds time until its key is pressed, and says so on the screen.</summary>
    bool IsLessonShown => game.Get<IGameFactory>().Mission?.Type == nameof(MissionType.Tutorial);

    // A skill or a reaction that follows straight on another is a new one.
    void Follow(IUnit unit)
    {
        unit.Events.Subscribe<SkillStartSignal>(() => since.Remove((unit, "skill")));
        unit.CombatManager.ReactionManager.ReactionSwitchState += (_, _) => since.Remove((unit, "reaction"));
    }

    string? Check(IUnit unit)
    {
        var (body, combat) = (unit.Body, unit.CombatManager);
        var fault =
            !(body.Position + body.Velocity + body.Forward).IsFinite ? "has a value that is not a number"
            : Lasts((unit, "ground"), body.Position.Y < -1.5f, 1, Time.Elapsed) ? "is under the ground"
            : Lasts(
                (unit, "wall"),
                Physics.CheckSphere(body.ColliderCenter, 0.05f, CityLayers.Scenery, triggers: false),
                4,
                Time.Elapsed
            )
                ? "is inside a building"
            : Lasts((unit, "skill"), combat.ActiveSkills.HasActive, 40, Time.Elapsed)
                ? $"never ends {combat.ActiveSkills.ActiveSkill?.Key}"
            : Lasts((unit, "reaction"), combat.ReactionManager.HasActive, 20, Time.Elapsed)
                ? $"never ends {combat.ReactionManager.ActiveReactions.First()}"
            : null;
        return fault is null
            ? null
            : $"{unit.Stats.Preset.Id} at {body.Position} {fault} ({string.Join(' ', unit.State.Attributes.Attributes)})";
    }

    bool Lasts(object what, bool holds, float seconds, float now)
    {
        if (!holds)
            since.Remove(what);
        return holds && !since.TryAdd(what, now) && now - since[what] > seconds;
    }
}
