using System.Diagnostics;
using SDL;

namespace Pekatu.Desktop;

/// <summary>The textures of pictures at their levels of detail. Workers rasterise; only the renderer's thread calls in.</summary>
internal sealed unsafe class PictureTextures(SDL_Renderer* renderer) : IDisposable
{
    private const int BudgetInScreens = 6;
    private const int FramesACellIsKept = 60;
    private const int PreparedWhole = 160 * 160;
    private const float Blurred = 0.6f;

    private static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(2);
    private static readonly float ScreenPixels = DrawList.Frame.Width * DrawList.Frame.Height;
    private static readonly TaskScheduler Background =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler;

    private readonly Dictionary<Patch, List<Level>> levels = [];
    private readonly List<Level> pending = [];
    private readonly List<Level> awaited = [];
    private long frame;

    /// <summary>Orders a fitting level if there is none. Unless <paramref name="exact"/>, another may stand in meanwhile.</summary>
    public void Want(Patch patch, float shown, float frameScale, bool exact)
    {
        var known = LevelsOf(patch);
        var (fitting, sharpest, anyUnderWay) = ((Level?)null, 0f, false);
        foreach (var level in known)
        {
            if (level.Texture is not null) sharpest = Math.Max(sharpest, level.Scale);
            anyUnderWay |= level is { IsPending: true, IsUrgent: true };
            if (Detail.Serves(level.Scale, shown) && fitting?.Texture is null) fitting = level;
        }

        // One at a time, so that a picture that grows or shrinks does not order every level on its way.
        if (fitting is null && anyUnderWay && !exact) return;
        fitting ??= Add(patch, Detail.Level(patch, shown, frameScale));
        fitting.UsedAt = frame;
        if (patch.IsCell) KeepReady(patch.Next, fitting.Scale);
        if (!fitting.IsPending || awaited.Contains(fitting)) return;
        fitting.Hurry();

        // A cell is quick to make, and a character must not vanish for a frame.
        if (patch.IsCell && sharpest == 0 && !exact) fitting.Finish();
        var isQuick = patch.Size.X * patch.Size.Y * fitting.Scale * fitting.Scale < ScreenPixels / 2;
        if (exact || sharpest == 0 || (isQuick && sharpest < shown * Blurred)) awaited.Add(fitting);
    }

    /// <summary>Has the picture rasterised in the background, unless some level of it is known.</summary>
    public void Prepare(Picture picture, float frameScale)
    {
        if (picture == Picture.Solid) return;
        var patch = Patch.FirstOf(picture);
        if (LevelsOf(patch).Count == 0) Add(patch, PreparedScale(patch, frameScale)).Queue();
    }

    /// <summary>Uploads what the frame lacks as the workers finish it, and their other work if that leaves any time.</summary>
    public void Collect(TimeSpan patience, Action<Exception> report)
    {
        var start = Stopwatch.GetTimestamp();
        while (awaited.Count > 0 && Task.WaitAny([.. awaited.Select(level => level.Work)], PatienceLeft()) is >= 0 and var done)
        {
            awaited[done].Upload(renderer, report);
            awaited.RemoveAt(done);
        }

        for (var i = pending.Count - 1; i >= 0 && Stopwatch.GetElapsedTime(start) < SpareTime; i--)
            if (pending[i] is { IsPending: true, Work.IsCompleted: true } level) level.Upload(renderer, report);

        pending.RemoveAll(static level => !level.IsPending);
        awaited.Clear();

        TimeSpan PatienceLeft() =>
            patience == Timeout.InfiniteTimeSpan ? patience : new(Math.Max(0, (patience - Stopwatch.GetElapsedTime(start)).Ticks));
    }

    /// <summary>The level nearest to the scale, sharper rather than blurred.</summary>
    public (Texture Texture, Coverage Coverage)? Nearest(Patch patch, float shown)
    {
        var (best, leastMiss) = ((Level?)null, float.MaxValue);
        foreach (var level in levels[patch])
        {
            var miss = level.Scale >= shown ? level.Scale / shown - 1 : (shown / level.Scale - 1) * 8;
            if (level.Texture is not null && miss < leastMiss) (best, leastMiss) = (level, miss);
        }

        best?.UsedAt = frame;
        return best is null ? null : (best.Texture!, best.Coverage);
    }

    /// <summary>While the textures are over their budget, frees those that have gone unseen the longest.</summary>
    public void EndFrame(float frameScale)
    {
        var excess = -BudgetInScreens * ScreenPixels * frameScale * frameScale;
        foreach (var known in levels.Values)
            foreach (var level in known) excess += level.Pixels;

        while (excess > 0 && Spare(frameScale) is { } spare)
        {
            excess -= spare.Pixels;
            spare.Dispose();
            levels[spare.Patch].Remove(spare);
            if (!spare.Patch.IsCell) Prepare(spare.Patch.Picture, frameScale);
        }

        frame++;
    }

    public void KeepOnly(IReadOnlySet<Picture> pictures)
    {
        foreach (var (patch, known) in levels)
        {
            if (pictures.Contains(patch.Picture)) continue;
            known.ForEach(level => level.Dispose());
            levels.Remove(patch);
        }

        pending.RemoveAll(level => !level.IsPending);

        // The clips that were playing have ended, so their cells need not be kept for another round.
        frame += FramesACellIsKept;
    }

    public void Dispose() => KeepOnly(new HashSet<Picture>());

    /// <summary>A large picture would take much memory before it is seen, if it ever is, so it waits as a small stand-in.</summary>
    private static float PreparedScale(Patch patch, float frameScale) =>
        Detail.Level(patch, patch.Size.X * patch.Size.Y > PreparedWhole ? frameScale / 4 : frameScale, frameScale);

    private List<Level> LevelsOf(Patch patch) => levels.TryGetValue(patch, out var known) ? known : levels[patch] = [];

    /// <summary>The level unseen the longest, other than a stand-in or a cell that its clip will soon come round to.</summary>
    private Level? Spare(float frameScale)
    {
        var (spare, seenBefore) = ((Level?)null, frame);
        foreach (var (patch, known) in levels)
        {
            foreach (var level in known)
            {
                if (level.Texture is null || level.UsedAt >= seenBefore) continue;
                if (patch.IsCell ? level.UsedAt < frame - FramesACellIsKept : level.Scale > PreparedScale(patch, frameScale))
                    (spare, seenBefore) = (level, level.UsedAt);
            }
        }

        return spare;
    }

    private void KeepReady(Patch cell, float scale)
    {
        if (LevelsOf(cell) is [.., var newest]) newest.UsedAt = frame;
        else Add(cell, scale).Queue();
    }

    private Level Add(Patch patch, float scale)
    {
        var level = new Level(patch, scale) { UsedAt = frame };
        levels[patch].Add(level);
        pending.Add(level);
        return level;
    }

    /// <summary>One patch at one scale. It may be both queued and hurried; whichever worker comes first makes it.</summary>
    private sealed class Level(Patch patch, float scale) : IDisposable
    {
        private readonly TaskCompletionSource<Raster?> made = new();
        private Exception? fault;
        private int claimed;

        public Patch Patch => patch;

        public float Scale => scale;

        public float Pixels => Texture is null ? 0 : Texture.Size.X * Texture.Size.Y;

        public Task Work => made.Task;

        public Texture? Texture { get; private set; }

        public Coverage Coverage { get; private set; }

        public bool IsPending { get; private set; } = true;

        public bool IsUrgent { get; private set; }

        public long UsedAt { get; set; }

        public void Queue() => Task.Factory.StartNew(Make, CancellationToken.None, TaskCreationOptions.None, Background);

        public void Hurry()
        {
            if (IsUrgent) return;
            IsUrgent = true;
            Task.Run(Make);
        }

        public void Finish()
        {
            Make();
            Work.Wait();
        }

        public void Upload(SDL_Renderer* renderer, Action<Exception> report)
        {
            IsPending = false;
            using var raster = made.Task.Result;
            if (raster is null) report(fault!);
            else Texture = new Texture(renderer, raster);
        }

        public void Dispose()
        {
            Texture?.Dispose();
            if (IsPending && Interlocked.Exchange(ref claimed, 1) == 1) made.Task.ContinueWith(static work => work.Result?.Dispose());
            IsPending = false;
        }

        private void Make()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 1) return;
            try
            {
                var raster = Artwork.Rasterise(patch, scale, IsUrgent);
                Coverage = Coverage.Of(patch.Picture, raster);
                made.SetResult(raster);
            }
            catch (Exception failure)
            {
                fault = failure;
                made.SetResult(null);
            }
        }
    }
}
