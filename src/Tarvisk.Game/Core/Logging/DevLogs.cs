/*
 * Hands each message to the engine's log at the matching level; the overload with a scene object
 * adds that object's name in brackets after the text.
 */
namespace Tarvisk.Core;

/// <summary>The game's one way into the log.</summary>
public static class DevLogs
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void Log(SceneObject context, string message) => Engine.Log.Info($"{message} ({context.Name})");

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    public static void LogError(string message) => Engine.Log.Error(message);

    public static void LogException(Exception exception) => Engine.Log.Exception(exception);
}
