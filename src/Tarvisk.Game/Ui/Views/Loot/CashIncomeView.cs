using Tarvisk.Services;

namespace Tarvisk.Ui.Views;

/// <summary>A "+N" that counts up, lingers for more, then flies off and hands its amount on.</summary>
public sealed class CashIncomeView : Component
{
    const float CountSeconds = 1;

    Action<int>? handOn;
    int cashAmount;
    int totalCashAmount;
    bool isVisible = true;
    bool canChangeMoney = true;
    bool isShowRunning;
    bool tryAddCash;

    // What a count that hiding cut short still promised. It is shown again when the count is finished, but it was
    // handed on at the hiding, and is not handed on twice.
    int cutShort;

    public event Action? PlayCollectEffect;

    public required TextLabel Text { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required CanvasClip ShowCashView { get; init; }
    public required CanvasClip HideCashView { get; init; }
    public float DelayBeforeCollection { get; init; } = 2.5f;

    /// <summary>Heard as a won amount starts counting up; none when empty.</summary>
    public string CountSound { get; init; } = "";

    /// <summary>Hiding hands on at once whatever was still being counted.</summary>
    public bool IsVisible
    {
        set
        {
            if (value == isVisible)
                return;
            isVisible = value;
            if (!value)
            {
                cutShort = totalCashAmount - (canChangeMoney ? 0 : cashAmount);
                CompleteChangeCash(totalCashAmount);
                totalCashAmount = 0;
            }
            Owner.SetActive(value);
            Animation.Stop();
            Animation.Sample(ShowCashView, 0);
        }
    }

    public void PlayCashAnimation(int cash, Action<int>? handOn)
    {
        totalCashAmount += cash;
        this.handOn = handOn;
        StartRoutine(Add(cash));
    }

    public void PlayAnimationAfterHide() => StartRoutine(Show(isCounting: false));

    public void CompleteChangeCash(int cash)
    {
        handOn?.Invoke(cash);
        (canChangeMoney, isShowRunning, cashAmount) = (true, false, 0);
    }

    Routine Add(int cash)
    {
        while (!canChangeMoney)
            yield return null;
        tryAddCash = true;
        cashAmount += cash;
        if (!isShowRunning)
            yield return Show(isCounting: true);
    }

    Routine Show(bool isCounting)
    {
        isShowRunning = true;
        Animation.Play(ShowCashView);
        if (isCounting)
            GlobalAudioPlayer.PlaySFX(CountSound);
        yield return Count(isCounting);
        canChangeMoney = false;
        PlayCollectEffect?.Invoke();
        Animation.Play(HideCashView);
        while (Animation.IsPlaying)
            yield return null;
        totalCashAmount -= cashAmount;
        cutShort = 0;
        CompleteChangeCash(cashAmount);
    }

    Routine Count(bool isCounting)
    {
        var shown = 0;
        Text.Text = "+0";
        do
        {
            tryAddCash = false;
            var (start, end) = (shown, cutShort + cashAmount);
            for (var time = 0f; isCounting && time < CountSeconds; time += Time.Delta)
            {
                Text.Text = $"+{start + (int)(time / CountSeconds * (end - start))}";
                yield return null;
            }
            Text.Text = $"+{shown = end}";
            for (var time = 0f; !tryAddCash && time < DelayBeforeCollection / (isCounting ? 1 : 2); time += Time.Delta)
                yield return null;
        } while (tryAddCash);
    }
}
