using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Tod at the side of an exercise: he cheers a right answer, droops at a wrong one, and otherwise points at the action.</summary>
public sealed class Supporter : Component
{
    public required Node iagame { get; init; }

    private string clip = "point";

    protected override void OnUpdate()
    {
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
