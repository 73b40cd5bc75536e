namespace Quorvel.Engine.Hosting;

/// <summary>The engine log. Any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Error(Exception exception, EngineObject? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.Message, context?.ToString(), exception));

    /// <summary>An error told in words of its own, with the exception that caused it.</summary>
    public static void Error(string message, Exception exception, EngineObject? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, context?.ToString(), exception));

    /// <summary>Runs a call whose failure must end nothing but that call.</summary>
    public static void Guard(Action? call, EngineObject? context = null)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception, context);
        }
    }

    private static void Write(LogLevel level, string message, EngineObject? context) =>
        Written?.Invoke(new LogEntry(level, message, context?.ToString()));
}

public enum LogLevel { Info, Warning, Error }

/// <summary>One message of the log, with the object it is about.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? Context, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Level}: {Told}{(Context is null ? "" : $" [{Context}]")}";

    private string Told => Exception is null ? Message
        : Message == Exception.Message ? Exception.ToString()
        : $"{Message}\n{Exception}";
}
