namespace Tarvisk.Units;

/// <summary>The beam that warns the hero of a shot.</summary>
public sealed class WeaponLaser : Component
{
    const float Overshoot = 0.25f;

    public required LineStrip Laser;

    /// <summary>A marker for the end of the beam.</summary>
    public Transform? laserEndPointObject;
    public float maxDistance = 100;

    /// <summary>Seconds in which the beam grows to its width.</summary>
    public float showDuration = 0.1f;

    readonly RayHit[] _raycastHits = new RayHit[8];
    readonly LayerMask hitLayers = LayerMask.Of("Player", "SkillUsing");
    float _lineWidth;
    float shownFor;

    public bool IsEnabled
    {
        get => Laser.Enabled;
        set
        {
            if (value == Laser.Enabled)
                return;
            Show(value);
            if (value)
                DrawLaser();
        }
    }

    public void SetMaxDistance(float value) => maxDistance = value;

    public void DrawLaser()
    {
        var end = BeamEnd();
        laserEndPointObject?.Position = end;
        Laser.SetPoints(Transform.Position, end);
        Laser.Width = shownFor < showDuration ? _lineWidth * shownFor / showDuration : _lineWidth;
    }

    protected override void OnCreated()
    {
        _lineWidth = Laser.Width;
        Show(false);
    }

    // Late, so that the beam starts where the animation has put the gun.
    protected override void OnLateFrame()
    {
        if (!IsEnabled)
            return;
        shownFor += Time.Delta;
        DrawLaser();
    }

    void Show(bool shown)
    {
        Laser.Enabled = shown;
        laserEndPointObject?.Owner.SetActive(shown);
        shownFor = 0;
    }

    Vector3 BeamEnd()
    {
        var (start, forward) = (Transform.Position, Transform.Forward);
        foreach (
            var hit in _raycastHits.AsSpan(0, Physics.Raycast(start, forward, _raycastHits, maxDistance, hitLayers))
        )
            if (hit.Owner.Tag == "Player")
                return hit.Point + forward * Overshoot;
        return start + forward * maxDistance;
    }
}
