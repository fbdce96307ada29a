/*
 * Reports the player's age to analytics on a tap, then has the maths zone loaded behind a curtain
 * while the button grows.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Exercises;

/// <summary>The world menu's way into the maths zone.</summary>
public sealed class btn_zonamates : GameButton
{
    private const float LoadDelay = 1.5f;

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        AnalyticsManager.EnviarZonaDidactica(DataManager.GetAge());
        LoadBehindCurtain(SceneNames.MathsZone, LoadDelay);
        Grow();
    }
}
