/*
 * Moves the camera in OnFrame by comparing the target with a dead zone and a soft zone, both kept
 * as world rectangles. OnLateFrame rebuilds those rectangles from the moved camera for the next
 * frame. Inside the dead zone the camera holds still, between the zones it catches up gently, and
 * beyond the soft zone it catches up at the hard rate. The zone sizes blend between two settings
 * as enemies appear or go. Construct must supply the enemy provider before frames run with a
 * target.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>A side view along -z that keeps its target within zones of the screen. Without a target it rests.</summary>
public sealed class CameraFollow : CoroutineRunner
{
    /// <summary>After the number of enemies changes, the sideways pace eases to the factor over this many seconds.</summary>
    public float stabilizeHorizontalScaleDuration = 2;
    public float horizontalScaleFactor = 0.3f;
    public Transform? target;
    public float targetVerticalOffset = 0.5f;
    public ScreenResolutionSettings settings = new();
    public float switchFollowStateDuration;
    public CameraFollowSettings emptyZoneSettings = new();
    public CameraFollowSettings enemyZoneSettings = new();

    /// <summary>Taken off both sides of <see cref="AreaBounds"/>.</summary>
    public float cameraSideOffset;
    public bool FollowZAxis;

    // Shares of the remaining distance per second; the hard ones apply outside the soft zone.
    public float DampX = 3;
    public float DampY = 2;
    public float DampZ = 3;
    public float DampXHard = 10;
    public float DampYHard = 10;

    IActiveEnemyProvider enemies = null!;
    CameraOffsetSettings offsets = new();
    Rect deadZone;
    Rect softZone;
    bool firstFrameActive = true;
    bool isEnemySpawned;
    int enemyInView;
    RoutineHandle? zoneChange;
    RoutineHandle? stabilizing;

    public float Zoom { get; set; }
    public bool ZoomToPlayer { get; set; }
    public float StabilizeValue { get; private set; }
    public CameraFollowSettings ZoneSettings { get; private set; } = new();

    /// <summary>What the view shows of the target's x-y plane.</summary>
    public Rect AreaBounds { get; private set; }
    public Vector3 TargetPosition => target.Exists() ? target.Position : Vector3.Zero;
    public Vector3 MiddlePosition => TargetPosition + new Vector3(0, -offsets.heightOffset, offsets.depth + Zoom);
    public float HorizontalMoveScale => Maths.Lerp(1, horizontalScaleFactor, StabilizeValue);
    /// <summary>
    /// Half the untrimmed view: adding cameraSideOffset makes up for what AreaBounds lost on one
    /// side.
    /// </summary>
    public float SideOffset => cameraSideOffset + AreaBounds.Width / 2;
    public bool IsEnemySpawned => enemies.ActiveEnemy.Count > 0;

    Camera View => field ??= Get<Camera>() ?? Camera.Main!;
    /// <summary>
    /// Zoom enters through MiddlePosition, so it changes the depth just while FollowZAxis is on;
    /// otherwise the camera stays at a fixed world z.
    /// </summary>
    float Depth => FollowZAxis ? MiddlePosition.Z : offsets.depth;

    public void Construct(IActiveEnemyProvider activeEnemyProvider) => enemies = activeEnemyProvider;

    public void SetUnitTarget(IUnit unit)
    {
        target = unit.Animator.GetBone(HumanBone.Chest);
        // Depth comes first because the bounds are projected over the distance to the target, and
        // the zone settings must also be settled before InitAllBounds reads them.
        Transform.Position = Transform.Position.WithZ(Depth);
        LerpStates(1);
        InitAllBounds();
        firstFrameActive = true;
    }

    protected override void OnEnabled()
    {
        InitResolution();
        LerpStates(1);
    }

    /// <summary>
    /// The aspect is read on enabling; a later change of screen shape has no effect until the next
    /// one.
    /// </summary>
    void InitResolution() => offsets = settings.GetOffsetSettings(View.Aspect);

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;
        TrySetFollowState();
        var position = Transform.Position;
        var height = TargetPosition.Y + targetVerticalOffset;
        // Places the camera outright after a new target, where the damped steps would make it
        // glide across the level.
        if (firstFrameActive)
        {
            firstFrameActive = false;
            // Puts the target at screenX: with a width of 10 and screenX 0.6, the camera stands 1
            // to the -x side of it.
            var x = TargetPosition.X - AreaBounds.Width * (ZoneSettings.screenX - 0.5f);
            Transform.Position = new Vector3(
                x,
                FindClosestBounds(position.Y, height, deadZone.Y, deadZone.Max.Y),
                Depth
            );
            return;
        }

        // Keeps the view's lower and upper edges within verticalBorders. With the camera at 5, a
        // view from 2 to 8 and borders 0 and 20, y may run from 3 to 17.
        var y = Maths.Clamp(
            position.Y + VerticalStep(height),
            offsets.verticalBorders.X + position.Y - AreaBounds.Y,
            offsets.verticalBorders.Y + position.Y - AreaBounds.Max.Y
        );
        var z = FollowZAxis ? Maths.Lerp(position.Z, Depth, DampZ * Time.Delta) : Depth;
        Transform.SetPose(
            new Vector3(position.X + HorizontalStep(TargetPosition.X), y, z),
            Quaternion.AngleAxis(180, new Vector3(0, 180, offsets.viewAngle))
        );
    }

    protected override void OnLateFrame() => InitAllBounds();

    /// <summary>Moves a position on by how far the target stands from the nearer of two bounds; the upper one on a tie.</summary>
    static float FindClosestBounds(float currentPosition, float targetPosition, float minBound, float maxBound) =>
        currentPosition + targetPosition - (IsMinClosest(targetPosition, minBound, maxBound) ? minBound : maxBound);

    static bool IsMinClosest(float currentValue, float min, float max) =>
        MathF.Abs(currentValue - min) < MathF.Abs(currentValue - max);

    /// <summary>
    /// Closes a share of the gap to the nearer bound: rate 10 at 0.02 s gives a fifth. The clamp
    /// stops a long frame from overshooting.
    /// </summary>
    static float Catch(float value, float min, float max, float rate) =>
        FindClosestBounds(0, value, min, max) * Maths.Clamp01(rate * Time.Delta);

    float HorizontalStep(float x)
    {
        if (x < softZone.X || x > softZone.Max.X)
            return Catch(x, softZone.X, softZone.Max.X, DampXHard);
        if (x >= deadZone.X && x <= deadZone.Max.X)
            return 0;

        var active = enemies.ActiveEnemy;
        if (active.Count != enemyInView)
            SetEnemyCount(active.Count);
        if (active.Count > 0 && !ZoomToPlayer)
        {
            var sum = 0f;
            for (var i = 0; i < active.Count; i++)
                sum += active[i].Transform.Position.X;
            // Aims halfway between the target and the enemies' mean: a target at 4 with enemies at
            // 8 and 12 gives 7. ZoomToPlayer leaves the enemies out.
            x = (x + sum / active.Count) / 2;
        }
        return Catch(x, deadZone.X, deadZone.Max.X, DampX * HorizontalMoveScale);
    }

    float VerticalStep(float y) =>
        y < softZone.Y || y > softZone.Max.Y ? Catch(y, softZone.Y, softZone.Max.Y, DampYHard)
        : y < deadZone.Y || y > deadZone.Max.Y ? Catch(y, deadZone.Y, deadZone.Max.Y, DampY)
        : 0;

    /// <summary>
    /// Restarts StabilizeValue from 0 to 1, so the sideways pace returns to full and eases down
    /// again: at 0.5, a factor of 0.3 gives 0.65.
    /// </summary>
    void SetEnemyCount(int count)
    {
        enemyInView = count;
        stabilizing?.Stop();
        stabilizing = StartRoutine(CoroutineExtention.StartLerp(stabilizeHorizontalScaleDuration, SetStabilizeValue));
    }

    void SetStabilizeValue(float t) => StabilizeValue = t;

    void TrySetFollowState()
    {
        // A change during a running blend waits for its end. LerpStates takes its direction from
        // isEnemySpawned, so flipping that at t 0.25 would jump the blend to 0.75.
        if (isEnemySpawned == IsEnemySpawned || zoneChange is { IsRunning: true })
            return;
        isEnemySpawned = IsEnemySpawned;
        zoneChange = StartRoutine(CoroutineExtention.StartLerp(switchFollowStateDuration, LerpStates));
    }

    void LerpStates(float t) =>
        ZoneSettings = CameraFollowSettingsUtility.Lerp(
            emptyZoneSettings,
            enemyZoneSettings,
            isEnemySpawned ? t : 1 - t
        );

    void InitAllBounds()
    {
        var middle = new Vector2(ZoneSettings.screenX, ZoneSettings.screenY);
        deadZone = InitBounds(new Vector2(ZoneSettings.deadZoneWidth, ZoneSettings.deadZoneHeight), middle);
        softZone = InitBounds(new Vector2(ZoneSettings.softZoneWidth, ZoneSettings.softZoneHeight), middle);
        var whole = InitBounds(Vector2.One, Vector2.One / 2);
        AreaBounds = whole with { X = whole.X + cameraSideOffset, Width = whole.Width - 2 * cameraSideOffset };
    }

    /// <summary>
    /// The middle counts from the opposite edges of the viewport: screenY 0.4 with height 0.2
    /// covers viewport 0.5 to 0.7. The corners are sorted because looking along -z makes viewport
    /// right point to world -x.
    /// </summary>
    Rect InitBounds(Vector2 size, Vector2 middle)
    {
        Vector2 a = InWorld(Vector2.One - middle - size / 2),
            b = InWorld(Vector2.One - middle + size / 2);
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Projects onto the target's x-y plane; the clamps cut a zone that reaches past the screen at
    /// its edge.
    /// </summary>
    Vector2 InWorld(Vector2 viewport) =>
        View.ViewportToWorld(
            new Vector3(
                Maths.Clamp01(viewport.X),
                Maths.Clamp01(viewport.Y),
                MathF.Abs(Transform.Position.Z - TargetPosition.Z)
            )
        ).XY;
}
