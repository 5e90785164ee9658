using System.Runtime.CompilerServices;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;
using Tarvisk.Units;
using IndicatorType = Tarvisk.Ui.Mediators.IndicatorsConfig.IndicatorType;

namespace Tarvisk.Playtest;

/// <summary>Reads the picture from what the game draws: the views of the battle screen, its bars and markers, and the hero.</summary>
public sealed class Picture(GameSession game) : IPicture
{
    /// <summary>How close to the hero a laser must pass to look aimed at them.</summary>
    const float LaserMiss = 1.5f;

    /// <summary>How far in front of the hero a wall is seen as standing in his way.</summary>
    const float WallWithin = 1.5f;

    /// <summary>How far off a marker at the screen's edge seems when it shows no distance: far enough to head for.</summary>
    const float FarOff = 40;

    readonly SceneSweep scene = new();
    readonly List<SeenEnemy> enemies = [];
    readonly List<SeenMarker> markers = [];
    readonly List<SeenButton> buttons = [];
    readonly List<Vector2> windowButtons = [];

    public bool IsPlaying => Cursor.Captured && scene.First<BattleScreenView>() is not null;

    public Vector3 Hero => game.Hero.Body.Position;

    public float HeroHealth =>
        scene
            .All<HeroSquadMemberView>()
            .Find(member => member.backgroundIcon.Sprite == member.selectedBack)
            ?.health.healthBarSlider?.Value
        ?? 1;

    /// <summary>Told from the movement the hero's figure is playing, as a player tells it.</summary>
    public HeroPose Pose =>
        PlayedByHero() switch
        {
            var motion when motion == RestClips.WallRun => HeroPose.OnWall,
            var motion when motion == RestClips.Perch || motion == RestClips.PerchTurn => HeroPose.Perched,
            _ => HeroPose.Free,
        };

    public bool IsHovering => PlayedByHero() == JetClips.Hover;

    public float ViewHeading => Camera.Main!.Transform.Forward.Heading;

    public IReadOnlyList<SeenEnemy> Enemies
    {
        get
        {
            enemies.Clear();
            var heroLook = game.Get<IConfigProviderService>().Require<HealthBarSettings>().player;
            foreach (var bar in scene.All<HealthBarView>())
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
            if (Camera.Main is not { } camera)
                return 0;
            var chest = game.Hero.Body.ColliderCenter;
            var count = 0;
            foreach (var laser in scene.All<WeaponLaser>())
                if (
                    laser.Laser is { IsRunning: true, PointCount: >= 2 } beam
                    && beam[0] is var start
                    && beam[beam.PointCount - 1] is var end
                    && IsInView(camera, start, end)
                    && DistanceToSegment(chest, start, end) < LaserMiss
                )
                    count++;
            return count;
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
            if (scene.First<IndicatorsPopupView>() is not { } layer || Camera.Main is not { } camera)
                return markers;
            foreach (var child in layer.Transform.Children)
                if (
                    child.Owner.Get<IndicatorView>() is { Target: { } target } marker
                    && target.Exists()
                    && !marker.IsHide
                    && (marker.IconImage.Enabled || marker.DirectionArrow.Owner.ActiveSelf)
                    && IsDrawn(marker.Owner)
                )
                {
                    var viewport = camera.WorldToViewport(target.Position);
                    var isOnScreen = IsOnScreen(viewport, camera);
                    markers.Add(
                        new(
                            RuntimeHelpers.GetHashCode(marker),
                            Judged(camera, marker, target.Position),
                            IsAlert(marker.IconImage.Sprite),
                            isOnScreen,
                            !isOnScreen && viewport.Z > camera.Near && viewport.Y < 0
                        )
                    );
                }
            return markers;
        }
    }

    public IReadOnlyList<SeenButton> Buttons
    {
        get
        {
            buttons.Clear();
            foreach (var button in scene.All<SkillInputView>())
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

    public bool IsSkillTreeShown => scene.First<SkillsScreenView>() is not null;

    public bool IsTapAsked => scene.All<QTEButtonView>().Any(button => IsDrawn(button.Owner));

    public bool IsHintShown(string hint) =>
        game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(IsDrawn);

    /// <summary>
    /// Whether the picture shows a wall just in front of the hero that way: the spot a step ahead of him is in the
    /// view, and a wall is drawn there, beyond him and before the spot. A way out of the view shows nothing.
    /// </summary>
    public bool IsWallAhead(Vector3 direction)
    {
        if (Camera.Main is not { } camera)
            return false;
        var spot = Hero + Vector3.Up + direction.Normalized * WallWithin;
        if (!IsOnScreen(camera.WorldToViewport(spot), camera))
            return false;
        var eye = camera.Transform.Position;
        var sight = spot - eye;
        var look = sight.Normalized;
        var heroAt = Vector3.Dot(Hero + Vector3.Up - eye, look);
        return Physics.Raycast(eye, look, out var wall, sight.Length, CityLayers.Walls) && wall.Distance > heroAt;
    }

    /// <summary>The movement that the hero's figure plays, or none before it has one.</summary>
    Motion? PlayedByHero() => (game.Hero.Animator as Component)?.Get<Animator>()?.State?.Motion;

    /// <summary>
    /// Where a marker's target is, as the screen tells it: drawn on the target, it is there; at the edge, its arrow
    /// gives the way and its label how far, and how high it is can't be told until it comes into view.
    /// </summary>
    Vector3 Judged(Camera camera, IndicatorView marker, Vector3 target)
    {
        if (IsOnScreen(camera.WorldToViewport(target), camera))
            return target;
        var hero = Hero;
        var way = (target - hero).Flat;
        var metres = marker.DistanceLabel.Owner.ActiveInHierarchy ? Metres(marker.DistanceLabel.Text) : null;
        return hero + way.Normalized * (metres ?? FarOff);
    }

    static bool IsOnScreen(Vector3 viewport, Camera camera) =>
        viewport.Z > camera.Near && viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1;

    /// <summary>The number at the head of a distance label, such as the 23 of "23m".</summary>
    static float? Metres(string text)
    {
        var metres = 0;
        var digits = 0;
        foreach (var letter in text)
            if (char.IsAsciiDigit(letter))
                (metres, digits) = (metres * 10 + letter - '0', digits + 1);
            else if (digits > 0)
                break;
        return digits > 0 ? metres : null;
    }

    /// <summary>
    /// Whether some of a straight beam is within the view: the part of it in front of the camera's near plane and
    /// inside the four edges of the picture, cut in camera space.
    /// </summary>
    static bool IsInView(Camera camera, Vector3 start, Vector3 end)
    {
        var toCamera = Quaternion.Inverse(camera.Transform.Rotation);
        var (a, b) = (toCamera * (start - camera.Transform.Position), toCamera * (end - camera.Transform.Position));
        var (across, up) = (camera.Slope * camera.Aspect, camera.Slope);
        var (from, to) = (0f, 1f);
        // Each edge keeps the points where its sum is not below nought: in front, and within each side.
        return Keep(a.Z - camera.Near, b.Z - camera.Near, ref from, ref to)
            && Keep(across * a.Z - a.X, across * b.Z - b.X, ref from, ref to)
            && Keep(across * a.Z + a.X, across * b.Z + b.X, ref from, ref to)
            && Keep(up * a.Z - a.Y, up * b.Z - b.Y, ref from, ref to)
            && Keep(up * a.Z + a.Y, up * b.Z + b.Y, ref from, ref to);
    }

    /// <summary>Narrows the stretch [from, to] of a segment to where a linear measure, <paramref name="atStart"/> to <paramref name="atEnd"/>, is not negative.</summary>
    static bool Keep(float atStart, float atEnd, ref float from, ref float to)
    {
        if (atStart < 0 && atEnd < 0)
            return false;
        if (atStart < 0 || atEnd < 0)
        {
            var crossing = atStart / (atStart - atEnd);
            if (atStart < 0)
                from = MathF.Max(from, crossing);
            else
                to = MathF.Min(to, crossing);
        }
        return from <= to;
    }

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
