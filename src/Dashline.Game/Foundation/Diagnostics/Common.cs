namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Warnings and assertions. A context object is named at the end of its warning.</summary>
public static class Common
{
    /// <summary>Writes nothing: chatter is switched off in every build.</summary>
    public static void Log(object? message) { }

    /// <inheritdoc cref="Log(object)"/>
    public static void Log(string format, params object?[] args) { }

    public static void LogWarning(object? message, SceneObject? context) =>
        EngineLog.Warning(context is null ? $"{message}" : $"{message} (on {context})");

    public static void LogWarning(SceneObject? context, string format, params object?[] args) =>
        LogWarning(UtilityGame.Format(format, args), context);

    /// <summary>Warns when the condition does not hold.</summary>
    public static void Warning(bool condition, object? message, SceneObject? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    /// <inheritdoc cref="Warning(bool, object, SceneObject)"/>
    public static void Warning(bool condition, SceneObject? context, string format, params object?[] args)
    {
        if (!condition)
            LogWarning(context, format, args);
    }

    public static void Assert(bool condition, string message = "")
    {
        if (!condition)
            throw new AssertionException(message);
    }

    public static void Assert(bool condition, string format, params object?[] args)
    {
        if (!condition)
            throw new AssertionException(UtilityGame.Format(format, args));
    }
}

public sealed class AssertionException(string message) : Exception(message);
