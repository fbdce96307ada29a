namespace Pekatu.Desktop;

/// <summary>The log. Errors also go to the console, where they are seen even when the disk is the trouble.</summary>
public sealed class LogFile(DataFolder folder, TextWriter console) : ILog
{
    public const string Name = "pekatu.log";

    private readonly Journal journal = new(folder[Name], console.WriteLine);
    private string? lastError;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            // A fault in an update comes again sixty times a second.
            if (Interlocked.Exchange(ref lastError, message) == message) return;
            console.WriteLine(message);
        }

        journal.Append($"{DateTime.UtcNow:O} {level}: {message}");
    }
}
