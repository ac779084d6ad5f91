/*
 * Filters log lines by level and passes the rest to the engine's log. The channel overloads put
 * the channel's name in front and then call the plain ones, so the level check sits in one place
 * for each kind of line. The level is kept per run and starts at Log, which lets everything
 * through.
 */
using EngineLog = Tumblecat.Engine.Log;

namespace GameFramework.Common;

/// <summary>The game's one way to the console, with a level filter and optional channels.</summary>
public static class GameLog
{
    public static LogType logType
    {
        get => PerRun<Filter>.Value.Level;
        set => PerRun<Filter>.Value.Level = value;
    }

    public static void Log(string message, object? context = null)
    {
        if (logType <= LogType.Log)
            EngineLog.Info(message, context);
    }

    public static void LogWarning(string message, object? context = null)
    {
        if (logType <= LogType.Warning)
            EngineLog.Warning(message, context);
    }

    /// <summary>
    /// Errors skip the level check, so no setting silences them here.
    /// </summary>
    public static void LogError(string message, object? context = null) => EngineLog.Error(message, context);

    public static void Log(Enum channel, string message, object? context = null) =>
        Log(FormatChannelMessage(channel, message), context);

    public static void LogWarning(Enum channel, string message, object? context = null) =>
        LogWarning(FormatChannelMessage(channel, message), context);

    public static void LogError(Enum channel, string message, object? context = null) =>
        LogError(FormatChannelMessage(channel, message), context);

    /// <summary>
    /// ObjectPool and "empty" give "[ObjectPool] empty".
    /// </summary>
    public static string FormatChannelMessage(Enum channel, string message) => $"[{channel}] {message}";

    sealed class Filter
    {
        public LogType Level;
    }
}
