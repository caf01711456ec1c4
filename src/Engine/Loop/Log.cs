/*
 * Hands each message and its level to the delegate in Sink, and drops it while none is set.
 */
namespace DuskQuirion.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The debug log. The host decides where it goes.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);
    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
    /// <summary>
    /// The full text carries the stack trace and inner exceptions, which Message alone would lose.
    /// </summary>
    public static void Exception(Exception exception) => Sink?.Invoke(LogLevel.Exception, exception.ToString());
}
