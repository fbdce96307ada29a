using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The back key of a stage.</summary>
public sealed class Atras_gameplay : PauseKey;

/// <summary>The back key that leaves for the level map.</summary>
public sealed class Atras_IrAstage : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) Scene.Load(StageExit.FromPanel);
    }
}
