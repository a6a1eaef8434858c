/*
 * Puts the level before each message and hands it to the engine's log; a null message leaves only
 * the prefix.
 */
namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Log lines that begin with their level.</summary>
public static class Log
{
    public static void Info(object? message) => EngineLog.Info($"Info : {message}");

    public static void Warning(object? message) => EngineLog.Warning($"Warning : {message}");

    public static void Error(object? message) => EngineLog.Error($"Error : {message}");
}
