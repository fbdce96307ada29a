using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Tod at the side of an exercise: he cheers a right answer, droops at a wrong one, and otherwise points at the action.</summary>
public sealed class Supporter : Component
{
    public required Node iagame { get; init; }

    /// <summary>Where he stands, clear of the question's box, which takes more of a larger screen.</summary>
    public required Func<ScreenSize, Vector3> Place { get; init; }

    private string clip = "point";
    private int placedFor;

    protected override void OnUpdate()
    {
        if (placedFor != Screen.Height) (placedFor, LocalPosition) = (Screen.Height, Place(new(Screen.Width, Screen.Height)));
        var next = iagame.Get<ExerciseGui>().state switch
        {
            _ when iagame.Get<QuizController>().IsWon => "win",
            ExerciseGui.STATE.ACERTADO => "win",
            ExerciseGui.STATE.PERDIDO => "lose",
            _ => "point",
        };
        if (next != clip) Get<SpriteAnimation>().QueuePlay(clip = next);
    }
}
