namespace Pekatu.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the lines of the log go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>The run's diagnostics. No secret is ever written here.</summary>
public static class Log
{
    public static void Info(string message) => Platform.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Platform.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message, Component? context = null) =>
        Platform.Current.Log.Write(LogLevel.Error, context is null ? message : $"{message} ({context.Node})");
}
