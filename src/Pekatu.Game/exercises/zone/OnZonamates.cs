using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Marks what is played from here on as started from the maths zone.</summary>
public sealed class OnZonamates : Component
{
    protected override void OnStart() => GameManager.InMathZone = true;
}
