using Tarvisk.Ai;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>The real game with the hero on an empty crossing, facing north, for fights of one's own choosing.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>A level that has no enemies of its own.</summary>
    public const int QuietLevel = 3;

    public Arena(int seed = 1)
        : this(GameSession.Play(GameSession.SaveAt(QuietLevel), seed)) { }

    public Arena(GameSession game)
    {
        Game = game;
        Hero.State.Attributes.TryRemove(UnitAttributesUtility.OnPillar);
        Hero.State.Attributes.TryRemove(UnitAttributesUtility.Crouch);
        Hero.State.Attributes.TryRemove(UnitAttributesUtility.JustSpawned);
        Hero.Body.Transform.SetPose(Center + Vector3.Up * 0.05f, Quaternion.Identity);
        Host.Run(1);
        game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(0, 0.5f);
        Host.Run(0.5f);
    }

    public static Vector3 Center => MissionPlaces.ParkGate.Position;

    public GameSession Game { get; }
    public HeadlessHost Host => Game.Host;
    public ScriptedInput Input => Game.Input;
    public IUnit Hero => Game.Hero;

    /// <summary>Puts an enemy that far from the middle of the arena, facing it.</summary>
    /// <param name="thinks">Off, it only stands there and reacts.</param>
    public IUnit Spawn(UnitId kind, Vector3 offset, bool thinks = true)
    {
        var unit = Game.Get<IUnitFactory>()
            .CreateUnit(Game.Get<IUnitsDatabase>().Find(kind)!, Center + offset, UnitType.Enemy, attackPower: 0);
        unit.Body.Forward = -offset.Flat;
        var mind = MindOf(unit);
        mind.MoveToSpawnPosition(unit.Body.Position, unit.Body.Transform.Rotation);
        mind.Tactic = EnemyTactic.SearchingForTarget;
        unit.IsActive = true;
        mind.EnableAI = thinks;
        return unit;
    }

    public static EnemyController MindOf(IUnit enemy) => enemy.Body.Transform.Require<EnemyController>();

    /// <summary>Sends a blow through both damage chains, with no skill behind it.</summary>
    public static void Hit(IUnit attacker, IUnit victim, DamageObject blow)
    {
        blow.TemporaryData.Inflictor = attacker;
        attacker.CombatManager.SendDamage(blow, [victim]);
    }

    public void Dispose() => Game.Dispose();
}
