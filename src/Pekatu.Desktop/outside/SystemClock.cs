/*
 * Takes dates from the system clock, but counts SinceLaunch from this object's construction with
 * Stopwatch, which clock changes leave alone.
 */
using System.Diagnostics;

namespace Pekatu.Desktop;

/// <summary>The machine's real time.</summary>
internal sealed class SystemClock : IClock
{
    private readonly long launch = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    public TimeSpan SinceLaunch => Stopwatch.GetElapsedTime(launch);
}
