using System.Globalization;
using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>Posts both players' progress a second after it changes, and takes the service's when that is the one to keep.</summary>
public sealed class OVUserProgressManager : Component
{
    private const float timeBetweenChecks = 1;
    private const string UnreadableReply = "ProgressManager: Server Error";
    private const int MostUnsurePosts = 4;

    private static readonly RunLocal<OVUserProgressManager?> s_instance = new();

    /// <summary>By slot, a profile deleted here while the post in flight was on its way.</summary>
    private readonly bool[] deletedDuringPost = new bool[DataManager.Slots];

    private OVUserProgressStatus progressStatus = null!;

    /// <summary>What the post in flight carries, and whether it only sends an update's merge back.</summary>
    private (OVUserProgressPost Post, bool Merge)? posted;

    /// <summary>The change waiting to be sent is only the merge of an update.</summary>
    private bool mergeWaits;
    private float currentTimer;
    private bool bSendingInfo;

    public static OVUserProgressManager? Instance => s_instance.Value;

    public required OVUserLoginManager ovUserLoginManager { get; init; }

    public required OVUserProgressAPI ovUserProgressAPI { get; init; }

    /// <summary>
    /// Marks a change and stamps it later than the progress agreed on last, whatever this clock says: stamped the same, it
    /// would give way to a post of that stamp sent again, one of which no answer came. The post reads what it carries from
    /// the stored values as it leaves.
    /// </summary>
    public static void DataHasChange()
    {
        if (Instance is { } manager)
        {
            manager.mergeWaits = false;
            var stamp = Later(Now, After(manager.progressStatus.agreedTimeStamp ?? ""));
            manager.Keep(manager.progressStatus with { bHasBeenAChange = true, lastTimeStamp = stamp });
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
        // A new day must not begin halfway through the writes, and everything is compared as of today.
        DataManager.CheckStatsDate();
        var today = DataManager.StatsDay;

        // Read afresh, since a change may have been made while the post was on its way.
        var here = OVUserProgressData.FromStoredValues();
        var sent = posted is { Post: var post } ? post.progress.RolledOver(post.day != today) : here;

        // Progress that a post carried, handed back, is of that post's day. Otherwise the service's progress counts the day of
        // its last change as today's, unless it counts nothing today, as progress that was rolled over already. A post before
        // one that the service built on is not handed back, though what was built may have come back to its values.
        var built = CommonGround(newProgress, timeStamp);
        var echoed = PostsSinceTheAgreement.SkipWhile(post => built is not null && !ReferenceEquals(post, built))
            .LastOrDefault(post => newProgress.Holds(post.progress));
        var theirs = newProgress.RolledOver(echoed?.day is { } day ? day != today : IsOfAnEarlierDay(timeStamp) && !newProgress.HasNothingToday());

        // A new installation's own progress gives way to the account's, all but what was played during its first post.
        var firstLink = !progressStatus.IsLinkedBefore;
        var ground = firstLink ? sent : (echoed ?? built) is { } common
            ? common.progress.RolledOver(common.day != today)
            : progressStatus.progress.RolledOver(progressStatus.progressDay is { } agreedDay && agreedDay != today);
        var deleted = firstLink ? deletedDuringPost : [.. Enumerable.Range(0, DataManager.Slots).Select(progressStatus.WasDeleted)];
        var merged = theirs.Beside(here, sent, ground, deleted, firstLink);
        merged.WriteToStoredValues(stored: here);
        if (merged.Holds(theirs))
        {
            Keep(Agreed(theirs, today, timeStamp, timeStamp) with { bHasBeenAChange = false, deleted = null });
            return;
        }

        // The merge is built on the service's progress, so it is no older than that, whatever this clock says. A merge that
        // the service turned down as it stood waits for the next change or start, rather than going out every second.
        var refusedAgain = posted is { Merge: true } && merged.Holds(sent);
        mergeWaits = !refusedAgain;
        Keep(Agreed(theirs, today, timeStamp, Later(Now, timeStamp)) with { bHasBeenAChange = !refusedAgain });
    }

    /// <summary>
    /// Begins here rather than on creation, when the clock may not exist yet. It listens only once it has a status, because
    /// the reads that make one may carry an older save over and begin a new day, and neither is the child's change.
    /// </summary>
    protected override void OnStart()
    {
        // Where nothing changed here since the agreement, the post asks for what the service holds, stamped a second before
        // it: sent again as it was, it would replace whatever the other installation posted in that same second, and each
        // would keep its own.
        var here = OVUserProgressData.FromStoredValues();
        if (OVUserProgressStatus.Load() is { } stored)
            progressStatus = stored with { bHasBeenAChange = true, lastTimeStamp = stored.IsAgreed ? Before(stored.lastTimeStamp) : stored.lastTimeStamp };
        else Keep(new(Now, setup: true, bHasBeenAChange: true, here, DataManager.StatsDay));
        s_instance.Value = this;
        DataManager.ProgressChanged += DataHasChange;
        DataManager.ProfileDeleted += TakeDeletion;
        OVUserLoginManager.UserHasManuallyLoggedInEvent += TakeLink;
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

    /// <summary>The stamp a second earlier.</summary>
    private static string Before(string stamp) => Math.Max(Seconds(stamp) - 1, 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stamp a second later, short of the last that a post can carry.</summary>
    private static string After(string stamp) =>
        Math.Min(Seconds(stamp) + 1, int.MaxValue).ToString(CultureInfo.InvariantCulture);

    private static long Seconds(string stamp) =>
        long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) ? seconds : -1;

    /// <summary>Whether a stamp fell on a day before the device's today, the day that its own counts are of.</summary>
    private static bool IsOfAnEarlierDay(string stamp) =>
        Seconds(stamp) is >= 0 and var then
        && (DateTime.UnixEpoch.AddSeconds(then) + (Time.LocalNow - Time.UtcNow)).Date < Time.LocalNow.Date;

    /// <summary>The posts that the service may have kept since the agreement, the one in flight among them.</summary>
    private IEnumerable<OVUserProgressPost> PostsSinceTheAgreement => progressStatus.unsure ?? [];

    /// <summary>
    /// A post of which no answer came, when the service's progress is no older and holds all that only grows in it: the
    /// service kept it, and built on it since. An answer to the post in flight says that it was not kept as it stood, unless
    /// it holds it. Null when none is, and what was agreed last is the common ground.
    /// </summary>
    private OVUserProgressPost? CommonGround(OVUserProgressData theirs, string stamp) =>
        (progressStatus.unsure ?? []).LastOrDefault(post =>
            !ReferenceEquals(post, posted?.Post) && Seconds(stamp) >= Seconds(post.timestamp) && theirs.Covers(post.progress));

    /// <summary>
    /// The status once the service and here hold <paramref name="progress"/> in common, of stamp <paramref name="agreedStamp"/>,
    /// with <paramref name="stamp"/> for the next post. Its deletions stay as they were.
    /// </summary>
    private OVUserProgressStatus Agreed(OVUserProgressData progress, string day, string agreedStamp, string stamp) => progressStatus with
    {
        lastTimeStamp = stamp,
        agreedTimeStamp = agreedStamp,
        setup = false,
        linkedBefore = true,
        progress = progress,
        progressDay = day,
        unsure = null,
    };

    private bool[]? DeletedDuringPost => deletedDuringPost.Contains(true) ? [.. deletedDuringPost] : null;

    private void Keep(OVUserProgressStatus status) => (progressStatus = status).Store();

    /// <summary>Whatever the slot holds next is another child, whose progress no merge may mix with the one before.</summary>
    private void TakeDeletion(int slot)
    {
        if (slot is < 1 or > DataManager.Slots) return;
        if (bSendingInfo) deletedDuringPost[slot - 1] = true;
        var deleted = progressStatus.deleted ?? new bool[DataManager.Slots];
        deleted[slot - 1] = true;
        Keep(progressStatus with { deleted = deleted });
    }

    /// <summary>The first post after a link brings the account's progress back, to be merged with what was played here.</summary>
    private void TakeLink() =>
        Keep(progressStatus with { setup = true, linkedBefore = progressStatus.IsLinkedBefore, bHasBeenAChange = true });

    private void Send()
    {
        bSendingInfo = true;
        Array.Clear(deletedDuringPost);

        // What is stored now, rather than at the last change, so that whatever moved since goes too.
        var snapshot = OVUserProgressData.FromStoredValues();
        var post = new OVUserProgressPost(snapshot, progressStatus.lastTimeStamp, DataManager.StatsDay);
        posted = (post, mergeWaits);
        mergeWaits = false;

        // Until an answer says what became of it, the service may have kept it: the game may even close before one comes.
        Keep(progressStatus with { bHasBeenAChange = false, unsure = [.. (progressStatus.unsure ?? []).Append(post).TakeLast(MostUnsurePosts)] });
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
                // The service took the post whole, deletions and all, but for one made while it was on its way.
                if (posted is { Post: var post })
                    Keep(Agreed(post.progress, post.day, post.timestamp, progressStatus.lastTimeStamp) with { deleted = DeletedDuringPost });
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

    /// <summary>The snapshot goes out again after the next change or the next start. The service may have kept it.</summary>
    private void TakeFailure(int error, string errorMsg)
    {
        Log.Info("ProgressManager: server error progress data");
        bSendingInfo = false;
        posted = null;
    }

}
