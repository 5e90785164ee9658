using Tarvisk.Ai;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

/// <summary>
/// Marks the enemies nearby when the hero has stopped hitting them, at most once for each enabling, all those left
/// when a fallen hero comes back into the fight, and one about to strike him from out of sight: off the screen or behind a house.
/// </summary>
public interface IEnemiesCombatHighlighter
{
    void Enable();
    void Disable();
}

public sealed class EnemiesCombatHighlighter(
    SignalBus signals,
    IPlayerProvider players,
    IActiveEnemyProvider enemies,
    IGameSettingsConfiguration settings
) : IEnemiesCombatHighlighter, ITickable
{
    /// <summary>
    /// How near the hero an enemy out of sight may be and still be marked when he comes to strike: nearer than the
    /// length of a rush, as one who closes in behind the camera while the hero gets up from a knockdown.
    /// </summary>
    const float UnseenStrikeReach = 12;

    static LayerMask Walls => LayerMask.Of(UnitUtils.StageLayerName);

    readonly HashSet<IUnit> markedUnseen = [];
    float timeLeft;
    bool isCounting;
    bool isEnabled;

    public void Enable()
    {
        isEnabled = true;
        timeLeft = settings.LastPunchTime;
        signals.Subscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
        signals.Subscribe<GameLoopSetStateSignal>(OnGameLoopSetStateSignal);
    }

    public void Disable()
    {
        signals.Unsubscribe<SubtractUnitHealthSignal>(OnSubtractUnitHealthSignal);
        signals.Unsubscribe<GameLoopSetStateSignal>(OnGameLoopSetStateSignal);
        isCounting = isEnabled = false;
        markedUnseen.Clear();
    }

    public void Tick()
    {
        if (isEnabled)
            MarkUnseenStrikers();
        if (!isCounting || (timeLeft -= Time.Delta) > 0)
            return;

        isCounting = false;
        Mark(players.Player?.CombatManager.EnemyAround ?? []);
    }

    void Mark(IReadOnlyList<IUnit> around)
    {
        foreach (var enemy in around)
        {
            if (!enemy.Exists())
                continue;

            signals.Fire(
                new ShowAlertSignal(enemy.Body.Transform.Owner.Name, enemy.Animator.GetBone(HumanBone.Head), enemy)
            );
            enemy.Animator.HighlightEffect?.SeeThrough = true;
        }
    }

    // Once for each time he comes to strike, while he holds leave to attack the hero.
    void MarkUnseenStrikers()
    {
        if (players.Player is not { } hero || Camera.Main is not { } camera)
            return;
        var active = enemies.ActiveEnemy;
        for (var i = 0; i < active.Count; i++)
        {
            var enemy = active[i].Unit;
            if (
                !enemy.Exists()
                || !active[i].Bot.HasToken.CurrentValue
                || enemy.State.Attributes.HasAny(UnitAttributesUtility.Dead, UnitAttributesUtility.Dying)
            )
            {
                markedUnseen.Remove(enemy);
                continue;
            }
            // Each is marked once, and only near the hero, so the sight lines are cast for the rest alone.
            if (
                markedUnseen.Contains(enemy)
                || Vector3.Distance(enemy.Body.Position, hero.Body.Position) > UnseenStrikeReach
            )
                continue;
            var head = enemy.Animator.GetBone(HumanBone.Head);
            var seen = camera.WorldToViewport(head.Position);
            // Behind a house his bar hides, so the mark must say where he comes from; and so it does low at the side
            // of the screen, where the skill buttons are drawn over him.
            var isOutOfSight =
                seen.Z <= 0
                || seen.X is < 0 or > 1
                || seen.Y is < 0 or > 1
                || Physics.Linecast(camera.Transform.Position, head.Position, out _, Walls, triggers: false)
                || IsUnderTheInterface(camera, head.Position);
            if (!isOutOfSight)
                continue;
            markedUnseen.Add(enemy);
            signals.Fire(new ShowAlertSignal(enemy.Body.Transform.Owner.Name, head, enemy));
        }
    }

    static bool IsUnderTheInterface(Camera camera, Vector3 head)
    {
        var seen = camera.WorldToScreen(head);
        return KeepsMarkersOff.Covers(new Rect(seen.X, seen.Y, 1, 1));
    }

    void OnSubtractUnitHealthSignal(SubtractUnitHealthSignal signal)
    {
        if (signal.Sender?.Team == UnitType.Player && timeLeft > 0)
            (isCounting, timeLeft) = (true, settings.LastPunchTime);
    }

    // The hero may come back anywhere about the fight, so show where everyone who is left has gone.
    void OnGameLoopSetStateSignal(GameLoopSetStateSignal signal)
    {
        if (signal is { State: BattleLoopState.Started, IsResumed: true })
            Mark([.. enemies.AliveEnemies]);
    }
}
