using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The scenes of the action stages: a level for each text, the episode and the endless run.</summary>
public static class StageScenes
{
    /// <summary>A block is moved when it is two blocks behind the newest: at this length it is by then well out of sight.</summary>
    private const float ShortestBlock = 45;

    public static IEnumerable<SceneDefinition> All =>
    [
        .. LevelFiles.SingleLevels.Select(level => new SceneDefinition(SceneNames.OfActionLevel(level), () => BuildLevel(level))),
        .. LevelFiles.HasEpisode ? [new SceneDefinition(SceneNames.Episode, BuildEpisode)] : Array.Empty<SceneDefinition>(),
        new(SceneNames.Endless, BuildEndless),
    ];

    /// <summary>Builds a level from its file, or from another text in its place.</summary>
    public static void BuildLevel(LevelSO level, string? text = null)
    {
        var kit = StageKit.Build(level.Stage);
        var course = Course.Load(level.LevelName, kit.Band, text);
        Track.Finish(Track.Build(null, course, kit), course, kit.World);

        var title = StagePanels.Title(WorldNames.Of(level.Stage));
        var hasPart = course.Things.Any(thing => thing.Kind == PieceKind.Part);
        StagePanels.LevelNumber(title, level.Stage, level.Level).Node.At(hasPart ? -50 : 0, 0);
        if (Scene.Find<CogerTrozo>()?.Get<Renderer>().Picture is not { } part) return;
        var size = part.Size * 84 / Math.Max(part.Size.X, part.Size.Y);
        title.Child("trozo final").At(72, 0).With(new SpriteRenderer { Size = size }, new TrozoNaveFinal());
    }

    private static void BuildEpisode()
    {
        var kit = StageKit.Build(Levels.Episode);
        var pieces = new Dictionary<string, Node>();
        var x = 0f;
        foreach (var (index, name) in MontajeEpisodio.PiecesOf(MontajeEpisodio.NivelaJugar).Index())
        {
            var course = Course.LoadJoinable(LevelFiles.EpisodePiece(name), kit.Band);
            var track = Track.Build(pieces[name] = new Node($"elemento {name}").Inactive(), course, kit);
            if (name == "final") Track.Finish(track, course, kit.World);
            new Node($"Parte{index + 1}").At(x, 0);
            x += course.Length;
        }

        var title = StagePanels.Title(WorldNames.Of(Levels.Episode));
        Renderer[] numbers = [.. MontajeEpisodio.Levels.Select(level => StagePanels.LevelNumber(title, Levels.Episode, level))];
        new Node("montaje").Add(new MontajeEpisodio { Elementos = pieces, titulosNivel = numbers });
    }

    private static void BuildEndless()
    {
        var stage = Chance.Range(1, Backdrops.Worlds.Count + 1);
        var kit = StageKit.Build(stage, endless: true);
        StagePanels.Title(WorldNames.Of(stage)).Sprite("endless", "buttons/endless", height: 90);
        StageScenery.InTheSky("comet", "worlds/space/comet", height: 3, x: 200, y: 45).With(new EndlessAvance());
        new Node("track").Add(new EndlessSelecciona { BloquesEndless = [.. LevelFiles.EndlessBlocks.Select(file => Block(file, kit))] });
    }

    private static EndlessColoca Block(string file, StageKit kit)
    {
        var course = Course.LoadJoinable(file, kit.Band, ShortestBlock);

        // Built once now, so that a fault in it shows at once and its pictures are ready before it is needed.
        Track.Build(null, course, kit).Inactive().Destroy();
        return new Node("block").Add(new EndlessColoca { Ancho = course.Length, Furnish = block => Track.Build(block, course, kit) });
    }
}
