using Tarvisk.Core;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

public abstract class QteFillStepConfiguration : IQuickTimeEventStepConfiguration
{
    public Sprite? icon;

    /// <summary>From the middle of the screen, in canvas units.</summary>
    public Vector2 screenSpacePosition;

    /// <summary>Real seconds until the step fails.</summary>
    public float maxDuration;

    /// <summary>The fill lost in a real second.</summary>
    public float decaySpeed;

    /// <summary>Game seconds for which the button stays after the end, and then over which it fades.</summary>
    public float hideDelay,
        hideDuration;
}

/// <summary>A button on the screen whose ring must be filled in time.</summary>
public abstract class QteFillStep<T>(T config, IPopupProvider popups) : AbstractQteStep<T>(config)
    where T : QteFillStepConfiguration
{
    readonly CoroutineContainer decayRoutine = new();
    readonly CoroutineContainer hideButtonRoutine = new();
    QTEButtonViewModel? button;
    IDisposable? input;

    public override float Impact => 1;

    protected abstract bool HasTimeLimit { get; }
    protected virtual bool CompletesWhenFull => true;

    /// <summary>The fill gained in a real second, as things stand.</summary>
    protected virtual float FillSpeed => -Config.decaySpeed;

    protected float FillAmount
    {
        get;
        set
        {
            SetProgress(field = Maths.Clamp01(value));
            if (field >= 1 && CompletesWhenFull)
                ButtonFillOnFull();
        }
    }

    QuickTimeEventsPopupViewModel Popup => field ??= popups.Get<QuickTimeEventsPopupViewModel>();

    protected abstract IDisposable ListenTo(QTEButtonViewModel spawned);

    protected override void OnStart()
    {
        // The last run's button may still be fading, and must not take the new one with it.
        input?.Dispose();
        hideButtonRoutine.Stop();
        RemoveButton();

        FillAmount = 0;
        Popup.Buttons.Add(button = new());
        button.Position.Value = Config.screenSpacePosition;
        button.Visibility.Value = 1;
        button.Icon.Value = Config.icon;
        input = ListenTo(button);
        decayRoutine.Start(Decay(button));
    }

    protected override void OnStop() => StepFinished();

    void StepFinished()
    {
        decayRoutine.Stop();
        if (button is null)
            return;
        button.IsActiveTap.Value = false;
        input?.Dispose();
        hideButtonRoutine.Start(Hide(button));
    }

    Routine Decay(QTEButtonViewModel shown)
    {
        for (var elapsed = 0f; !HasTimeLimit || elapsed < Config.maxDuration; elapsed += Time.UnscaledDelta)
        {
            shown.Progress.Value = FillAmount;
            yield return null;
            FillAmount += Time.UnscaledDelta * FillSpeed;
            if (State != QuickTimeEventStepState.Running)
                yield break;
        }
        TimePassed();
    }

    void ButtonFillOnFull()
    {
        StepFinished();
        button!.Progress.Value = 1;
        button.PlayCompleteAnimation.Execute(true);
        CompleteStep();
    }

    void TimePassed()
    {
        StepFinished();
        button!.Progress.Value = 0;
        button.PlayCompleteAnimation.Execute(false);
        FailStep();
    }

    Routine Hide(QTEButtonViewModel shown)
    {
        yield return Wait.Seconds(Config.hideDelay);
        yield return CoroutineExtention.StartLerp(
            Config.hideDuration,
            t => shown.Visibility.Value = 1 - t,
            RemoveButton
        );
    }

    void RemoveButton()
    {
        if (button is not null)
            Popup.Buttons.Remove(button);
        button = null;
    }
}
