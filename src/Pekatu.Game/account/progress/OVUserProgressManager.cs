using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Posts both players' progress a second after it changes, and takes the service's when that is the one to keep.</summary>
public sealed class OVUserProgressManager : Component
{
    private const float timeBetweenChecks = 1;
    private const string UnreadableReply = "ProgressManager: Server Error";

    private static readonly RunLocal<OVUserProgressManager?> s_instance = new();

    private OVUserProgressStatus progressStatus = null!;

    /// <summary>What the post in flight carries, the day it left on, and whether it only sends an update's merge back.</summary>
    private (OVUserProgressData Snapshot, DateTime Day, bool Merge)? posted;

    /// <summary>The change waiting to be sent is only the merge of an update.</summary>
    private bool mergeWaits;
    private float currentTimer;
    private bool bSendingInfo;

    public static OVUserProgressManager? Instance => s_instance.Value;

    public required OVUserLoginManager ovUserLoginManager { get; init; }

    public required OVUserProgressAPI ovUserProgressAPI { get; init; }

    /// <summary>Marks a change and stamps it. The post reads what it carries from the stored values as it leaves.</summary>
    public static void DataHasChange()
    {
        if (Instance is { } manager)
        {
            manager.mergeWaits = false;
            manager.Keep(manager.progressStatus with { bHasBeenAChange = true, lastTimeStamp = Now });
        }
        else Log.Info("ProgressManager: Instance is null");
    }

    /// <summary>
    /// Takes the service's progress, but keeps what changed here and not there: what the child did while the post was on its
    /// way, and what the service has not had from here since they last agreed. When that leaves the service's progress short
    /// of what is stored here, the result goes out again.
    /// </summary>
    public void SetNewSaveDataFromServer(OVUserProgressData newProgress, string timeStamp)
    {
        // A new day counts as a change, so it must not begin halfway through the writes.
        DataManager.CheckStatsDate();

        // Read afresh, since a change may have been made while the post was on its way.
        var here = OVUserProgressData.FromStoredValues();
        var (sent, newDay) = posted is { } post ? (post.Snapshot, post.Day != Time.LocalNow.Date) : (here, false);

        // A new installation's own progress gives way to the account's, all but what was played during its first post.
        var agreed = progressStatus.setup ? sent : progressStatus.progress;

        // A service that holds just what this post carried, as after a lost reply, adds nothing of its own: what moved here
        // since the last agreement is in it already, and would be counted twice.
        var merged = newProgress.Holds(sent) ? here : newProgress.Beside(here, sent, agreed, newDay);
        merged.WriteToStoredValues(stored: here);
        if (merged.Holds(newProgress))
        {
            Keep(new(timeStamp, setup: false, bHasBeenAChange: false, newProgress));
            return;
        }

        // The merge is built on the service's progress, so it is no older than that, whatever this clock says. A merge that
        // the service turned down as it stood waits for the next change or start, rather than going out every second.
        var refusedAgain = posted is { Merge: true } && merged.Holds(sent);
        mergeWaits = !refusedAgain;
        Keep(new(Later(Now, timeStamp), setup: false, bHasBeenAChange: !refusedAgain, newProgress));
    }

    /// <summary>
    /// Begins here rather than on creation, when the clock may not exist yet. It listens only once it has a status, because
    /// the reads that make one may carry an older save over and begin a new day, and neither is the child's change.
    /// </summary>
    protected override void OnStart()
    {
        var here = OVUserProgressData.FromStoredValues();
        if (OVUserProgressStatus.Load() is { } stored) progressStatus = stored with { bHasBeenAChange = true };
        else Keep(new(Now, setup: true, bHasBeenAChange: true, here));
        s_instance.Value = this;
        DataManager.ProgressChanged += DataHasChange;
    }

    protected override void OnUpdate()
    {
        if (bSendingInfo || !progressStatus.bHasBeenAChange || !ovUserLoginManager.UserIsLoggedIn()) return;
        currentTimer += Time.Delta;
        if (currentTimer < timeBetweenChecks) return;

        Log.Info("ProgressManager: Cooldown over, waiting for change");
        Log.Info("ProgressManager: Has been a change, send progress");
        currentTimer = 0;
        Send();
    }

    private static string Now => TimeManager.GetCurrentTimeAsUnixEpoch();

    private static string Later(string mine, string theirs) => Seconds(theirs) > Seconds(mine) ? theirs : mine;

    private static long Seconds(string stamp) =>
        long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) ? seconds : -1;

    private void Keep(OVUserProgressStatus status) => (progressStatus = status).Store();

    private void Send()
    {
        bSendingInfo = true;

        // What is stored now, rather than at the last change, so that whatever moved since goes too.
        var snapshot = OVUserProgressData.FromStoredValues();
        progressStatus = progressStatus with { bHasBeenAChange = false };
        posted = (snapshot, Time.LocalNow.Date, mergeWaits);
        mergeWaits = false;
        ovUserProgressAPI.ovProgress(
            DataManager.OVLoginUserMail, DataManager.OVLoginPasskey, snapshot.ToJson(), progressStatus.lastTimeStamp, progressStatus.setup,
            TakeReply, TakeFailure);
    }

    private void TakeReply(string text)
    {
        bSendingInfo = false;
        switch (AccountJson.Parse(text, AccountJson.Default.OVUserProgressAPIResponseData))
        {
            case null:
                Log.Error(UnreadableReply);
                break;
            case { result: "ok" }:
                Log.Info("ProgressManager: Save success");
                Keep(progressStatus with { setup = false, progress = posted?.Snapshot ?? progressStatus.progress });
                break;
            case { result: "update" } reply:
                TakeUpdate(reply);
                break;
            case var reply:
                Log.Info($"ProgressManager: Dont now what to do with result: {reply.result}");
                break;
        }

        posted = null;
    }

    private void TakeUpdate(OVUserProgressAPIResponseData reply)
    {
        if (!OVUserUtils.DoesServerCSMatch(reply.progress + reply.timestamp + OVUserUtils.GetDeviceIdForLogin(), reply.cs))
        {
            Log.Info("ProgressManager: Checksum from server not valid");
            return;
        }

        Log.Info("ProgressManager: set new values to local");
        if (OVUserProgressData.FromJson(reply.progress) is { } snapshot) SetNewSaveDataFromServer(snapshot, reply.timestamp ?? "");
        else Log.Error(UnreadableReply);
    }

    /// <summary>The snapshot goes out again after the next change or the next start.</summary>
    private void TakeFailure(int error, string errorMsg)
    {
        Log.Info("ProgressManager: server error progress data");
        bSendingInfo = false;
        posted = null;
    }
}
