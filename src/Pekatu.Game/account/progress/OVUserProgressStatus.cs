using System.Text.Json;
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Where the sync stands. It is stored, so that a change made offline is sent at a later start.</summary>
/// <param name="lastTimeStamp">Unix seconds of the last change here, or the server's stamp after an update from it.</param>
/// <param name="setup">The service has not yet accepted a snapshot of this installation.</param>
/// <param name="bHasBeenAChange">A change waits to be sent.</param>
/// <param name="progress">
/// The snapshot that the service last accepted from here or sent here, against which a later answer tells what changed here
/// and what there. What a post carries is read from the stored values as it leaves.
/// </param>
public sealed record OVUserProgressStatus(string lastTimeStamp, bool setup, bool bHasBeenAChange, OVUserProgressData progress)
{
    /// <summary>Null when none is stored, or none that is whole. Its lists are cut to the save's length.</summary>
    public static OVUserProgressStatus? Load() =>
        DataManager.OVProgressStatusJSON is { Length: > 0 } text
        && AccountJson.Parse(text, AccountJson.Default.OVUserProgressStatus) is { } status && status.progress?.Whole() is { } whole
            ? status with { progress = whole } : null;

    public void Store() => DataManager.OVProgressStatusJSON = JsonSerializer.Serialize(this, AccountJson.Default.OVUserProgressStatus);

    public string GetProgressAsJson() => progress.ToJson();
}
