using R3;
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>Tells a game that a player could not go on with: something that should pass has lasted too long.</summary>
public sealed class StuckWatch
{
    /// <summary>Longer than any screen between levels takes to read, in real seconds.</summary>
    public const float LongestMenu = 120;

    /// <summary>Longer than any slow motion, in real seconds.</summary>
    public const float LongestSlowing = 8;

    /// <summary>Longer than the longest combo or boss move, in game seconds.</summary>
    public const float LongestSkill = 40;

    /// <summary>Longer than the longest stun or web wrap, in game seconds.</summary>
    public const float LongestReaction = 20;

    readonly GameSession game;
    readonly Dictionary<object, float> since = [];

    // Enemies raise no signal when a skill starts, so a new skill is told by its object.
    readonly Dictionary<IUnit, IActiveSkill> skillOf = [];

    readonly List<object> gone = [];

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
        Forget();
        var inControl = game.State is GameLoopState && Cursor.Captured;
        if (Lasts("menu", !inControl, LongestMenu, Time.Real))
            return $"no way back to play from {game.State?.GetType().Name}, with the buttons {string.Join(", ", GameSession.Buttons().Select(button => button.Owner.Name))}";
        if (!float.IsFinite(Time.Scale))
            return "the time scale is not a number";
        if (Lasts("time", inControl && Time.Scale < 1 && !IsLessonShown, LongestSlowing, Time.Real))
            return $"the time scale stays at {Time.Scale}";
        var camera = Camera.Main!.Transform;
        if (!(camera.Position + camera.Forward).IsFinite)
            return "the camera's position is not a number";
        return game
            .Enemies.Append(game.Hero)
            .Where(unit => unit.Exists())
            .Select(Check)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>The swinging lesson holds time until its key is pressed, and says so on the screen.</summary>
    bool IsLessonShown => IsShown(SwingLesson.HoldHint) || IsShown(SwingLesson.ReleaseHint);

    bool IsShown(string hint) =>
        game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(panel => panel.ActiveInHierarchy);

    // A skill or a reaction that follows straight on another is a new one.
    void Follow(IUnit unit)
    {
        unit.Events.Subscribe<SkillStartSignal>(() => since.Remove((unit, "skill")));
        unit.CombatManager.ReactionManager.ReactionSwitchState += (_, _) => since.Remove((unit, "reaction"));
    }

    string? Check(IUnit unit)
    {
        var (body, combat) = (unit.Body, unit.CombatManager);
        FollowSkill(unit, combat.ActiveSkills.ActiveSkill);
        var fault =
            !(body.Position + body.Velocity + body.Forward).IsFinite || !float.IsFinite(unit.Health.CurrentHp)
                ? "has a value that is not a number"
            : Lasts((unit, "ground"), body.Position.Y < -1.5f, 1, Time.Elapsed) ? "is under the ground"
            : Lasts(
                (unit, "wall"),
                Physics.CheckSphere(body.ColliderCenter, 0.05f, CityLayers.Scenery, triggers: false),
                4,
                Time.Elapsed
            )
                ? "is inside a building"
            : Lasts((unit, "skill"), combat.ActiveSkills.HasActive, LongestSkill, Time.Elapsed)
                ? $"never ends {combat.ActiveSkills.ActiveSkill?.Key}{GraphNodeOf(combat.ActiveSkills.ActiveSkill)}"
            : Lasts((unit, "reaction"), combat.ReactionManager.HasActive, LongestReaction, Time.Elapsed)
                ? $"never ends {combat.ReactionManager.ActiveReactions.First().GetType().Name}"
            : null;
        return fault is null
            ? null
            : $"{unit.Stats.Preset.Id} at {body.Position} {fault} ({string.Join(' ', unit.State.Attributes.Attributes)})";
    }

    static string GraphNodeOf(IActiveSkill? skill) =>
        skill is ContextBasedSkill { CurrentNode: { } node } ? $" at its {node.GetType().Name}" : "";

    void FollowSkill(IUnit unit, IActiveSkill? skill)
    {
        if (skill is null)
            skillOf.Remove(unit);
        else if (skillOf.GetValueOrDefault(unit) != skill)
        {
            skillOf[unit] = skill;
            since.Remove((unit, "skill"));
        }
    }

    /// <summary>
    /// Drops what is kept about units that will never be checked again, the dead and the destroyed: a unit that died
    /// in the middle of a skill or a stagger would otherwise be held, with all it owns, for as long as the watch runs.
    /// </summary>
    void Forget()
    {
        foreach (var unit in skillOf.Keys)
            if (IsOver(unit))
                gone.Add(unit);
        foreach (var key in since.Keys)
            if (key is ValueTuple<IUnit, string>(var unit, _) && IsOver(unit))
                gone.Add(key);
        foreach (var key in gone)
            if (key is IUnit unit)
                skillOf.Remove(unit);
            else
                since.Remove(key);
        gone.Clear();
    }

    // The hero is watched dead or alive; an enemy only while he lives.
    bool IsOver(IUnit unit) => !unit.Exists() || unit != game.Hero && !ActiveEnemyProvider.IsUnitAlive(unit);

    bool Lasts(object what, bool holds, float seconds, float now)
    {
        if (!holds)
            since.Remove(what);
        return holds && !since.TryAdd(what, now) && now - since[what] > seconds;
    }
}
