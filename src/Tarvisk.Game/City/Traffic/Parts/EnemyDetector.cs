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
    readonly List<Collider> entered = [];

    public int EnteredEnemies => entered.Count;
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
        if (other.Owner.Layer != UnitUtils.EnemyLayer || entered.Contains(other))
            return;
        entered.Add(other);
        _obstacle?.Enabled = true;
    }

    public void OnTriggerExit(Collider other)
    {
        entered.Remove(other);
        Forget();
    }

    protected override void OnPhysicsStep()
    {
        if (entered.Count > 0)
            Forget();
    }

    void Forget()
    {
        entered.RemoveAll(IsGone);
        if (entered.Count == 0)
            _obstacle?.Enabled = false;
    }

    static bool IsGone(Collider collider) =>
        !collider.Exists() || !collider.IsRunning || collider.Owner.Layer != UnitUtils.EnemyLayer;
}
