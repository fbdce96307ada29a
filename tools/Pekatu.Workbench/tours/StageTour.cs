using Pekatu.Game.Core;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Every action stage at several points along its way, as the bot plays it.</summary>
public sealed class StageTour : Tour
{
    /// <summary>Set, it is the distance between two pictures: 40 shows all of a level.</summary>
    private const string SpacingVariable = "PEKATU_SHOT_SPACING";

    public override IEnumerable<string> Scenes => StageScenes.All.Select(scene => scene.Name);

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        if (scene == SceneNames.Endless) return Along(game.Open(scene), "", limit: 900);
        var levels = Levels.All.Where(level => level.Arcade && SceneNames.OfActionLevel(level) == scene);
        return levels.SelectMany(level => Along(RunnerBot.Open(game, level), scene == SceneNames.Episode ? $"{level.Level}-" : ""));
    }

    private static IEnumerable<string> Along(Player game, string prefix, int limit = int.MaxValue)
    {
        var spacing = int.TryParse(Environment.GetEnvironmentVariable(SpacingVariable), out var given) && given > 0 ? given : 120;
        game.Wait(2.5f);
        yield return prefix + "start";
        var bot = new RunnerBot(game);
        for (var x = spacing / 2; x < limit && !bot.Stage.IsOver && !bot.IsStuck; x += spacing)
        {
            bot.PlayTo(x);
            yield return $"{prefix}x{bot.Tod.Position.X:0000}";
        }
    }
}

/// <summary>The hints and panels of the first level, and the panels of the endless run.</summary>
internal sealed class StagePanelsTour : Tour
{
    public override IEnumerable<string> Scenes => ["nivel1_2", SceneNames.Endless];

    public override IEnumerable<string> Walk(Player game, string scene) => scene == SceneNames.Endless ? Endless(game) : FirstLevel(game);

    private static IEnumerable<string> FirstLevel(Player game)
    {
        var bot = new RunnerBot(RunnerBot.Open(game, Levels.Get(1, 2)));
        bot.Play(() => Scene.Find("hint throw") is not null);
        game.Press(Key.Escape).Wait(0.5f);
        yield return "pause";
        game.Tap("PlayPause");
        bot.Idle = true;
        bot.Play();
        game.Wait(1.5f);
        yield return "revive";
        game.Tap("BotonNo").Wait(0.7f);
        yield return "fall";
        game.Wait(1.5f);
        yield return "lose";
        game.Tap("replay").Step();
        new RunnerBot(game).Play();
        game.Wait(4);
        yield return "win";
    }

    private static IEnumerable<string> Endless(Player game)
    {
        foreach (var (state, distance) in new[] { ("record", 500), ("lose", 0) })
        {
            game.Open(SceneNames.Endless).Wait(2);
            if (game.Sees("advert-close")) game.Tap("advert-close").Wait(0.5f);
            var bot = new RunnerBot(game).PlayTo(distance);

            // A step or a wall only holds Tod up, so he hops on until something beats him.
            for (var hops = 0; hops < 200 && !bot.Stage.IsOver; hops++) game.Press(Key.Space).Wait(1.3f);
            game.Wait(2.5f);
            yield return state;
        }
    }
}

/// <summary>Each lesson's card beside the thing it is about: as it comes up, and as the bot makes the press it teaches.</summary>
internal sealed class LessonTour : Tour
{
    /// <summary>In the order of <see cref="Move"/>.</summary>
    private static readonly string[] Moves = ["jump", "slide", "throw"];

    public override IEnumerable<string> Scenes =>
        from level in LevelFiles.SingleLevels
        where Course.Load(level.LevelName, AgeBand.All[0]).Cues.Any(cue => cue.Piece.Has(Word.Teach | Word.Reteach | Word.Remind))
        select SceneNames.OfActionLevel(level);

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        var level = LevelFiles.SingleLevels.First(level => SceneNames.OfActionLevel(level) == scene);
        var bot = new RunnerBot(RunnerBot.Open(game, level));
        for (var lesson = 1; ; lesson++)
        {
            bot.Play(() => Shown() is not null);
            if (bot.Stage.IsOver || Shown() is not { } move) yield break;
            var steps = 0;
            bot.Play(() => ++steps > 27);
            yield return $"lesson{lesson}-{move}";
            var press = bot.Presses.First(press => press.Move == (Move)Array.IndexOf(Moves, move)).X;
            bot.Play(() => Shown() is null || bot.Tod.Position.X >= press);
            if (Shown() is not null) yield return $"lesson{lesson}-{move}-at-press";
            bot.Play(() => Shown() is null);
        }
    }

    private static string? Shown() => Moves.FirstOrDefault(move => Scene.Find($"hint {move}") is not null);
}
