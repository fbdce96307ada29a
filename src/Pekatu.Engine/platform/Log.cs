namespace Pekatu.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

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
