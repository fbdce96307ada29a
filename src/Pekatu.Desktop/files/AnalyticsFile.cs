/*
 * Turns each event into a line of JSON and appends it to a journal in the background, through one
 * chain of tasks that keeps the lines in the order of the Record calls. Dispose waits for the
 * chain to end.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Pekatu.Desktop;

/// <summary>Analytics events, one JSON object a line. They never leave the machine.</summary>
public sealed class AnalyticsFile(DataFolder folder, ILog log) : IAnalytics, IDisposable
{
    private readonly Journal journal = new(folder["analytics.jsonl"], message => log.Write(LogLevel.Warning, message));
    private Task writing = Task.CompletedTask;

    public void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // Taken before queueing, so the line bears the time of the call, and entries added to or
        // removed from the dictionary later do not affect it.
        var (time, entries) = (DateTime.UtcNow, parameters.ToArray());
        writing = writing.ContinueWith(_ => journal.Append(Line(time, name, entries)), TaskScheduler.Default);
    }

    public void Dispose() => writing.Wait();

    private static string Line(DateTime time, string name, KeyValuePair<string, object>[] entries)
    {
        var parameters = new JsonObject();
        foreach (var (key, value) in entries)
        {
            // JSON has no number for NaN or infinity, so those fail the guards and are written as
            // text.
            parameters[key] = value switch
            {
                bool flag => flag,
                int number => number,
                long number => number,
                float number when float.IsFinite(number) => number,
                double number when double.IsFinite(number) => number,
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        }

        return new JsonObject { ["time"] = time, ["event"] = name, ["parameters"] = parameters }.ToJsonString();
    }
}
