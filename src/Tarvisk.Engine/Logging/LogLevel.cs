/*
 * Declared from least to most serious, because Log drops entries by comparing levels.
 */
namespace Tarvisk.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
