using Tarvisk.Ai;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;
using IndicatorType = Tarvisk.Ui.Mediators.IndicatorsConfig.IndicatorType;

namespace Tarvisk.Ui.Mediators;

/// <summary>Turns signals into markers over the battle, and marks the point that the hero would zip to.</summary>
public sealed class IndicatorsPopupViewMediator(
    IWindowProvider windows,
    IWebPositionProvider webPoints,
    ISignalObservable signals,
    ISpawnPointsProvider spawnPoints,
    IConfigProviderService configs,
    IMissionCarsRepository cars,
    IPlayerProvider players,
    IActiveEnemyProvider enemies
) : IViewMediator, INeedInitialize, ITickable
{
    IndicatorsPopupViewModel viewModel = null!;
    bool isActive;

    /// <summary>
    /// How far from where a fight began its enemies may be and still count as fighting there. Once none is left that
    /// near, as when a fight on the quay drifts into the street, the marker leads to the one nearest the hero instead.
    /// </summary>
    const float StillAtItsStart = 20;

    /// <summary>How high over his feet an enemy's chest is, in metres, for whether he is seen.</summary>
    const float ChestHeight = 1.1f;

    /// <summary>Half an enemy's width across the shoulders, in metres.</summary>
    const float EnemyHalfWidth = 0.3f;

    static LayerMask Walls => LayerMask.Of(UnitUtils.StageLayerName);

    string? fightId;
    Transform? fightStart;
    Transform? fight;
    IndicatorViewModel? fightMarker;

    /// <summary>Whether any of the fight's enemies has gone for the hero since its marker was shown.</summary>
    bool clashed;

    /// <summary>How near its middle a fight's marker goes while there are enemies, and while there are none.</summary>
    float amongTheFight,
        amongNobody;

    public void Initialize()
    {
        // The view is made now, as it would never hear of a marker added before it.
        viewModel = windows.GetPopup<IndicatorsPopupViewModel>().PresentedBy(this);
        signals.Subscribe<ShowMissionIndicatorSignal>(ShowMissionIndicator);
        signals.Subscribe<HideMissionIndicatorSignal>(signal => RemoveIndicator(signal.IndicatorId));
        signals.Subscribe<ClearMissionIndicatorsSignal>(ClearMissionIndicators);
        signals.Subscribe<ShowAlertSignal>(ShowAlert);
        signals.Subscribe<HideAlertSignal>(signal => RemoveIndicator(signal.Name));
        players.OnSpawnPlayer += SpawnPlayer;
    }

    public void Enable()
    {
        isActive = true;
        viewModel.Show.Execute(null);
    }

    public void Disable() => isActive = false;

    public void Tick()
    {
        if (!isActive)
            return;

        FollowTheFight();
        var isVisible = webPoints.HasZipPoint && !webPoints.IsEnemyZipPoint;
        if (isVisible)
            viewModel.WebIndicatorPosition.OnNext(webPoints.CurrentZipPoint.Point);
        viewModel.IsWebIndicatorVisible.Value = isVisible;
    }

    static IndicatorType IndicatorOf(MissionType mission) =>
        mission switch
        {
            MissionType.Fight => IndicatorType.Fight,
            MissionType.Delivery => IndicatorType.Delivery,
            MissionType.ChaseCar => IndicatorType.ChaseCar,
            MissionType.ReachPoint => IndicatorType.ReachPoint,
            _ => IndicatorType.BossFight,
        };

    void ShowMissionIndicator(ShowMissionIndicatorSignal signal)
    {
        var (id, target) =
            signal.Type == MissionType.ChaseCar
                ? (cars.HidingFromChaseCar?.Id, cars.HidingFromChaseCar?.Handle.Transform)
                : (signal.Point.ToString(), spawnPoints.Get(signal.Point)?.Transform);
        if (id is null || target is null)
            DevLogs.LogWarning($"A {signal.Type} marker has nothing to point at");
        else if (signal.Type is MissionType.Fight or MissionType.BossFight)
        {
            if (!fight.Exists())
                fight = new SceneObject("Fight").Transform;
            (fightId, fightStart, clashed) = (id, target, false);
            FollowTheFight();
            fightMarker = AddIndicator(IndicatorOf(signal.Type), id, fight);
            amongTheFight = fightMarker.MinIndicatorShowDistance.Value;
            amongNobody = SettingsOf(IndicatorType.ReachPoint).MinIndicatorShowDistance;
        }
        else
            AddIndicator(IndicatorOf(signal.Type), id, target);
    }

    void FollowTheFight()
    {
        if (fightId is null || !fight.Exists() || !fightStart.Exists())
            return;
        var start = fightStart.Position;
        var here = players.Player?.Body.Position ?? start;
        var (fighting, atTheirPosts) = WhereTheEnemiesAre();
        clashed |= fighting;
        // Those who have fought and gone back to their posts have lost the hero, who may then stand within the fight's
        // distance of them, behind their backs, and never see one. Before the first clash they wait where the fight's
        // marker leads.
        var unaware = clashed && atTheirPosts;
        var (nearest, best) = (start, float.MaxValue);
        foreach (var enemy in enemies.AliveEnemies)
        {
            if (!enemy.Exists())
                continue;
            var at = enemy.Body.Position;
            if (!unaware && Vector3.Distance(at, start) <= StillAtItsStart)
            {
                nearest = start;
                break;
            }
            if (Vector3.Distance(at, here) is var distance && distance < best)
                (nearest, best) = (at, distance);
        }
        fight.Position = nearest;
        // A fight whose enemies are not there, as a race through the city that counts as one, has nothing round its
        // middle to show the way: its marker leads on as near as a place's marker does, and so does one whose enemies
        // have lost the hero, or none of whom is to be seen.
        fightMarker?.MinIndicatorShowDistance.Value =
            enemies.AliveEnemies.Count > 0 && !unaware && IsAnyInSight(here) ? amongTheFight : amongNobody;
    }

    /// <summary>
    /// Whether any of the fight's enemies within its distance of the hero is to be seen: in the picture, not behind a
    /// house, and not behind the hero's own figure. From a ledge over a roof the fight stands right behind him on the
    /// screen, the edge of the roof he stands on hides the nearest, and those beyond are specks.
    /// </summary>
    bool IsAnyInSight(Vector3 here)
    {
        if (Camera.Main is not { } camera)
            return true;
        var hero = IndicatorsPopupView.HeroOnScreen(camera);
        foreach (var enemy in enemies.AliveEnemies)
        {
            if (!enemy.Exists() || Vector3.Distance(enemy.Body.Position, here) > amongTheFight)
                continue;
            var head = enemy.Animator.GetBone(HumanBone.Head).Position;
            if (IsSeen(camera, head, hero) || IsSeen(camera, enemy.Body.Position + Vector3.Up * ChestHeight, hero))
                return true;
        }
        return false;
    }

    static bool IsSeen(Camera camera, Vector3 point, Rect? hero)
    {
        var seen = camera.WorldToViewport(point);
        if (seen is not { X: >= 0 and < 1, Y: >= 0 and < 1, Z: > 0 })
            return false;
        // One whose middle is just clear of the hero's figure still has half his own width behind it.
        var scale = Engine.Canvas.ScaleFactor;
        var drawn = camera.WorldToScreen(point) / scale;
        var halfWidth = EnemyHalfWidth / (2 * camera.Slope * drawn.Z) * camera.PixelSize.Y / scale;
        return (hero is not { } figure || !figure.Grown(halfWidth).Contains(new Vector2(drawn.X, drawn.Y)))
            && !Physics.Linecast(camera.Transform.Position, point, out _, Walls, triggers: false);
    }

    /// <summary>
    /// Whether any of the fight's enemies goes for the hero, and whether they all stand at, or walk back to, their
    /// posts, not knowing where he is. An enemy who does not think, as one put in a scene to be hit, is not asked.
    /// </summary>
    (bool Fighting, bool AtTheirPosts) WhereTheEnemiesAre()
    {
        var (fighting, atTheirPosts, any) = (false, true, false);
        foreach (var enemy in enemies.AliveEnemies)
        {
            if (!enemy.Exists() || enemy.Body.Transform.Get<EnemyController>() is not { EnableAI: true } mind)
                continue;
            any = true;
            fighting |= mind.Tactic is EnemyTactic.Wait or EnemyTactic.ReadyToAttack or EnemyTactic.Attack;
            atTheirPosts &= mind.Tactic is EnemyTactic.SearchingForTarget or EnemyTactic.BackToSpawnPoint;
        }
        return (fighting, any && atTheirPosts);
    }

    void ShowAlert(ShowAlertSignal signal)
    {
        var marker = AddIndicator(
            signal.Unit is null ? IndicatorType.ObjectOfInterest : IndicatorType.EnemyAlert,
            signal.Name,
            signal.Target
        );
        marker.RemoveIndicator.AddListener(Remove);
        signal.Unit?.DeathHandler.OnDead += Remove;

        void Remove() => RemoveIndicator(signal.Name);
    }

    IndicatorViewModel AddIndicator(IndicatorType type, string id, Transform target)
    {
        var settings = SettingsOf(type);
        var marker = new IndicatorViewModel();
        PopulateIndicatorModel(marker, settings, id, target);
        viewModel.AddIndicator.Execute(marker);
        viewModel.Indicators.Add(marker);
        return marker;
    }

    IndicatorsConfig.IndicatorSettings SettingsOf(IndicatorType type) =>
        configs.Require<IndicatorsConfig>().IndicatorSettingsList.First(entry => entry.Type == type);

    void PopulateIndicatorModel(
        IndicatorViewModel marker,
        IndicatorsConfig.IndicatorSettings settings,
        string id,
        Transform target
    )
    {
        marker.Id.Value = id;
        marker.Target.Value = target;
        marker.PlayerTransform.Value = players.Player?.Body.Transform;
        marker.ShowDistance.Value = marker.ShowOffScreen.Value = true;
        marker.Icon.Value = settings.Icon;
        marker.Offset.Value = settings.Offset;
        marker.Lifetime.Value = settings.Lifetime;
        marker.MinIndicatorShowDistance.Value = settings.MinIndicatorShowDistance;
        marker.ShowArrow.Value = settings.ShowArrow;
        marker.HighlightAnimation.Value = settings.HighlighAnimation;
        marker.PlayHighlightAnimation.Value = settings.PlayHighlightAnimation;
        marker.PlayAppearAnimation.Value = settings.PlayAppearAnimation;
        marker.PlayIconAnimation.Value = settings.PlayIconAnimation;
        marker.IconColor.Value = settings.IconColor;
        marker.HighlightColor.Value = settings.HighlightColor;
        marker.ArrowColor.Value = settings.ArrowColor;
        marker.DistancePosition.Value = settings.DistancePosition;
        marker.ShowDistanceOffScreen.Value = settings.ShowDistanceOffScreen;
        marker.ShowIconOffscreen.Value = settings.ShowIconOffScreen;
        marker.MinDistanceShowDistance.Value = settings.MinDistanceShowDistance;
    }

    void RemoveIndicator(string id)
    {
        if (id == fightId)
            (fightId, fightMarker) = (null, null);
        viewModel.RemoveIndicator.Execute(id);
        if (viewModel.Indicators.FirstOrDefault(marker => marker.Id.Value == id) is { } found)
            viewModel.Indicators.Remove(found);
    }

    void ClearMissionIndicators()
    {
        (fightId, fightMarker) = (null, null);
        viewModel.ClearAllIndicators.Execute();
        viewModel.Indicators.Clear();
    }

    void SpawnPlayer(IUnit player)
    {
        foreach (var marker in viewModel.Indicators)
            marker.PlayerTransform.Value = player.Body.Transform;
    }
}
