using SDL;

namespace Pekatu.Desktop;

/// <summary>The textures of pictures at their levels of detail. Workers rasterise; only the renderer's thread calls in.</summary>
internal sealed unsafe class PictureTextures(SDL_Renderer* renderer) : IDisposable
{
    private const int SpareLevelFrames = 600;
    private const int PixelsUploadedPerFrame = 1 << 20;

    private static readonly TaskScheduler Background =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler;

    private readonly Dictionary<Picture, List<Level>> levels = [];
    private readonly List<Level> pending = [];
    private readonly List<Task> awaited = [];
    private long frame;

    public bool IsBusy => pending.Count > 0;

    /// <summary>Orders a fitting level if there is none. Unless <paramref name="exact"/>, any level spares the wait.</summary>
    public void Want(Picture picture, float shown, float frameScale, bool exact)
    {
        var known = LevelsOf(picture);
        var (fitting, anyReady, anyUnderWay) = ((Level?)null, false, false);
        foreach (var level in known)
        {
            anyReady |= level.Texture is not null;
            anyUnderWay |= level is { IsPending: true, IsUrgent: true };
            if (Detail.Serves(level.Scale, shown) && fitting?.Texture is null) fitting = level;
        }

        // One at a time, so that a picture that grows or shrinks does not order every level on its way.
        if (fitting is null && anyUnderWay && !exact) return;
        fitting ??= Add(picture, Detail.Level(picture, shown, frameScale));
        fitting.UsedAt = frame;
        if (!fitting.IsPending) return;
        fitting.Hurry();
        if (exact || !anyReady) awaited.Add(fitting.Work);
    }

    /// <summary>Has the picture rasterised in the background, unless some level of it is known.</summary>
    public void Prepare(Picture picture, float frameScale)
    {
        if (picture == Picture.Solid || LevelsOf(picture).Count > 0) return;

        // The large sheets are mostly shown small, and would take most of the memory.
        var isLarge = picture.Size.X * picture.Size.Y > DrawList.Frame.Width * DrawList.Frame.Height;
        Add(picture, Detail.Level(picture, isLarge ? frameScale / 2 : frameScale, frameScale)).Queue();
    }

    /// <summary>Waits for what the frame lacks, and uploads what the workers have finished.</summary>
    public void Collect(TimeSpan patience, Action<Exception> report)
    {
        if (awaited.Count > 0) Task.WaitAll([.. awaited], patience);
        awaited.Clear();

        var uploaded = 0f;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var level = pending[i];
            if (!level.Work.IsCompleted || (uploaded > PixelsUploadedPerFrame && !level.IsUrgent)) continue;
            pending.RemoveAt(i);
            level.Upload(renderer, report);
            if (level.Texture is { } texture) uploaded += texture.Size.X * texture.Size.Y;
        }
    }

    /// <summary>The level nearest to the scale, sharper rather than blurred.</summary>
    public (Texture Texture, Coverage Coverage)? Nearest(Picture picture, float shown)
    {
        var (best, leastMiss) = ((Level?)null, float.MaxValue);
        foreach (var level in levels[picture])
        {
            var miss = level.Scale >= shown ? level.Scale / shown - 1 : (shown / level.Scale - 1) * 8;
            if (level.Texture is not null && miss < leastMiss) (best, leastMiss) = (level, miss);
        }

        best?.UsedAt = frame;
        return best is null ? null : (best.Texture!, best.Coverage);
    }

    /// <summary>Frees the levels that have long been passed over for another of the same picture.</summary>
    public void EndFrame()
    {
        if (++frame % World.StepsPerSecond != 0) return;
        foreach (var known in levels.Values)
        {
            var latest = 0L;
            foreach (var level in known)
                if (level.Texture is not null) latest = Math.Max(latest, level.UsedAt);
            for (var i = known.Count - 1; i >= 0; i--)
            {
                if (known[i].IsPending || known[i].UsedAt >= Math.Min(latest, frame - SpareLevelFrames)) continue;
                known[i].Dispose();
                known.RemoveAt(i);
            }
        }
    }

    public void KeepOnly(IReadOnlySet<Picture> pictures)
    {
        foreach (var (picture, known) in levels)
        {
            if (pictures.Contains(picture)) continue;
            known.ForEach(level => level.Dispose());
            levels.Remove(picture);
        }

        pending.RemoveAll(level => !level.IsPending);
    }

    public void Dispose() => KeepOnly(new HashSet<Picture>());

    private List<Level> LevelsOf(Picture picture) => levels.TryGetValue(picture, out var known) ? known : levels[picture] = [];

    private Level Add(Picture picture, float scale)
    {
        var level = new Level(picture, scale) { UsedAt = frame };
        levels[picture].Add(level);
        pending.Add(level);
        return level;
    }

    /// <summary>One picture at one scale. It may be both queued and hurried; whichever worker comes first makes it.</summary>
    private sealed class Level(Picture picture, float scale) : IDisposable
    {
        private readonly TaskCompletionSource<Raster?> made = new();
        private Exception? fault;
        private int claimed;

        public float Scale => scale;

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
                var raster = Artwork.Rasterise(picture, scale, IsUrgent);
                Coverage = Coverage.Of(picture, raster);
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
