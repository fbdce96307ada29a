using Pekatu.Game.Core;

namespace Pekatu.Game.Presentation;

/// <summary>Makes a level's screen sparkle and throb when it is one of the first levels and has not been won yet.</summary>
public sealed class animation_screen : Component
{
    public required ParticleEmitter[] estrellas_anime { get; init; }

    public static bool GetPalpito(int stage, int level) =>
        (stage, level) is (7 or 8 or 9, 1) or (1, 1 or 2) && DataManager.GetStars(stage, level) == 0;

    protected override void OnCreate()
    {
        if (GameManager.CurrentLevel is not { } level || !GetPalpito(level.Stage, level.Level)) return;
        foreach (var sparkle in estrellas_anime) sparkle.Play();
        Get<palpito_stage>().Enabled = true;
    }
}
