using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>Makes the challenges the current stage, before anything in their older screen starts.</summary>
public sealed class ChallengeStage : Component
{
    protected override void OnCreate() => DataManager.SetCurrentStage(Levels.ChallengeStage);
}
