namespace Tarvisk.Features;

/// <summary>Something that hero sense finds. It needs a collider beside it.</summary>
public abstract class BaseHeroSenseObject : Component
{
    public required HeroSenseObjectsSetConfig HighlightItemSetConfig { get; init; }

    /// <summary>What analytics know it by.</summary>
    public int ID { get; private set; }

    /// <summary>False once it is no longer worth finding.</summary>
    public bool IsActive { get; set; } = true;
    public bool IsHighlighted { get; protected set; }
    public abstract bool IsEnemy { get; }

    protected HeroSenseObjectConfig HighlightConfig =>
        HighlightItemSetConfig.GetHighlightConfig(IsEnemy ? HeroSenseObjectType.Enemy : HeroSenseObjectType.Item);

    protected SignalBus? Signals { get; private set; }

    public void Init(int id) => ID = id;

    public void HighlightOn(SignalBus signalBus)
    {
        SendAnalytics();
        SetHighlightSettings();
        (Signals, IsHighlighted) = (signalBus, true);
        StartDelayBeforeHighlightOff();
    }

    protected virtual void SendAnalytics() { }

    protected abstract void SetHighlightSettings();

    protected virtual void StartDelayBeforeHighlightOff() { }
}
