using System.Runtime.CompilerServices;
using Tarvisk.Content;
using IndicatorType = Tarvisk.Ui.Mediators.IndicatorsConfig.IndicatorType;

namespace Tarvisk.Playtest;

/// <summary>Reads the picture from what the game draws: the views of the battle screen, its bars and markers, and the hero.</summary>
public sealed class Picture(GameSession game) : IPicture
{
    /// <summary>How close to the hero a laser must pass to look aimed at them.</summary>
    const float LaserMiss = 1.5f;

    readonly List<SeenEnemy> enemies = [];
    readonly List<SeenMarker> markers = [];
    readonly List<SeenButton> buttons = [];
    readonly List<Vector2> windowButtons = [];

    public bool IsPlaying => Cursor.Captured && SceneObject.Find<BattleScreenView>() is not null;

    public Vector3 Hero => game.Hero.Body.Position;

    public float HeroHealth =>
        SceneObject
            .FindAll<HeroSquadMemberView>()
            .Find(member => member.backgroundIcon.Sprite == member.selectedBack)
            ?.health.healthBarSlider?.Value
        ?? 1;

    public HeroPose Pose =>
        game.Hero.State switch
        {
            { IsWallRunning: true } or { PrepareForWallRunning: true } => HeroPose.OnWall,
            var state when state.Attributes.Has(UnitAttributesUtility.OnPillar) => HeroPose.Perched,
            _ => HeroPose.Free,
        };

    public bool IsHovering => game.Hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir);

    public float ViewHeading => Camera.Main!.Transform.Forward.Heading;

    public IReadOnlyList<SeenEnemy> Enemies
    {
        get
        {
            enemies.Clear();
            var heroLook = game.Get<IConfigProviderService>().Require<HealthBarSettings>().player;
            foreach (var bar in SceneObject.FindAll<HealthBarView>())
                if (bar.ViewModel is { } model && model.Configuration.Value != heroLook && IsDrawn(bar.Owner))
                    enemies.Add(
                        new(
                            RuntimeHelpers.GetHashCode(model),
                            model.HeadPosition.Value,
                            bar.attackIcon?.ActiveSelf == true,
                            model.Health.Value
                        )
                    );
            return enemies;
        }
    }

    public int LasersOnHero
    {
        get
        {
            var chest = game.Hero.Body.ColliderCenter;
            return SceneObject
                .FindAll<WeaponLaser>()
                .Count(laser =>
                    laser.IsEnabled
                    && laser.Laser.PointCount >= 2
                    && DistanceToSegment(chest, laser.Laser[0], laser.Laser[laser.Laser.PointCount - 1]) < LaserMiss
                );
        }
    }

    /// <summary>
    /// The markers drawn this frame, newest last: on their target, or at the edge pointing to it. One that the layer
    /// hides, as a fight's among its enemies, is not seen however near its target is.
    /// </summary>
    public IReadOnlyList<SeenMarker> Markers
    {
        get
        {
            markers.Clear();
            if (SceneObject.Find<IndicatorsPopupView>() is not { } layer)
                return markers;
            foreach (var child in layer.Transform.Children)
                if (
                    child.Owner.Get<IndicatorView>() is { Target: { } target } marker
                    && target.Exists()
                    && !marker.IsHide
                    && (marker.IconImage.Enabled || marker.DirectionArrow.Owner.ActiveSelf)
                    && IsDrawn(marker.Owner)
                )
                    markers.Add(new(target.Position, IsAlert(marker.IconImage.Sprite)));
            return markers;
        }
    }

    public IReadOnlyList<SeenButton> Buttons
    {
        get
        {
            buttons.Clear();
            foreach (var button in SceneObject.FindAll<SkillInputView>())
                if (button.keyCap is { } cap && IsDrawn(cap.Owner) && KeyOn(cap) is { } key)
                    buttons.Add(
                        new(
                            key,
                            button.iconPanel.panel?.ActiveSelf != false
                                && button.cooldown.cooldownPanel?.ActiveSelf != true,
                            button.fillProgress?.FillAmount,
                            button.iconPanel.backrgound?.Sprite
                        )
                    );
            return buttons;
        }
    }

    public IReadOnlyList<Vector2> WindowButtons
    {
        get
        {
            windowButtons.Clear();
            if (!Cursor.Captured)
                foreach (var button in GameSession.Buttons())
                    windowButtons.Add(button.Area().ScreenRect.Center);
            return windowButtons;
        }
    }

    public bool IsSkillTreeShown => SceneObject.Find<SkillsScreenView>() is not null;

    public bool IsTapAsked => SceneObject.FindAll<QTEButtonView>().Any(button => IsDrawn(button.Owner));

    public bool IsHintShown(string hint) =>
        game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(IsDrawn);

    public bool IsWallAhead(Vector3 direction) =>
        Physics.Raycast(Hero + Vector3.Up, direction.Normalized, out _, 1.5f, CityLayers.Walls);

    /// <summary>
    /// Whether a part of the interface is painted where the screen shows it: active, not faded out by any group it is
    /// in, and not wholly beyond the screen's edges.
    /// </summary>
    static bool IsDrawn(SceneObject part)
    {
        if (!part.ActiveInHierarchy)
            return false;
        for (var at = part.Transform; at is not null; at = at.Parent)
            if (at.Owner.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        return part.Get<CanvasRect>() is not { } area || area.ScreenRect.Overlaps(Canvas.PixelRect);
    }

    /// <summary>Markers are told apart by their icons, as the player tells them.</summary>
    static bool IsAlert(Sprite? icon) =>
        Content.Markers.Config.IndicatorSettingsList.Find(kind => kind.Icon == icon)?.Type
            is IndicatorType.EnemyAlert
                or IndicatorType.ObjectOfInterest;

    /// <summary>The key printed on a key cap, or drawn on it for a mouse button.</summary>
    static Key? KeyOn(KeyCapView cap)
    {
        if (cap.picture.Owner.ActiveSelf)
            foreach (var (key, sprite) in cap.pictures)
                if (sprite == cap.picture.Sprite)
                    return key;
        foreach (var key in Enum.GetValues<Key>())
            if (KeyCapView.NameOf(key) == cap.label.Text)
                return key;
        return null;
    }

    static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var line = end - start;
        var along = Maths.Clamp(Vector3.Dot(point - start, line) / MathF.Max(line.LengthSquared, 1e-6f), 0, 1);
        return Vector3.Distance(point, start + line * along);
    }
}
