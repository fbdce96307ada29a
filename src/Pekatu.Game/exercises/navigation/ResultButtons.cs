using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The result panels' button that leaves the exercise.</summary>
public sealed class btn_scenesiguiente_mates : GameButton
{
    protected override void OnUpdate()
    {
        if (!Tapped) return;
        FlashPressed();
        Scene.Load(ExerciseExit.Destination);
    }
}

/// <summary>The result panels' button that plays the exercise again.</summary>
public sealed class btn_sceneanteriormates : Component
{
    protected override void OnUpdate()
    {
        if (Tapped) Scene.Reload();
    }
}
