namespace Tarvisk.Engine;

/// <summary>Initialised once, in binding order, when the container starts.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame, after the components' frame callbacks.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every frame, after the components' late callbacks.</summary>
public interface ILateTickable
{
    void LateTick();
}
