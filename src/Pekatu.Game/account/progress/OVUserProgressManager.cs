using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Posts both players' progress a second after it changes, and takes the service's when that is the one to keep.</summary>
public sealed class OVUserProgressManager : Component
{
    private const float timeBetweenChecks = 1;
    private const string UnreadableReply = "ProgressManager: Server Error";

    private static readonly RunLocal<OVUserProgressManager?> s_instance = new();

    private OVUserProgressStatus progressStatus = null!;
    private OVUserProgressData? posted;
    private float currentTimer;
    private bool bSendingInfo;

    public static OVUserProgressManager? Instance => s_instance.Value;

    public required OVUserLoginManager ovUserLoginManager { get; init; }

    public required OVUserProgressAPI ovUserProgressAPI { get; init; }

    public static void DataHasChange()
    {
        if (Instance is { } manager) manager.Keep(Changed(manager.progressStatus.setup));
        else Log.Info("ProgressManager: Instance is null");
    }

    /// <summary>
    /// What the child did while the post was on its way is newer than the server's answer to it, so a profile changed
    /// meanwhile stays as it is here, and goes out again.
    /// </summary>
    public void SetNewSaveDataFromServer(OVUserProgressData newProgress, string timeStamp)
    {
        // A new day counts as a change, so it must not begin halfway through the writes.
        DataManager.CheckStatsDate();

        // Read afresh, since a lost exercise changes the levels and counts without a word.
        var here = OVUserProgressData.FromStoredValues();
        if (newProgress.WriteToStoredValuesBeside(here, sent: posted ?? here)) Keep(Changed(setup: false));
        else Keep(new(timeStamp, setup: false, bHasBeenAChange: false, newProgress));
    }

    /// <summary>
    /// Begins here rather than on creation, when the clock may not exist yet. It listens only once it has a status, because
    /// the reads that make one may carry an older save over and begin a new day, and both report a change.
    /// </summary>
    protected override void OnStart()
    {
        if (OVUserProgressStatus.Load() is { } stored) progressStatus = stored with { bHasBeenAChange = true };
        else Keep(Changed(setup: true));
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

    private static OVUserProgressStatus Changed(bool setup) =>
        new(TimeManager.GetCurrentTimeAsUnixEpoch(), setup, bHasBeenAChange: true, OVUserProgressData.FromStoredValues());

    private void Keep(OVUserProgressStatus status) => (progressStatus = status).Store();

    private void Send()
    {
        bSendingInfo = true;
        progressStatus = progressStatus with { bHasBeenAChange = false };
        var (progress, timeStamp, setup) = (progressStatus.GetProgressAsJson(), progressStatus.lastTimeStamp, progressStatus.setup);

        // What is stored as the post leaves, which a change made before the reply, told or not, moves away from.
        posted = OVUserProgressData.FromStoredValues();
        ovUserProgressAPI.ovProgress(DataManager.OVLoginUserMail, DataManager.OVLoginPasskey, progress, timeStamp, setup, TakeReply, TakeFailure);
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
                Keep(progressStatus with { setup = false });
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
