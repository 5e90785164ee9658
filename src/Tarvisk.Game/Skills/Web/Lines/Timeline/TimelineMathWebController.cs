using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>
/// A web line that a cutscene draws. It has no frame of its own: it changes only when its track is evaluated, with
/// the phase's progress given by the clip's weight rather than counted here.
/// </summary>
public sealed class TimelineMathWebController : Component
{
    public required LineStrip line;
    public required IWebConeEffect webCone;

    /// <summary>Cosine (1) or sine (0) for the vertical (x) and horizontal (y) wave.</summary>
    (int x, int y) _functionNoise;
    WebState _state;
    Vector3 spawnNormalVertical;
    Vector3 spawnNormalHorizontal;
    Vector3 start;
    Vector3 _finish;
    float _spawnFadeFactor;
    float _progress;
    float _noise;
    float _waveAmplitude;
    float _totalDuration;

    public IMathWebData? Data { get; set; }

    public WebState State
    {
        get => _state;
        set
        {
            if (_state == value)
                return;
            RegenerateNoise();
            _state = value;
        }
    }

    public Vector3 Start => _state == WebState.Destroy ? start + Vector3.Down * Fall : start;

    public Vector3 Finish
    {
        get
        {
            if (_state == WebState.Destroy)
                return _finish + Vector3.Down * Fall;
            var from = Start;
            var dir = (_finish - from).Normalized;
            var k = _state == WebState.Spawned ? 1f : Maths.Clamp01(_progress);
            return from + (_finish - dir * webCone.Height - from) * k;
        }
    }

    float Fall => (Data?.Gravity ?? 0f) * _totalDuration;

    public void UpdateProgress(float duration, float progress, Vector3 from, Vector3 to)
    {
        (_finish, start, _progress) = (to, from, progress);
        if (Data is null || _state == WebState.None)
        {
            SetAlpha(0f);
            return;
        }
        _totalDuration = duration * (1f - progress);
        _spawnFadeFactor = Data.SpawnFadeFactor.Evaluate(_state == WebState.Destroy ? 1f - progress : progress);
        if (_state == WebState.Spawn && _progress == 1f)
            webCone.SpawnAnimation();

        // As a shot line does, but towards the given far point rather than the drawn one.
        var along = (_finish - Start).Normalized;
        spawnNormalHorizontal = new Vector3(along.Z, 0, -along.X);
        spawnNormalVertical = Vector3.Cross(along, spawnNormalHorizontal);

        var count = (int)(Data.PointsDensity * Vector3.Distance(Start, _finish));
        var stored = line.PointCount;
        line.PointCount = count;
        // The cone sits one evaluation behind, on the point the previous update left at this update's last index; a
        // line that has grown since has nothing there yet, so it takes the last point there was.
        if (count != 0)
            webCone.SetPosition(line[Math.Min(count, Math.Max(stored, 1)) - 1], (Finish - Start).Normalized);
        SetAlpha(_progress);
        if (_state != WebState.Destroy)
            line.Width = Data.Thickness;

        if (count <= 1)
            return;
        var (from2, finish) = (Start, Finish);
        for (var i = 0; i < count; i++)
            line[i] = PointAt((float)i / count, from2, finish);
    }

    void SetAlpha(float alpha)
    {
        line.Color = line.Color with { A = alpha };
        webCone.SetAlpha(alpha);
    }

    void RegenerateNoise()
    {
        _noise = Rng.Value;
        var a = Rng.Value;
        var b = Rng.Value;
        _functionNoise = (a >= 0.5f ? 1 : 0, b >= 0.5f ? 1 : 0);
        if (Data is not null)
            _waveAmplitude = RandomServiceProvider.Get().Range(Data.WaveAmplitude.X, Data.WaveAmplitude.Y);
    }

    Vector3 PointAt(float t, Vector3 from, Vector3 finish)
    {
        var p = Vector3.Lerp(finish, from, Maths.Clamp01(1f - t));
        var d = Vector3.Distance(_finish, p);
        var x = (d + _noise) / (Data!.WaveFrequency * Data.WaveFrequencyFadeFactor.Evaluate(t));
        var a = _waveAmplitude * _spawnFadeFactor;
        return p
            + spawnNormalHorizontal
                * (Data.WaveHorizontalAmplitudeFadeFactor.Evaluate(t) * a * Wave(_functionNoise.y, x))
            + spawnNormalVertical * (Data.WaveVerticalAmplitudeFadeFactor.Evaluate(t) * a * Wave(_functionNoise.x, x));
    }

    static float Wave(int cosine, float x) => cosine == 1 ? float.CosPi(x) : float.SinPi(x);
}
