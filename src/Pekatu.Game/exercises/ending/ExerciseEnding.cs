using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>How every exercise tells the child the outcome: of one answer by a sound, of the whole exercise by a panel.</summary>
public sealed class ExerciseEnding : Component
{
    /// <summary>The canvas of the head-up display, hidden when the exercise is over.</summary>
    public required Node Hud { get; init; }

    public required Feedback_win FeedbackWin { get; init; }

    public required Node FeedbackLose { get; init; }

    public required script_maslevel Script_maslevel { get; init; }

    public required CollectibleEntrega _collectibleEntrega { get; init; }

    /// <summary>A challenge's pencils go to its own level, however it was reached; those of practice in the maths zone to none.</summary>
    private static LevelSO? RewardedLevel => Scene.Name switch
    {
        SceneNames.AdditionChallenge => Levels.AdditionChallenge,
        SceneNames.SubtractionChallenge => Levels.SubtractionChallenge,
        SceneNames.DivisionChallenge => null,
        _ => GameManager.InMathZone ? null : GameManager.CurrentLevel,
    };

    public void PlayRight() => Play("Sonido_acertado");

    public void PlayWrong() => Play("Sonido_error");

    public void PlayWon() => Play("Sonido_pantallaganada");

    public void PlayLost() => Play("Sonido_pantallaperdida");

    /// <summary>Shows the win panel, and awards the pencils and any collectible.</summary>
    public void Win(DataManager.OperationType juego, int errores, int pencils)
    {
        PlayWon();
        FeedbackWin.Node.Active = true;
        _collectibleEntrega.SetDatos(juego, errores);
        FeedbackWin.MostrarLapices(pencils);
        Script_maslevel.SetLevel(pencils);
        if (RewardedLevel is { } level) DataManager.SetStars(level.Stage, level.Level, pencils);
    }

    public void Lose()
    {
        Hud.Active = false;
        FeedbackLose.Active = true;
        PlayLost();
    }

    private static void Play(string trigger) => Scene.Get<SoundTrigger>(trigger).SonarClin();
}
