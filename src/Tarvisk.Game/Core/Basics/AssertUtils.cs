/*
 * Checks arguments and throws at the first broken rule, so callers can rely on their values
 * afterwards. The kind of exception tells the kind of mistake: ArgumentNullException for null,
 * ArgumentException for an unfit value, ArgumentOutOfRangeException for one outside its range, and
 * InvalidOperationException when two values stand in the wrong relation. The comparisons all go
 * through Compare, which rejects nulls first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvisk.Core;

/// <summary>Argument checks. Where a name is left out, the argument's own spelling at the call is used.</summary>
public static class AssertUtils
{
    /// <summary>
    /// Hands the argument back, so that a check can stand inside an expression.
    /// </summary>
    public static T NotNull<T>(
        [NotNull] T? argument,
        [CallerArgumentExpression(nameof(argument))] string argumentName = ""
    )
    {
        ArgumentNullException.ThrowIfNull(argumentName);
        return argument ?? throw new ArgumentNullException(argumentName, $"Argument '{argumentName}' can't be null.");
    }

    /// <summary>
    /// Null and empty text give different exceptions; text of spaces alone passes.
    /// </summary>
    public static void NotEmpty(
        [NotNull] string? argument,
        [CallerArgumentExpression(nameof(argument))] string argumentName = ""
    )
    {
        if (NotNull(argument, argumentName).Length == 0)
            throw new ArgumentException($"Argument '{argumentName}' can't be empty.", argumentName);
    }

    /// <summary>The identifier itself, once its text is known not to be empty.</summary>
    public static TId ValidId<TId>(TId? id, [CallerArgumentExpression(nameof(id))] string argumentName = "")
        where TId : EntityId<string>
    {
        // A null id and an id without text both arrive here as null. The name is passed on so that
        // the message shows the caller's expression, not this one.
        NotEmpty(id?.ToString(), argumentName);
        return id!;
    }

    public static void IsValidArg(
        bool condition,
        string argumentName,
        string errorMessage = "Invalid value of argument"
    )
    {
        if (!condition)
            throw new ArgumentException(errorMessage, argumentName);
    }

    public static void GreaterOrEqual<T>(T value1, string name1, T value2, string name2)
        where T : IComparable<T> =>
        Require(
            Compare(value1, name1, value2, name2) >= 0,
            $"The {name1} value must be greater than or equal to the {name2} value"
        );

    public static void Less<T>(T value1, string name1, T value2, string name2)
        where T : IComparable<T> =>
        Require(Compare(value1, name1, value2, name2) < 0, $"The {name1} value must be less than the {name2} value");

    public static void LessOrEqual<T>(T value1, string name1, T value2, string name2)
        where T : IComparable<T> =>
        Require(
            Compare(value1, name1, value2, name2) <= 0,
            $"The {name1} value must be less than or equal to the {name2} value"
        );

    /// <summary>
    /// Both ends belong to the range: 5 passes for [1, 5], and min may equal max.
    /// </summary>
    public static void InRange<T>(T value, string name, T min, T max)
        where T : IComparable<T>
    {
        NotNull(value, name);
        // Reversed bounds are reported as InvalidOperationException, apart from a value that is
        // merely out of range.
        LessOrEqual(min, "min", max, "max");
        if (value.CompareTo(min) < 0 || value.CompareTo(max) > 0)
            throw new ArgumentOutOfRangeException(name, $"The argument value must be in range [{min}, {max}].");
    }

    /// <summary>
    /// Neither end belongs to the range: 5 fails for (1, 5). Equal bounds are refused, as no value
    /// could lie between them.
    /// </summary>
    public static void InRangeExclusive<T>(T value, string name, T min, T max)
        where T : IComparable<T>
    {
        NotNull(value, name);
        Less(min, "min", max, "max");
        if (value.CompareTo(min) <= 0 || value.CompareTo(max) >= 0)
            throw new ArgumentOutOfRangeException(name, $"The argument value must be in range ({min}, {max}).");
    }

    /// <summary>
    /// The left value is checked for null before the right one, each under the name the caller
    /// gave.
    /// </summary>
    static int Compare<T>(T value1, string name1, T value2, string name2)
        where T : IComparable<T> => NotNull(value1, name1).CompareTo(NotNull(value2, name2));

    static void Require(bool holds, string message)
    {
        if (!holds)
            throw new InvalidOperationException(message);
    }
}
