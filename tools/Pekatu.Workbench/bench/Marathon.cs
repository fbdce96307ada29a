using System.Diagnostics;
using Pekatu.Desktop;
using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>The play that the benchmark times. The program's save, web and sound run beside it, so that their cost is counted.</summary>
internal sealed class Marathon : IDisposable
{
    private const float SettledAfter = 60;
    private const float TenMinutes = 600;

    private readonly ScratchFolder scratch = new();
    private readonly HttpWeb web = new();
    private readonly DataFolder folder;
    private readonly PreferencesFile save;
    private readonly Speaker speaker;
    private readonly Recorder recorder;
    private readonly Profile profile;

    public Marathon(Recorder recorder, Profile profile)
    {
        (this.recorder, this.profile, folder) = (recorder, profile, new(scratch.Location));
        var log = new LogFile(folder, Console.Error);
        var mixer = new Mixer(log) { Volume = 0 };
        (save, speaker) = (new(folder, log), new(mixer, log));
        mixer.Play(Sound.Load("music-action"), volume: 1, loop: true);
        Credentials.Of(folder, log).Read("");
    }

    /// <summary>From the first launch through every level, the two challenges and the album, with pointer and keys.</summary>
    public void PlayWholeGame()
    {
        using var play = new Playthrough(new Setup { Store = save.Store, Web = web, Stepper = StepAndSave }, profile.Age);
        foreach (var level in Levels.All)
        {
            if (level is { Stage: Levels.Episode, Level: 1 }) play.GoToWorldMenu();
            play.Win(level);
        }

        play.WinChallenge("screen25");
        play.WinChallenge("screen26");
        play.BrowseAlbum();
    }

    /// <summary>Takes each of a scene's tours, which show what winning does not: hints, pauses, mistakes and lost games.</summary>
    public void Visit(string scene)
    {
        foreach (var tour in Tour.Of(scene))
        {
            using var game = NewPlayer(profile);
            _ = tour.Walk(game, scene).Count();
        }
    }

    /// <summary>Whether the endless run, which builds each block anew, holds on to memory.</summary>
    public Figure[] RunEndless()
    {
        using var game = NewPlayer(profile with { Age = 10 });
        var bot = new RunnerBot(game.Open(SceneNames.Endless));
        var growth = -MemoryAfter(SettledAfter) + MemoryAfter(TenMinutes);
        return
        [
            new("endless minute 1 to 10: growth of the heap", growth.X, "MB", AtMost: 1),
            new("endless minute 1 to 10: growth of the process", growth.Y, "MB", AtMost: 5),
        ];

        Vector2 MemoryAfter(float seconds)
        {
            if (bot.Play(() => bot.Seconds >= seconds).Seconds < seconds) throw new InvalidOperationException(bot.Describe());
            using var process = Process.GetCurrentProcess();
            return new((float)Bench.Megabytes(GC.GetTotalMemory(forceFullCollection: true)), (float)Bench.Megabytes(process.WorkingSet64));
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        save.SaveNow();
        web.Dispose();
        folder.Dispose();
        scratch.Dispose();
    }

    private Player NewPlayer(Profile child)
    {
        var game = new Player(new Setup { Stepper = recorder.Step });
        child.Enter(game.World);
        return game;
    }

    private void StepAndSave(World world)
    {
        recorder.Step(world);
        save.SaveIfDue(TimeSpan.FromSeconds(world.Steps) / World.StepsPerSecond);
    }
}
