using System.Text.Json;
using System.Text.Json.Serialization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Where the sync stands. It is stored, so that a change made offline is sent at a later start.</summary>
/// <param name="lastTimeStamp">Unix seconds of the last change here, or the server's stamp after an update from it.</param>
/// <param name="setup">The service has not yet accepted a snapshot of this installation since it was last linked.</param>
/// <param name="bHasBeenAChange">A change waits to be sent.</param>
/// <param name="progress">
/// The snapshot that the service last accepted from here or sent here, against which a later answer tells what changed here
/// and what there. What a post carries is read from the stored values as it leaves.
/// </param>
/// <param name="progressDay">The day whose counts <paramref name="progress"/> holds as today's; none is taken for today.</param>
/// <param name="linkedBefore">
/// The service has held progress together with this installation, so <paramref name="progress"/> is common ground even
/// while <paramref name="setup"/> says that the installation was linked again. None is taken for "not set up".
/// </param>
/// <param name="unsure">Posts since the agreement whose outcome is unknown: the service may have kept any of them.</param>
/// <param name="deleted">By slot, whether the profile was deleted here since the agreement.</param>
/// <param name="agreedTimeStamp">The stamp of <paramref name="progress"/> on the service. Each change here is stamped later.</param>
public sealed record OVUserProgressStatus(
    string lastTimeStamp, bool setup, bool bHasBeenAChange, OVUserProgressData progress,
    string? progressDay = null, bool? linkedBefore = null, OVUserProgressPost[]? unsure = null, bool[]? deleted = null,
    string? agreedTimeStamp = null)
{
    /// <summary>Null when none is stored, or none that is whole. Its lists are cut to the save's length.</summary>
    public static OVUserProgressStatus? Load() =>
        DataManager.OVProgressStatusJSON is { Length: > 0 } text
        && AccountJson.Parse(text, AccountJson.Default.OVUserProgressStatus) is { } status && status.progress?.Whole() is { } whole
            ? status with
            {
                progress = whole,
                unsure = [.. (status.unsure ?? []).Select(post => post?.Whole()).OfType<OVUserProgressPost>()],
                deleted = status.deleted?.Length == DataManager.Slots ? status.deleted : null,
            }
            : null;

    [JsonIgnore]
    public bool IsLinkedBefore => linkedBefore ?? !setup;

    /// <summary>Nothing has changed here, nor gone out without an answer, since the service last held what is stored here.</summary>
    [JsonIgnore]
    public bool IsAgreed => !bHasBeenAChange && unsure is null or [] && agreedTimeStamp is { } agreed && agreed == lastTimeStamp;

    public bool WasDeleted(int index) => deleted?[index] == true;

    public void Store() => DataManager.OVProgressStatusJSON = JsonSerializer.Serialize(this, AccountJson.Default.OVUserProgressStatus);

    public string GetProgressAsJson() => progress.ToJson();
}

/// <summary>What a post carried, its stamp, and the day whose counts it held as today's.</summary>
public sealed record OVUserProgressPost(OVUserProgressData progress, string timestamp, string day)
{
    public OVUserProgressPost? Whole() => progress?.Whole() is { } whole && timestamp is not null && day is not null ? this with { progress = whole } : null;
}
