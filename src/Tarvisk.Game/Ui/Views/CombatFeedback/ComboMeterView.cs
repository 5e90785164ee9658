/*
 * Counts hits and runs two routines for them: Increase, which animates the number, and
 * ComboExpire, which ends the combo when no further hit comes. A hit restarts both through
 * ShowCurrentValue until Rate sets the state to Completed; from then on hits are counted but not
 * shown. Rate hands the finished count to ComboCompleteAppear, which zeroes the field, so that
 * currentComboValue then gathers the hits of the next combo. Damage, where the settings let it
 * break a combo, drops the count and leads straight back to Inactive.
 */
using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

/// <summary>Counts hits in a row, and rates the combo when it runs out.</summary>
public sealed class ComboMeterView : Component
{
    enum State
    {
        Inactive,
        Active,
        Completed,
    }

    public LocalizedFrasesDatabase? phrases;

    State state;
    int currentComboValue;
    RoutineHandle? expiration;
    RoutineHandle? increase;

    public required ComboMeterSettings ComboMeterSettings { get; init; }
    public required TextLabel HitCountText { get; init; }
    public required TextLabel HitsText { get; init; }
    public required TextLabel QualityText { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Transform Root { get; init; }

    ComboMeterSettings Settings => ComboMeterSettings;

    public void OnEnemyHit()
    {
        currentComboValue++;
        if (state != State.Completed)
            ShowCurrentValue();
    }

    public void OnPlayerDamageReceived()
    {
        if (!Settings.IsComboBreakingEnabled)
            return;

        // Zeroed first, because Deactivate sets the font sizes from it.
        currentComboValue = 0;
        Deactivate();
    }

    /// <summary>
    /// Rates the combo at once instead of after the delay. Unlike ComboExpire, SetCompleted
    /// deactivates whatever was hit during the rating, so the number doesn't come back by itself.
    /// </summary>
    public void OnLevelComplete()
    {
        StopCoroutines();
        StartRoutine(SetCompleted());
    }

    public void Reset()
    {
        HitCountText.Text = HitsText.Text = QualityText.Text = "";
        SetSizes(currentComboValue);
    }

    protected override void OnEnabled()
    {
        // Hiding may have cut the rating's entrance short.
        (Root.LocalScale, CanvasGroup.Alpha, currentComboValue) = (Vector3.One, 1, 0);
        Deactivate();
    }

    void ShowCurrentValue()
    {
        state = State.Active;
        HitCountText.Text = $"{currentComboValue}";
        HitsText.Text = phrases.Translate(currentComboValue == 1 ? "Hit" : "Hits");
        HitCountText.Color = HitsText.Color = Settings.GetTextColor(currentComboValue);
        StopCoroutines();
        increase = StartRoutine(Increase());
        expiration = StartRoutine(ComboExpire());
    }

    /// <summary>
    /// Either routine may be cut off with a font size part of the way along its curve, so the sizes
    /// are set again from the count.
    /// </summary>
    void StopCoroutines()
    {
        StopRoutine(increase);
        StopRoutine(expiration);
        SetSizes(currentComboValue);
    }

    void Deactivate()
    {
        state = State.Inactive;
        StopCoroutines();
        Reset();
    }

    void SetSizes(int count)
    {
        HitCountText.FontSize = Settings.GetCountTextSize(count);
        HitsText.FontSize = Settings.GetHitsTextSize(count);
        QualityText.FontSize = Settings.GetQualityTextSize(count);
    }

    Routine Increase()
    {
        var (size, color) = (Settings.GetCountTextSize(currentComboValue), Settings.GetTextColor(currentComboValue));
        for (var time = 0f; time < Settings.IncreaseDuration; )
        {
            // Time moves on before the curves are read, so the last x can pass 1: with a duration
            // of 0.2 and frames of 0.15 it is 0.75, then 1.5. The line after the loop puts the
            // exact size and colour back.
            var x = (time += Time.Delta) / Settings.IncreaseDuration;
            HitCountText.FontSize = size * Settings.IncreaseCurve.Evaluate(x);
            HitCountText.Color = Color.Lerp(color, Color.White, Settings.IncreaseColorCurve.Evaluate(x));
            yield return null;
        }
        (HitCountText.FontSize, HitCountText.Color) = (size, color);
    }

    Routine ComboExpire()
    {
        // Shortened by the length of Decrease, so that the rating comes DelayBeforeCompleteState
        // after the last hit: for 3 and 1 it waits 2 seconds, then blinks for 1. A hit during the
        // blinking still saves the combo.
        yield return Wait.Seconds(Settings.DelayBeforeCompleteState - Settings.DecreaseDuration);
        yield return Decrease();
        yield return Rate();
        // Hits made during the rating carry over: two of them start the next combo at 2.
        if (currentComboValue >= 1)
            ShowCurrentValue();
        else
            Deactivate();
    }

    Routine SetCompleted()
    {
        yield return Rate();
        Deactivate();
    }

    Routine Rate()
    {
        state = State.Completed;

        // A routine of its own, so that breaking the combo can't leave the meter half faded.
        yield return StartRoutine(ComboCompleteAppear(currentComboValue));
        yield return Wait.Seconds(Settings.CompleteStateDuration);
        QualityText.Text = "";
    }

    Routine Decrease()
    {
        var (count, color) = (currentComboValue, Settings.GetTextColor(currentComboValue));
        var halfBlink = Settings.DecreaseDuration / Settings.BlinksCount / 2;
        for (var time = 0f; time < Settings.DecreaseDuration; )
        {
            var factor = Settings.DecreaseCurve.Evaluate((time += Time.Delta) / Settings.DecreaseDuration);
            HitCountText.FontSize = Settings.GetCountTextSize(count) * factor;
            HitsText.FontSize = Settings.GetHitsTextSize(count) * factor;
            // A triangle wave from 0 up to halfBlink and back. For 1 second and 2 blinks halfBlink
            // is 0.25, so it is 0 at 0, 0.25 at 0.25 and 0 again at 0.5; a BlinkStrength of 4
            // would make that peak fully black.
            var blink = halfBlink - MathF.Abs(Maths.Repeat(time, 2 * halfBlink) - halfBlink);
            HitCountText.Color = Color.Lerp(color, Color.Black, blink * Settings.BlinkStrength);
            yield return null;
        }
    }

    Routine ComboCompleteAppear(int comboValue)
    {
        // Zeroed before the entrance plays, so that hits during it count from 1; comboValue keeps
        // the finished count for the look of the rating.
        currentComboValue = 0;
        QualityText.Text = phrases.Translate(Settings.GetQuality(comboValue));
        QualityText.Color = Settings.GetTextColor(comboValue);
        SetSizes(comboValue);
        for (var time = 0f; time < Settings.CompleteDuration; )
        {
            CanvasGroup.Alpha = time += Time.Delta;
            Root.LocalScale = Vector3.One * Settings.CompleteCurve.Evaluate(time / Settings.CompleteDuration);
            yield return null;
        }
        (Root.LocalScale, CanvasGroup.Alpha) = (Vector3.One, 1);
    }
}
