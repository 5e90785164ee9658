namespace Tarvisk.Skills;

public enum MathOperator
{
    Set,
    Add,
    Multiply,
    Subtract,
    Divide,
}

public enum LogicOperator
{
    Equal,
    NotEqual,
    More,
    Less,
    MoreOrEqual,
    LessOrEqual,
}

public static class MathUtility
{
    /// <summary>An operator outside the list leaves the first number.</summary>
    public static float Operation(float num1, float num2, MathOperator action) =>
        action switch
        {
            MathOperator.Set => num2,
            MathOperator.Add => num1 + num2,
            MathOperator.Multiply => num1 * num2,
            MathOperator.Subtract => num1 - num2,
            MathOperator.Divide => num1 / num2,
            _ => num1,
        };

    /// <summary>An operator outside the list always holds.</summary>
    public static bool Compare(float num1, float num2, LogicOperator action) =>
        action switch
        {
            LogicOperator.Equal => num1.Equals(num2),
            LogicOperator.NotEqual => !num1.Equals(num2),
            LogicOperator.More => num1 > num2,
            LogicOperator.Less => num1 < num2,
            LogicOperator.MoreOrEqual => num1 >= num2,
            LogicOperator.LessOrEqual => num1 <= num2,
            _ => true,
        };

    /// <summary>
    /// Truncates toward zero and saturates at the integer limits, except that positive infinity (a division by zero)
    /// gives the lowest integer; 0 / 0 gives 0.
    /// </summary>
    public static int ToInteger(float value) =>
        float.IsNaN(value) ? 0
        : value == float.PositiveInfinity || value < -2147483648f ? int.MinValue
        : value >= 2147483648f ? int.MaxValue
        : (int)value;
}
