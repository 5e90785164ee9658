using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>
/// Makes the car an obstacle to enemies' paths while enemies are about it. It remembers who came in, so that an enemy
/// that dies, leaves the enemy layer or is switched off inside counts as gone rather than staying for good.
/// </summary>
public sealed class EnemyDetector : Component, ITriggerListener
{
    NavObstacle? _obstacle;
    SphereCollider? _sphereCollider;
    readonly List<Collider> _entered = [];

    public int EnteredEnemies => _entered.Count;
    public bool IsObstacleOn => _obstacle is { Enabled: true };

    public void Initialize(CarConfigurations configurations)
    {
        Owner.Layer = configurations.enemyDetectorLayer;
        _obstacle = Get<NavObstacle>();
        _sphereCollider = Get<SphereCollider>();
        _obstacle?.Enabled = false;
        if (_sphereCollider is not null)
            (_sphereCollider.IsTrigger, _sphereCollider.Radius) = (true, configurations.enemyDetectorRadius);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != UnitUtils.EnemyLayer || _entered.Contains(other))
            return;
        _entered.Add(other);
        _obstacle?.Enabled = true;
    }

    public void OnTriggerExit(Collider other)
    {
        _entered.Remove(other);
        Forget();
    }

    protected override void OnPhysicsStep()
    {
        if (_entered.Count > 0)
            Forget();
    }

    void Forget()
    {
        _entered.RemoveAll(IsGone);
        if (_entered.Count == 0)
            _obstacle?.Enabled = false;
    }

    static bool IsGone(Collider collider) =>
        !collider.Exists() || !collider.IsRunning || collider.Owner.Layer != UnitUtils.EnemyLayer;
}
