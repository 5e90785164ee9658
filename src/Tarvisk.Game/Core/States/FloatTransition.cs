namespace Tarvisk.Core;

public interface IFloatTransition
{
    float GetCurrentAcceleration(float deltaTime, float observedParameter);
}

public sealed class FloatTransitionSettings(float transitionAccelerationSpeed, float maxObservedValue, Curve curve)
{
    public float TransitionAccelerationSpeed = transitionAccelerationSpeed;

    /// <summary>Extra gain, by how far the observed share is from the running value.</summary>
    public Curve AccelerationCurve = curve;

    /// <summary>The observed magnitude that counts as 1.</summary>
    public float MaxObservedValue = maxObservedValue;

    public FloatTransitionSettings(FloatTransitionSettings other)
        : this(other.TransitionAccelerationSpeed, other.MaxObservedValue, other.AccelerationCurve) { }
}

/// <summary>Turns an observed speed into an acceleration through a curve.</summary>
public sealed class FloatTransition(FloatTransitionSettings settings) : IFloatTransition
{
    float transitionAcceleration;

    public float GetCurrentAcceleration(float deltaTime, float observedParameter)
    {
        var gain = GetTransitionAcceleration(GetNormalizedParameter(observedParameter));
        var result = gain * settings.TransitionAccelerationSpeed;
        transitionAcceleration = Maths.MoveTowards(0, gain, result * deltaTime);
        return result;
    }

    float GetNormalizedParameter(float observed) =>
        observed == 0 ? 0 : Maths.Clamp01(MathF.Abs(observed) / settings.MaxObservedValue);

    float GetTransitionAcceleration(float normalized) =>
        settings.AccelerationCurve.Evaluate(MathF.Abs(normalized - transitionAcceleration)) + 1;
}
