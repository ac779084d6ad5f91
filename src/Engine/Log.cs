/*
 * Passes messages of three severities through one private method to the listeners of a single
 * event, before the logging call returns, so a listener's exception reaches the caller.
 */
namespace Tumblecat.Engine;

/// <summary>The engine's console. Whoever hosts the game decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string message, object? context = null) => Write(Severity.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(Severity.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(Severity.Error, message, context);

    /// <summary>
    /// With no listener, the line is dropped and the context's ToString is not called.
    /// </summary>
    static void Write(Severity severity, string message, object? context) =>
        Written?.Invoke(new LogLine(severity, message, context?.ToString()));
}
