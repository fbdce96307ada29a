namespace Pekatu.Game.Core;

/// <summary>Gets the body of a reply that came without an error.</summary>
public delegate void ProcessSuccessCallback(string successServerResponse);

/// <summary>Gets the reply's status, 0 when none came, and the error's text.</summary>
public delegate void ProcessErrorCallback(int error, string errorMsg);

/// <summary>
/// Requests to the studio's web service, as routines for the caller to start. Each calls exactly one of its callbacks,
/// unless the routine ends first, which abandons the request.
/// </summary>
public static class OVWebRequests
{
    private const int FirstErrorStatus = 400;

    /// <summary>
    /// As long as a slow service may take to keep a post: the game plays on meanwhile, and a post given up on may still have
    /// been kept, which the game can then only guess.
    /// </summary>
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The address of a path, such as "/filetime.php", on the service's host.</summary>
    public static string ServiceUrl(string path) => Platform.Current.Settings["Account:Host"]?.TrimEnd('/') + path;

    public static IEnumerator<Wait> C_Get(
        string url, ProcessSuccessCallback? successCallback, ProcessErrorCallback? errorCallback, int timeOut = -1) =>
        Send(url, null, successCallback, errorCallback, timeOut);

    public static IEnumerator<Wait> C_Post(
        string url, IReadOnlyList<KeyValuePair<string, string>> form,
        ProcessSuccessCallback? successCallback, ProcessErrorCallback? errorCallback, int timeOut = -1) =>
        Send(url, form, successCallback, errorCallback, timeOut);

    public static IEnumerator<Wait> C_ProcessRequest(
        WebRequest request, ProcessSuccessCallback? successCallback, ProcessErrorCallback? errorCallback)
    {
        using var abandon = new CancellationTokenSource();
        var sending = IsProtected(request.Url)
            ? Platform.Current.Web.Send(request, abandon.Token)
            : Task.FromResult(new WebReply(0, "", "Only HTTPS is allowed beyond this machine"));
        try
        {
            do yield return Wait.NextStep;
            while (!sending.IsCompleted);
        }
        finally
        {
            if (!sending.IsCompleted) abandon.Cancel();
        }

        var reply = sending.Result;
        if (reply is { Error: null, Status: < FirstErrorStatus }) successCallback?.Invoke(reply.Body);
        else errorCallback?.Invoke(reply.Status, reply.Error ?? $"HTTP {reply.Status}");
    }

    private static IEnumerator<Wait> Send(
        string url, IReadOnlyList<KeyValuePair<string, string>>? form,
        ProcessSuccessCallback? success, ProcessErrorCallback? error, int timeOut)
    {
        var limit = timeOut > 0 ? TimeSpan.FromSeconds(timeOut) : DefaultTimeout;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            yield return Wait.For(C_ProcessRequest(new(address, form, limit), success, error));
        else error?.Invoke(0, "Not a web address");
    }

    /// <summary>Requests carry a parent's mail and passkey, so they leave the machine only encrypted.</summary>
    private static bool IsProtected(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
