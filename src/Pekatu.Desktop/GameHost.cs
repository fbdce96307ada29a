/*
 * Runs the game in a window, from start-up to exit code. Play starts the icon, opens the data
 * folder, builds a host that wires the services into the world, and calls Run. Run opens the
 * window while the scene is built on another thread, then stays in Loop, which waits for the next
 * step, reads events, steps the world and shows it. Loop ends once device.HasQuit is set, as the
 * window's quit event and the signal handlers do.
 */
using System.Runtime.InteropServices;
using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>One run of the game in a window, on a folder of a player's files.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>What the log says as soon as there is something to see.</summary>
    public const string FirstPictureNote = "First picture";

    private const int IconSide = 128;
    private const int MinimisedNapMilliseconds = 200;

    /// <summary>The save's salt, which the values beside their digests need.</summary>
    private static readonly PreferencesFile.Keystone Salt = new(DataManager.SaltKey, DataManager.HoldsGuardedValues);

    private readonly SystemClock clock = new();
    private readonly Pacer pacer = new();
    private readonly HttpWeb web = new();
    private readonly ThreadWorker advertWorker = new("Adverts");
    private readonly LogFile log;
    private readonly PreferencesFile preferences;
    private readonly AnalyticsFile analytics;
    private readonly DesktopDevice device;
    private readonly Mixer mixer;
    private readonly World world;

    private GameHost(DataFolder folder)
    {
        var settings = Settings.Of(folder);
        // The log comes first because the four services below are handed it.
        log = new LogFile(folder, Console.Error);
        (preferences, analytics, device, mixer) = (new(folder, log, Salt), new(folder, log), new(folder, log), new(log));
        var platform = new Platform
        {
            Preferences = preferences.Store,
            Credentials = Credentials.Of(folder, log),
            Settings = settings,
            Clock = clock,
            Device = device,
            Mixer = mixer,
            Web = web,
            Analytics = analytics,
            Log = log,
            AdvertWorker = advertWorker,
            SurvivesFaults = true,
        };
        world = new World(platform, SceneCatalog.All, Random.Shared.Next());
    }

    /// <summary>Plays from the scene that <paramref name="begin"/> opens until the game is closed, and gives the exit code.</summary>
    public static int Play(string dataFolder, Action<World> begin)
    {
        // Begun before anything else, as it also loads the drawing library.
        var icon = Task.Run(DrawIcon);
        try
        {
            using var folder = new DataFolder(dataFolder);
            // Disposed before the folder, as usings unwind in reverse, so the last save is written
            // while the folder is still held.
            using var host = new GameHost(folder);
            return host.Run(begin, icon);
        }
        catch (StartException refusal)
        {
            Refuse(refusal.Message);
            return 1;
        }
    }

    /// <summary>Says why the game cannot start: on the console, and on Windows, where the game has none, in a box as well.</summary>
    private static unsafe void Refuse(string why)
    {
        Console.Error.WriteLine(why);
        if (OperatingSystem.IsWindows()) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pekatu", why, null);
    }

    public void Dispose()
    {
        // Writes whatever SaveIfDue has not yet written when the loop ends.
        preferences.SaveNow();
        analytics.Dispose();
        web.Dispose();
        advertWorker.Dispose();
    }

    private static Raster DrawIcon()
    {
        var picture = Picture.Load("logos/icon");
        // The scale makes the icon 128 pixels wide: a picture 512 wide is drawn at 0.25.
        return Artwork.Rasterise(picture, IconSide / picture.Size.X);
    }

    /// <summary>
    /// Any fault but a StartException is logged here and becomes exit code 1. A StartException
    /// passes through to Play, which shows its message to the user.
    /// </summary>
    private int Run(Action<World> begin, Task<Raster> icon)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        try
        {
            // The scene is built while this thread waits for the system to open the window.
            var begun = Task.Factory.StartNew(() => begin(world), TaskCreationOptions.LongRunning);
            using var window = new GameWindow(fault => log.Write(LogLevel.Error, fault.Message));
            // Waits for the scene and rethrows its own exception rather than an
            // AggregateException, so that a StartException from begin still gets past the filter
            // below.
            begun.GetAwaiter().GetResult();
            Show(window);
            log.Write(LogLevel.Info, $"{FirstPictureNote}, drawn by {window.RendererName}.");
            using (var raster = icon.Result) window.SetIcon(raster);
            using var speaker = new Speaker(mixer, log);
            Loop(window, speaker);
            world.Dispose();
            log.Write(LogLevel.Info, "Closed.");
            return 0;
        }
        catch (Exception fault) when (fault is not StartException)
        {
            log.Write(LogLevel.Error, $"Pekatu had to stop: {fault}");
            return 1;
        }
    }

    private unsafe void Loop(GameWindow window, Speaker speaker)
    {
        var input = new InputTranslator(world, SDL_GetClipboardText);
        // Starts counting from now, so that the time spent on opening the window does not come due
        // as steps.
        pacer.Restart(clock.SinceLaunch);
        while (!device.HasQuit)
        {
            SDL_DelayNS((ulong)pacer.UntilDue(clock.SinceLaunch).TotalNanoseconds);
            ReadEvents(window, input);
            preferences.SaveIfDue(clock.SinceLaunch);
            speaker.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                // With null the event stays in the queue for ReadEvents. The nap ends at an event
                // or after 200 ms, so saves still fall due while minimised.
                SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
                pacer.Restart(clock.SinceLaunch);
                continue;
            }

            var (scene, steps) = (world.SceneSerial, pacer.TakeDueSteps(clock.SinceLaunch));
            // A step may change the scene, and the steps left over belong to the old one. If three
            // are due and the first opens another scene, the serial differs at i = 1 and the other
            // two are dropped.
            for (var i = 0; i < steps && world.SceneSerial == scene; i++) world.Step();
            if (steps > 0) Show(window);
            window.TakesText = device.TakesText;
            if (device.StaysAwake && SDL_ScreenSaverEnabled()) SDL_DisableScreenSaver();
        }
    }

    private unsafe void ReadEvents(GameWindow window, InputTranslator input)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Set anew for each event, since the window may change size while the queue is being
            // emptied.
            input.WindowSize = window.Size;
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) device.Quit();
            else input.Translate(happened);
        }

        // A minimised window is passed over, so the world keeps the last size it was given.
        if (!window.IsMinimised) world.ScreenSize = ScreenSize.Fitting((int)window.Area.Width, (int)window.Area.Height);
    }

    private void Show(GameWindow window)
    {
        // When window.Show returns true, the pacer restarts, so that the time this picture took is
        // not made up for in a burst of steps.
        if (!window.Show(world)) return;
        log.Write(LogLevel.Info, $"Showing \"{world.SceneName}\".");
        pacer.Restart(clock.SinceLaunch);
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process.
        signal.Cancel = !device.HasQuit;
        // Must come after HasQuit is read above. Otherwise the first signal would find it already
        // true, leave Cancel false and end the process without the final save.
        device.Quit();
    }
}
