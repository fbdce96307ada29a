/*
 * Pairs the name of each scene with the method that builds it. The position in the list carries
 * meaning, since loading the next scene follows it, so an entry put in the middle changes what
 * comes after its neighbour.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Scenes;

/// <summary>Every scene of the game, in the order that <see cref="Scene.LoadNext"/> follows.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// The list is made once, but the builders in it are stored, not called. The lambdas fix the
    /// challenge flag, which lets one builder serve both the plain exercise and its challenge.
    /// Range takes a start and a count, so Range(2, 5) yields stage2 to stage6; these share
    /// BuildStage, which is given no stage number from here.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        // Starting
        new(SceneNames.Loader, LoaderScene.Build),
        new(SceneNames.StartUp, CompanyScene.Build),
        new(SceneNames.Title, TitleScene.Build),

        // Menus
        new(SceneNames.WorldMenu, WorldMenuScene.Build),
        new(SceneNames.Map, MapScene.Build),

        // Multiple-choice exercises
        new("Calcula_identifica", RaceScene.Build),
        new("Calcula_sumas", () => AdditionScene.Build(challenge: false)),
        new("Calcula_series", SeriesScene.Build),
        new("Calcula_restas", () => SubtractionScene.Build(challenge: false)),
        new("Calcula_multi", MultiplicationScene.Build),
        new("Calcula_divi", () => DivisionScene.Build(challenge: false)),
        new(SceneNames.AdditionChallenge, () => AdditionScene.Build(challenge: true)),
        new(SceneNames.SubtractionChallenge, () => SubtractionScene.Build(challenge: true)),
        new(SceneNames.DivisionChallenge, () => DivisionScene.Build(challenge: true)),

        // Coin exercises and the maths zone
        new("Calcula_contar", CountingScene.Build),
        new("Calcula_contarsumar", CountAndAddScene.Build),
        new(SceneNames.MathsZone, MathsZoneScene.Build),

        // Action stages
        .. StageScenes.All,

        // The ship
        new(SceneNames.Ship, ShipScene.Build),

        // Older screens
        new(SceneNames.OlderFront, SelectGameScene.Build),
        new("configuration", OlderSettingsScenes.BuildConfiguration),
        new("SelectLanguage", OlderSettingsScenes.BuildLanguages),
        new("Credits", OlderCreditsScene.Build),
        new("stagereto", StageSelectScene.BuildChallenges),
        .. Enumerable.Range(2, 5).Select(stage => new SceneDefinition($"stage{stage}", StageSelectScene.BuildStage)),
    ];
}
