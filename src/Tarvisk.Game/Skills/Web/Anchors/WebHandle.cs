namespace Tarvisk.Skills;

public enum WebHandleType
{
    Environment,
    Enemy,
    Car,
    MissionCar,
}

public interface IWebHandle
{
    WebHandleType Type { get; set; }
    Vector3 Position { get; }
    bool IsFixed { get; }
    bool IsEnemy { get; }
}

/// <summary>An anchor for webs: a point when its collider is a sphere, and otherwise anywhere on that collider.</summary>
public sealed class WebHandle : Component, IWebHandle
{
    IWebHandlesProvider? _handlesProvider;

    public bool IsAvailableForZipping { get; set; }
    public bool IsAvailableForSwinging { get; set; }
    public bool IsEnemy { get; init; }
    public WebHandleType Type { get; set; }

    /// <summary>Whether <see cref="ExtraCompensation"/> counts.</summary>
    public bool HasExtraSettings { get; init; }

    /// <summary>Metres added to its distance from the line of sight: above 0 it is harder to pick, below 0 easier.</summary>
    public float ExtraCompensation { get; init; }

    public Vector3 Position => Transform.Position;
    public Collider? Collider => field.Exists() ? field : field = Get<Collider>();
    public bool IsFixed => Collider is SphereCollider;

    public void Construct(IWebHandlesProvider handlesProvider)
    {
        if (IsEnemy)
            Type = WebHandleType.Enemy;
        _handlesProvider = handlesProvider;
    }

    protected override void OnEnabled() => _handlesProvider?.Add(this);

    protected override void OnDisabled() => _handlesProvider?.Remove(this);
}
