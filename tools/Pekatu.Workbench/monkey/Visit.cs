using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>
/// One spell of a toddler at the controls, on a save of its own, which ends with a search for the way out. Its seed and
/// number decide everything; successive numbers start from each scene in turn, a round on new saves and a round on older ones.
/// </summary>
public sealed class Visit(int seed, int number)
{
    private const int DeedsKept = 12;
    private const int MostStepsOfMischief = 6000;
    private const int SecondsToGetOut = 180;

    private static readonly string[] Languages = ["en", "es", "de", "ru", "ar", "jp"];
    private static readonly string[] LoginSteps = ["ov-mail.php", "ov-reg.php", "ov-otp.php", "ov-unlink.php"];

    private readonly Random chance = new(unchecked(seed * 1_000_003 + number));
    private readonly Watchdog watchdog = new();
    private readonly Queue<string> deeds = new();
    private Player game = null!;

    public long Steps { get; private set; }

    public int Restarts { get; private set; }

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Null if all went well, else what went wrong, what led to it and how to repeat it.</summary>
    public string? Run()
    {
        var start = SceneCatalog.All[number % SceneCatalog.All.Count].Name;
        try
        {
            Begin(start, isAdvanced: number / SceneCatalog.All.Count % 2 == 1);
            var toddler = new Toddler(chance);
            if (chance.Next(2) == 0) Note(() => Sibling.Help(game.Wait(2), chance));
            for (var end = Steps + chance.Next(MostStepsOfMischief); Steps < end;) MakeMischief(toddler);
            FindWayOut(toddler);
            Restart();
            game.WaitForScene("menu_pal").Dispose();
            return null;
        }
        catch (Exception fault)
        {
            var what = fault is Finding { InnerException: null } ? fault.Message : $"{(fault as Finding)?.InnerException ?? fault}";
            return $"In \"{game.SceneName}\" at step {Steps}, having begun in \"{start}\": {what}\n  {string.Join("\n  ", deeds)}\n" +
                $"To repeat it: monkey --seed {seed} --from {number} --steps 1";
        }
    }

    private static string SceneOf(LevelSO level) =>
        level.Arcade ? SceneNames.OfActionLevel(level) : $"Calcula_{DataManager.GetOperationScene(level.Operation)}";

    private void Begin(string scene, bool isAdvanced)
    {
        game = new Player(new Setup { Seed = chance.Next(), Web = PatchyWeb(), Stepper = TakeStep });
        if (isAdvanced || scene is not (SceneNames.Loader or SceneNames.StartUp or "menu_pal"))
            new Profile(chance.Next(3, 13), Languages[chance.Next(Languages.Length)]).Enter(game.World);
        if (isAdvanced) game.Advanced().WithLevelsWon(chance.Next(20, Levels.All.Count + 1));

        // As the map, or else the maths zone, would have opened it.
        var levels = Levels.All.Where(level => SceneOf(level) == scene).ToArray();
        if (levels.Length > 0 && (levels[0].Arcade || chance.Next(3) > 0)) LevelContainer.Choose(levels[chance.Next(levels.Length)]);
        else GameManager.InMathZone = scene.StartsWith("Calcula_", StringComparison.Ordinal);
        game.Open(scene);
    }

    /// <summary>Each step of the login gets through, or finds no network, for the whole visit.</summary>
    private ScriptedWeb PatchyWeb()
    {
        var web = new ScriptedWeb();
        foreach (var file in LoginSteps.Where(_ => chance.Next(5) > 0))
            web.Answer(file, $$"""{"result":"{{(chance.Next(4) > 0 ? "ok" : "no")}}","passkey":"monkey"}""");
        return web;
    }

    private void TakeStep(World world)
    {
        try
        {
            world.Step();
        }
        catch (Exception fault)
        {
            throw new Finding(fault.Message, fault);
        }

        Steps++;
        ScenesSeen.Add(world.SceneName);
        watchdog.Inspect(game);
    }

    private void MakeMischief(Toddler toddler)
    {
        const int DeedsPerRestart = 300;
        const int DeedsPerHelp = 30;
        if (game.Machine.HasQuit || chance.Next(DeedsPerRestart) == 0) Restart();
        else Note(() => chance.Next(DeedsPerHelp) == 0 ? Sibling.Help(game, chance) : toddler.Act(game));
        game.Step(chance.Next(15));
    }

    private void FindWayOut(Toddler toddler)
    {
        if (!toddler.FindWayOut(game, SecondsToGetOut, Note))
            throw new Finding($"There is no way out: {SecondsToGetOut} s of pressing everything led to no other scene.");
    }

    private void Restart()
    {
        Note(() => "restart");
        game.Machine.ClockShift = TimeSpan.FromHours(chance.Next(-3, 30));
        game = game.Restart();
        Restarts++;
    }

    private void Note(Func<string> deed)
    {
        deeds.Enqueue($"{Steps,6} {game.SceneName}: {deed()}");
        if (deeds.Count > DeedsKept) deeds.Dequeue();
    }
}
