namespace Pekatu.Game.Core;

/// <summary>A clock that does not trust the device's setting: the server's time at start-up plus the time the game has run.</summary>
public sealed class TimeManager : Component
{
    private const string TimePath = "/filetime.php";

    /// <summary>
    /// A post's stamp is 32-bit seconds from 1970, so a server time outside what it can say is refused: a stamp that came out
    /// negative would make every change here older than the account's.
    /// </summary>
    private static readonly long EarliestFileTime = DateTime.UnixEpoch.ToFileTimeUtc();

    private static readonly long LatestFileTime = DateTime.UnixEpoch.AddSeconds(int.MaxValue + 1L).ToFileTimeUtc() - 1;

    private static readonly RunLocal<TimeManager?> s_instance = new();

    private DateTime startUpTime;
    private DateTime currentTime;

    public static TimeManager? Instance => s_instance.Value;

    /// <summary>
    /// Whole seconds from 1970. A device clock set past what 32 bits can say, or a run that passes it, gives the latest
    /// stamp there is rather than one that wraps round to before 1970: changes made then tie with each other, and are never
    /// taken for older than one made before.
    /// </summary>
    public static string GetCurrentTimeAsUnixEpoch() =>
        Instance is { } clock ? Math.Clamp((long)(clock.currentTime - DateTime.UnixEpoch).TotalSeconds, 0, int.MaxValue).ToString()
            : Without("instance", "");

    public static string GetCurrentTimeFile() => Instance?.currentTime.ToFileTimeUtc().ToString() ?? Without("instance", "");

    public static int GetSecondsPastFromThisTimeFile(string timeFile) =>
        Instance is { } clock ? (int)(clock.currentTime - TimeOf(timeFile)).TotalSeconds : Without("Instance", 0);

    public static string GetAddedSecondsToThisTimeFile(string timeFile, int seconds) =>
        Instance is null ? Without("Instance", "0") : TimeOf(timeFile).AddSeconds(seconds).ToFileTimeUtc().ToString();

    /// <summary>Minutes and seconds; from an hour up, hours and minutes.</summary>
    public static string CovertSecondsToFormattedString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours < 1 ? $"{span.Minutes}:{span.Seconds:00}" : $"{span.Hours}:{span.Minutes:00}";
    }

    public static long parseToFileTime(string encodedTime) => long.Parse(encodedTime);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        StartFrom(Time.UtcNow);
        StartRoutine(OVWebRequests.C_Get(OVWebRequests.ServiceUrl(TimePath), TakeServerTime, TakeDeviceTime));
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => currentTime = startUpTime.AddSeconds((long)Time.SinceLaunch.TotalSeconds);

    private static DateTime TimeOf(string timeFile) => DateTime.FromFileTimeUtc(parseToFileTime(timeFile));

    private static T Without<T>(string instance, T answer)
    {
        Log.Info($"TimeManager: {instance} is null");
        return answer;
    }

    private void TakeServerTime(string reply)
    {
        if (!long.TryParse(reply, out var fileTime) || fileTime < EarliestFileTime || fileTime > LatestFileTime)
        {
            Log.Error("TimeManager: The reply is not a file time from 1970 to 2038; using device time instead");
            return;
        }

        Log.Info("TimeManager: Time recieved");
        StartFrom(DateTime.FromFileTimeUtc(fileTime));
    }

    private void TakeDeviceTime(int error, string errorMsg)
    {
        Log.Info($"TimeManager: There was an error getting the time: {errorMsg}");
        Log.Error("TimeManager: Using device time instead");
        StartFrom(Time.UtcNow);
    }

    private void StartFrom(DateTime time) => startUpTime = currentTime = time;
}
