/*
 * Pairs a fixed name with a number that callers may change.
 */
namespace Tarvisk.Core;

public sealed class Stat(string name, float value)
{
    public string Name { get; private set; } = name;
    public float Value { get; set; } = value;
}
