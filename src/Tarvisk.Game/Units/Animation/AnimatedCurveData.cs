namespace Tarvisk.Units;

public sealed class AnimatedCurveData
{
    public required Curve curve;

    /// <summary>What a curve value of 1 stands for.</summary>
    public float valueScaler;

    public float Evaluate(float time) => valueScaler * curve.Evaluate(time);
}
