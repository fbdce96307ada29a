using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>The service's reply to a snapshot. Its progress is a snapshot's JSON text.</summary>
public sealed record OVUserProgressAPIResponseData(
    string? result = null, string? progress = null, string? timestamp = null, string? cs = null);

/// <summary>The request that posts a snapshot.</summary>
public sealed class OVUserProgressAPI : AccountAPI
{
    private const string ovProgressURL = "ov-progress.php";

    public void ovProgress(
        string mail, string passkey, string progress, string timestamp, bool setup,
        ProcessSuccessCallback? success, ProcessErrorCallback? error) =>
        Post(ovProgressURL, success, error,
        [
            ("mail", mail), ("passkey", passkey), ("device", DeviceId), ("app", AppId),
            ("progress", progress), ("timestamp", timestamp), ("setup", Word(setup)),
            ("cs", Sign(mail, passkey, DeviceId, AppId, progress, timestamp, Word(setup))),
        ]);
}
