using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Marks the anchor nearest to the line of sight, and keeps the mark there until another is clearly better.</summary>
public sealed class WebPositionProvider(IWebInteractionConfig config, ICameraManager cameraManager)
    : IWebPositionProvider
{
    /// <summary>Sight is tested this far along the way, since an anchor sits on the very thing that would block it.</summary>
    const float SightShare = 0.95f;

    /// <summary>
    /// Seconds for which a mission car stays the zip point after the search has let it go. Such a car is the one the
    /// hint names, and it moves: it may come too near or swing off the line of sight between the hint appearing and
    /// the player's press, which then went elsewhere or nowhere.
    /// </summary>
    public const float MissionCarGrace = 0.5f;

    /// <summary>
    /// How far in from the screen's edges, as a share of it, an anchor taken on the screen must stand: one at the very
    /// edge is hardly seen, and the hint would offer what the player can't find.
    /// </summary>
    const float ScreenMargin = 0.05f;

    readonly RayHit[] _zipCastHits = new RayHit[8];
    readonly SwingPointSearch swingSearch = new(config);
    WebHandle? _currentWebHandle;
    IUnitWebInteractionConfig? _unitConfig;
    Vector2 _stickDirection;
    WebHandle? graceHandle;
    WebHandle? onScreen;
    float graceUntil;

    public bool HasZipPoint { get; private set; }
    public bool IsEnemyZipPoint { get; private set; }
    public WebZipPoint CurrentZipPoint { get; private set; }

    public void SetConfigurationForUnit(IUnit unit)
    {
        _unitConfig = config.GetUnitConfig(unit.Stats.Preset.Id);
        _currentWebHandle = null;
        graceHandle = null;
        HasZipPoint = false;
    }

    public void OnStickInputChange(Vector2 stickDirection) => _stickDirection = stickDirection;

    public void TakeOnScreen(WebHandle? handle) => onScreen = handle;

    public void ClearCurrentZipPoint()
    {
        HasZipPoint = false;
        graceHandle = null;
    }

    public WebSwingPoint? GetPointForSwinging(IUnitBody body, WebSwingHand preferredHand)
    {
        var forward = cameraManager.PlayerCamera.Forward;
        if (config.UseMovementJoystickDirection && !_stickDirection.IsZero())
        {
            var limit = config.JoystickDirectionMaxAngle;
            var angle = MathF.Min(Vector2.Angle(_stickDirection, Vector2.Up), limit) * Maths.Sign(_stickDirection.X);
            return swingSearch.Find(body, Quaternion.AngleAxis(angle, Vector3.Up) * forward.OnGround, preferredHand);
        }
        return swingSearch.Find(body, forward.OnGround, preferredHand);
    }

    public void SearchPointForZipping(IUnitBody body)
    {
        Search(body);
        if (HasZipPoint && _currentWebHandle!.Type == WebHandleType.MissionCar)
            (graceHandle, graceUntil) = (_currentWebHandle, Time.Elapsed + MissionCarGrace);
        else if (graceHandle is { } car && (!HasZipPoint || _currentWebHandle != car))
            KeepMissionCar(car, body);
    }

    /// <summary>Holds a mission car that was lost a moment ago, while it is still on the screen and in sight.</summary>
    void KeepMissionCar(WebHandle car, IUnitBody body)
    {
        if (
            Time.Elapsed > graceUntil
            || !car.Exists()
            || !IsAvailableForZipping(car)
            || !IsOnScreen(car.Position)
            || !CanOffer(car, car.Position, body)
        )
        {
            graceHandle = null;
            return;
        }
        _currentWebHandle = car;
        CurrentZipPoint = new WebZipPoint(car.Position, car.IsFixed ? car.Transform : null, car);
        IsEnemyZipPoint = car.IsEnemy;
        HasZipPoint = true;
    }

    void Search(IUnitBody body)
    {
        var camera = cameraManager.PlayerCamera;
        var (forward, up) = (camera.Transform.Forward, camera.Transform.Up);
        var sight = new Ray(
            camera.Position
                + forward * (config.MinCastDistance + Vector3.Dot(body.Position - camera.Position, forward)),
            forward
        );
        var middle = sight.Origin + up * config.CastCapsuleVerticalOffset;
        var half = up * (config.CastCapsuleHeight * 0.5f);
        var count = Physics.CapsuleCast(
            middle - half,
            middle + half,
            config.CastSphereRadius,
            forward,
            _zipCastHits,
            config.MaxCastDistance,
            config.CastLayerMask
        );

        if (!_currentWebHandle.Exists())
            HasZipPoint = false;
        else if (HasZipPoint && _currentWebHandle.IsFixed)
            CurrentZipPoint = CurrentZipPoint with { Point = _currentWebHandle.Position };
        if (HasZipPoint && _currentWebHandle == onScreen && !IsOnScreen(CurrentZipPoint.Point))
            HasZipPoint = false;
        var current = HasZipPoint
            ? new Candidate(
                _currentWebHandle,
                CurrentZipPoint.Point,
                Score(CurrentZipPoint.Point, sight) + Extra(_currentWebHandle!)
            )
            : Candidate.None;

        var best =
            count > 0 ? Choose(_zipCastHits.AsSpan(0, count), sight, current)
            : current.Score <= config.LockedDistance ? current
            : Candidate.None;
        var seen =
            onScreen.Exists() && onScreen.Collider is not null && IsAvailableForZipping(onScreen)
                ? Judge(onScreen, sight)
                : Candidate.None;
        best = ChooseOnScreen(seen, best, current);
        HasZipPoint = best.Handle is not null && CanOffer(best.Handle, best.Point, body);
        // An anchor out of sight behind a corner would otherwise leave nothing to zip to while the car is in plain view.
        if (
            !HasZipPoint
            && seen.Handle is not null
            && seen.Handle != best.Handle
            && CanOffer(seen.Handle, seen.Point, body)
        )
            (best, HasZipPoint) = (seen, true);
        if (!HasZipPoint)
            return;
        var handle = _currentWebHandle = best.Handle!;
        CurrentZipPoint = new WebZipPoint(best.Point, handle.IsFixed ? handle.Transform : null, handle);
        IsEnemyZipPoint = handle.IsEnemy;
    }

    Candidate Choose(ReadOnlySpan<RayHit> hits, Ray sight, Candidate current)
    {
        var best = Candidate.None;
        foreach (var hit in hits)
        {
            if (Judge(hit, sight) is not { Handle: { } handle } candidate)
                continue;
            var isRival = current.Handle is not null && handle != current.Handle;
            if (isRival && candidate.Score < current.Score - config.Tolerance)
                best = candidate;
            else if ((isRival ? current : candidate) is var other && other.Score < best.Score)
                best = other;
        }
        return best;
    }

    /// <summary>
    /// The anchor taken on the screen, weighed against what the cast found as any rival is: it takes over from the
    /// current point only when clearly better, and from the cast's choice when nearer the line of sight.
    /// </summary>
    Candidate ChooseOnScreen(Candidate candidate, Candidate best, Candidate current)
    {
        if (candidate.Handle is null || candidate.Score >= best.Score)
            return best;
        var isRival = current.Handle is not null && candidate.Handle != current.Handle;
        return !isRival || candidate.Score < current.Score - config.Tolerance ? candidate : best;
    }

    Candidate Judge(RayHit hit, Ray sight)
    {
        if (hit.Owner.Get<WebHandle>() is not { Collider: not null } handle || !IsAvailableForZipping(handle))
            return Candidate.None;
        return Judge(handle, sight, hit.Distance == 0 ? config.CastSphereRadius * 0.5f : hit.Distance);
    }

    /// <summary>The handle as a candidate, its point probed at that depth along the sight when it is no point anchor.</summary>
    Candidate Judge(WebHandle handle, Ray sight, float depth = 0)
    {
        var collider = handle.Collider!;
        var point = handle.IsFixed
            ? collider.Bounds.Center
            : collider.ClosestPoint(sight.Origin + sight.Direction * depth);
        if (
            !IsTakenAtAnyDepth(handle)
            && Vector3.Dot(point - sight.Origin, sight.Direction) <= config.IgnoreZipPointsDistance
        )
            return Candidate.None;
        // The handle taken on the screen is the one the player looks for there: off it, he can't have meant it.
        if (handle == onScreen && !IsOnScreen(point))
            return Candidate.None;
        return new Candidate(
            handle,
            point,
            Score(point, sight) + Extra(handle) - (handle.IsFixed ? config.FixedPointCompensation : 0)
        );
    }

    /// <summary>
    /// Enemies, and the chased car: it may stand right before the hero, waiting for him to step out of its way, and
    /// a car that could be zipped to only from farther off would wait there for ever.
    /// </summary>
    static bool IsTakenAtAnyDepth(WebHandle handle) => handle.IsEnemy || handle.Type == WebHandleType.MissionCar;

    /// <summary>Whether the point is drawn well inside the screen, in front of the camera and within the cast's reach.</summary>
    bool IsOnScreen(Vector3 point)
    {
        if (Camera.Main is not { } view)
            return false;
        var at = view.WorldToViewport(point);
        return at.Z > 0
            && at.Z <= config.MaxCastDistance
            && at.X is >= ScreenMargin and <= 1 - ScreenMargin
            && at.Y is >= ScreenMargin and <= 1 - ScreenMargin;
    }

    bool IsAvailableForZipping(WebHandle handle) =>
        handle.IsAvailableForZipping && (_unitConfig?.AvailableHandleTypes.Contains(handle.Type) ?? true);

    /// <summary>
    /// Whether the point may be zipped to. The chased car must be in the view's sight as well as the hero's: the hint
    /// names it, and round a corner that the camera is behind, the hint's ring would be drawn on the wall before it.
    /// </summary>
    bool CanOffer(WebHandle handle, Vector3 point, IUnitBody body) =>
        CanZipToPoint(point, body) && (handle.Type != WebHandleType.MissionCar || IsInView(point));

    bool IsInView(Vector3 point)
    {
        if (Camera.Main is not { } view)
            return false;
        var from = view.Transform.Position;
        return !Physics.Raycast(
            from,
            point - from,
            SightShare * Vector3.Distance(from, point),
            config.EnvironmentLayerMask
        );
    }

    bool CanZipToPoint(Vector3 point, IUnitBody body)
    {
        var head = body.Position + Vector3.Up * body.Height;
        return !Physics.Raycast(
            head,
            point - head,
            SightShare * Vector3.Distance(head, point),
            config.EnvironmentLayerMask
        );
    }

    /// <summary>Roughly how far the point is from the line of sight. One behind the view is out of the question.</summary>
    static float Score(Vector3 point, Ray sight)
    {
        var angle = Vector3.Angle(point - sight.Origin, sight.Direction);
        return angle < 90 ? Vector3.Distance(point, sight.Origin) * MathF.Tan(angle * Maths.DegToRad) : float.MaxValue;
    }

    static float Extra(WebHandle handle) => handle.HasExtraSettings ? handle.ExtraCompensation : 0;

    readonly record struct Candidate(WebHandle? Handle, Vector3 Point, float Score)
    {
        public static Candidate None => new(null, Vector3.Zero, float.MaxValue);
    }
}
