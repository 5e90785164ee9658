using Tarvisk.Core;

namespace Tarvisk.Flow;

public sealed class EffectPoolableElement : AbstractPoolableElement
{
    /// <summary>Seconds until it returns to its pool; when negative, its user returns it.</summary>
    public float lifetime;
    public bool useRealTime;
    public List<IEffectElementModificator?> modificators = [];

    // On the shared runner, so that the wait goes on while the unit that carries the effect is hidden.
    CoroutineContainer Countdown => field ??= new();

    public void SetPower(float power)
    {
        foreach (var modificator in modificators)
            modificator?.SetPower(power);
    }

    public override void OnRetrieved()
    {
        if (lifetime < 0)
            return;
        Countdown.Start(
            useRealTime
                ? CoroutineExtention.WaitForRealTimeAndStart(lifetime, ReturnElement)
                : CoroutineExtention.WaitAndStart(lifetime, ReturnElement)
        );
    }

    public override void OnReturned() => Countdown.Stop();

    protected override void OnDestroyed() => Countdown.Stop();
}

/// <summary>Changes how an effect looks with a power from 0 to 1.</summary>
public interface IEffectElementModificator
{
    void SetPower(float power);
}
