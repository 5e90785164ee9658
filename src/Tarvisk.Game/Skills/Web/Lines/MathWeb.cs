/*
 * Runs one web line as a small state machine driven by the late frame. Shoot starts the Spawn
 * phase, Advance counts it to its end and makes the line Spawned, Destroy with a duration starts
 * the fall, and the plain Destroy ends it and hands the line back to its spawner. Each frame
 * follows the ends, advances the clock and then draws from the stored ends, progress and random
 * wave values. Init has to come before Shoot, since the phases read both looks and the spawner.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Skills;

public enum WebState
{
    None,
    Spawn,
    Destroy,
    Spawned,
}

/// <summary>A web line drawn from a formula: straight between its ends, with a wave across it that dies away.</summary>
public sealed class MathWeb : Component, IMathWeb
{
    /// <summary>A wave lower than this isn't worth drawing.</summary>
    const float LowestWave = 0.05f;

    public required LineStrip Line;
    public required IWebConeEffect WebCone;

    /// <summary>The share of its width that a line thins to once it is taut, and how long that takes.</summary>
    public float scaleWidth = 0.8f;
    public float scaleWidthDuration = 0.3f;

    EffectsPoolsManger _effectsPoolsManger = null!;
    IWebSpawner _webSpawner = null!;
    IMathWebData _spawnData = null!;
    IMathWebData _destroyData = null!;
    SceneObject? _spawnedTarget;
    Transform? _startTransform;
    Transform? _finishTransform;

    // An end whose object is gone, or that has been let go, stays where it was last seen.
    Vector3 _start;
    Vector3 _target;

    Vector3 spawnNormalVertical;
    Vector3 spawnNormalHorizontal;
    Vector2 wavePhases;
    float _noise;
    float _waveAmplitude;
    /// <summary>
    /// Keeps the growing curve's last value while the line hangs, since Advance stops reading the
    /// curve then; a curve that ends at 0 leaves a straight line.
    /// </summary>
    float _spawnFadeFactor;
    float _currentTime;
    float _currentScaleTime;
    float _spawnDuration;
    float _spawnProgress;
    /// <summary>
    /// Both ends fall unless Despawn says otherwise, so Destroy with a duration alone drops the
    /// whole line.
    /// </summary>
    bool _detachStart = true;
    bool _detachFinish = true;
    bool isDestroyed;

    public event Action? OnSpawnComplete;
    public new event Action? OnDestroyed;

    public WebState State { get; private set; }
    public Vector3 Start => _start;

    /// <summary>The line stops a cone's height short of its target; the cone covers the rest.</summary>
    public Vector3 Finish =>
        Vector3.Lerp(
            _start,
            Vector3.MoveTowards(_target, _start, WebCone.Height),
            State == WebState.Spawn ? _spawnProgress : 1
        );

    IMathWebData Data => State == WebState.Destroy ? _destroyData : _spawnData;

    public void Construct(EffectsPoolsManger effectsPoolsManger) => _effectsPoolsManger = effectsPoolsManger;

    public void Init(IMathWebData spawnData, IMathWebData destroyData, IWebSpawner webSpawner) =>
        (_spawnData, _destroyData, _webSpawner) = (spawnData, destroyData, webSpawner);

    public void Shoot(Transform from, Vector3 point)
    {
        // The point gets an object of its own, so both kinds of shot can follow a transform. The
        // previous one goes first, or a second shot would leave it in the scene.
        _spawnedTarget?.Destroy();
        _spawnedTarget = new SceneObject($"WebTarget_{point}") { Transform = { Position = point } };
        Shoot(from, _spawnedTarget.Transform);
    }

    public void Spawn(Transform from, Transform to) => Shoot(from, to);

    public void Shoot(Transform from, Transform to)
    {
        (_startTransform, _finishTransform) = (from, to);
        // The distance below sets the time, so the ends must be read first. With distances 5 to 15
        // and durations 0.2 to 0.6, a shot of 10 metres has a share of 0.5 and takes 0.4 seconds.
        FollowEnds();
        var share = Maths.InverseLerp(
            _spawnData.SpawnDistance.X,
            _spawnData.SpawnDistance.Y,
            Vector3.Distance(_start, _target)
        );
        BeginPhase(WebState.Spawn, Maths.Lerp(_spawnData.SpawnDuration.X, _spawnData.SpawnDuration.Y, share));
        // The line grows to its full length over the spawn, one point after another.
        Line.Reserve((int)(_spawnData.PointsDensity * Vector3.Distance(_start, _target) * 0.5f) + 1);
    }

    public void SetTargetConstraint(Transform targetTransform)
    {
        // A falling line has let go of its ends, and a new transform would pull the far one back.
        if (State != WebState.Destroy)
            _finishTransform = targetTransform;
    }

    public void Despawn(bool detachStart, bool detachFinish)
    {
        (_detachStart, _detachFinish) = (detachStart, detachFinish);
        Destroy(RandomServiceProvider.Get().Range(_destroyData.SpawnDuration.X, _destroyData.SpawnDuration.Y));
    }

    public void Destroy(float duration)
    {
        if (isDestroyed)
            return;
        // Stores where the ends are before letting go of them. Were the transforms kept,
        // FollowEnds would undo the fall in every frame.
        FollowEnds();
        _startTransform = _finishTransform = null;
        WebCone.DespawnAnimation(duration);
        BeginPhase(WebState.Destroy, duration);
    }

    /// <summary>
    /// The flag is set before the event, so a handler that calls Destroy again returns at once. The
    /// spawner then forgets the line and discards it.
    /// </summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;
        (isDestroyed, State) = (true, WebState.None);
        OnDestroyed?.Invoke();
        _webSpawner.Destroy(this);
    }

    /// <summary>Takes the line and its target object out of the scene, telling nobody.</summary>
    internal void Discard()
    {
        (isDestroyed, State) = (true, WebState.None);
        _spawnedTarget?.Destroy();
        Owner.Destroy();
    }

    protected override void OnLateFrame()
    {
        // Hiding lines also stops their clocks, so a phase resumes where it was.
        if (State == WebState.None || !_webSpawner.IsWebVisible)
            return;
        FollowEnds();
        Advance();
        // Advance may have ended the fall, or a handler may have destroyed the line, and then
        // there is nothing to draw.
        if (State == WebState.None)
            return;
        // Starts the cone in time to finish as the line lands: a 0.5 second spawn with a 0.2
        // second animation starts it at 0.3. The call repeats in each later frame of the spawn.
        if (State == WebState.Spawn && _spawnDuration - _currentTime <= WebCone.AnimationDuration)
            WebCone.SpawnAnimation();
        if (State == WebState.Destroy)
            FallApart();
        Draw();
    }

    void BeginPhase(WebState state, float duration)
    {
        var random = RandomServiceProvider.Get();
        _noise = random.Value;
        // A quarter turn makes the sine a cosine.
        wavePhases = new Vector2(random.Value >= 0.5f ? 0.5f : 0, random.Value >= 0.5f ? 0.5f : 0);
        _waveAmplitude = random.Range(_spawnData.WaveAmplitude.X, _spawnData.WaveAmplitude.Y);
        (State, _spawnDuration, _currentTime, _spawnProgress) = (state, duration, 0, 0);
    }

    void FollowEnds()
    {
        if (_startTransform.Exists())
            _start = _startTransform.Position;
        if (_finishTransform.Exists())
            _target = _finishTransform.Position;
    }

    void Advance()
    {
        if (State == WebState.Spawned)
        {
            _currentScaleTime += Time.Delta;
            return;
        }

        _currentTime += Time.Delta;
        // A duration of 0 gives 1 without dividing, so Destroy(0) removes the line at its next
        // advance.
        _spawnProgress = _currentTime < _spawnDuration ? _currentTime / _spawnDuration : 1;
        _spawnFadeFactor = Data.SpawnFadeFactor.Evaluate(_spawnProgress);
        if (_spawnProgress < 1)
            return;
        if (State == WebState.Destroy)
        {
            Destroy();
            return;
        }
        // The late frame's own check runs after this and only in the Spawn state, so a spawn that
        // finishes in one step would miss it.
        WebCone.SpawnAnimation();
        // Set before the event, so that a handler can call Destroy with a duration and the Destroy
        // state it sets will stand.
        State = WebState.Spawned;
        PlayConnectEffect();
        OnSpawnComplete?.Invoke();
    }

    void PlayConnectEffect()
    {
        if (string.IsNullOrEmpty(Data.ConnectWebEffect))
            return;
        _effectsPoolsManger.RetrieveElement<EffectPoolableElement>(Data.ConnectWebEffect, effect =>
        {
            effect.Transform.SetParent(null);
            effect.Transform.Position = Line.PointCount > 0 ? Line[Line.PointCount - 1] : PointAt(1, Finish, Start);
        });
    }

    void FallApart()
    {
        // Gravity is a speed, so the fall is even: 3 metres a second over a 0.02 second frame is
        // 0.06 metres.
        var drop = Vector3.Down * (Data.Gravity * Time.Delta);
        if (_detachStart)
            _start += drop;
        if (_detachFinish)
            _target += drop;
        Line.Color = Line.Color with { A = 1 - _spawnProgress };
    }

    void Draw()
    {
        var (start, finish) = (Start, Finish);
        var along = (finish - start).Normalized;
        // Both normals are as long as the level part of the direction, so a line climbing at 60
        // degrees gets half the wave and an upright one gets none.
        spawnNormalHorizontal = new Vector3(along.Z, 0, -along.X);
        spawnNormalVertical = Vector3.Cross(along, spawnNormalHorizontal);
        Line.Width =
            Data.Thickness
            * (State == WebState.Spawned ? Maths.Lerp(1, scaleWidth, _currentScaleTime / scaleWidthDuration) : 1);

        // A density of 10 over 3 metres gives 15 points. Fewer than 2 can't make a line, so none
        // are drawn.
        var count = (int)(Data.PointsDensity * Vector3.Distance(start, finish) * 0.5f);
        Line.PointCount = count < 2 ? 0 : count;
        // The last point stops a segment short of the far end: the cone's stem takes the line the rest of the way.
        for (var i = 0; i < Line.PointCount; i++)
            Line[i] = PointAt((float)i / count, start, finish);
        if (count > 0)
            WebCone.SetPosition(PointAt(1, start, finish), along);
    }

    // The wave is measured from the far end, so it stays put there while the hand moves.
    Vector3 PointAt(float share, Vector3 start, Vector3 finish)
    {
        var point = Vector3.Lerp(start, finish, share);
        var height = _waveAmplitude * _spawnFadeFactor;
        if (height <= LowestWave)
            return point;
        // SinPi turns fully every 2 units: with a WaveFrequency of 0.5 and a factor of 1, a whole
        // wave takes 1 metre. The noise shifts it along the line.
        var waves =
            (Vector3.Distance(finish, point) + _noise)
            / (Data.WaveFrequency * Data.WaveFrequencyFadeFactor.Evaluate(share));
        var vertical = Data.WaveVerticalAmplitudeFadeFactor.Evaluate(share) * float.SinPi(waves + wavePhases.X);
        var horizontal = Data.WaveHorizontalAmplitudeFadeFactor.Evaluate(share) * float.SinPi(waves + wavePhases.Y);
        return point + (spawnNormalHorizontal * horizontal + spawnNormalVertical * vertical) * height;
    }
}
