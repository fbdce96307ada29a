using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>Hides the reminder to rate the game in the fourth stage, and in the fifth from players of long standing.</summary>
public sealed class Comprobacion_valoracion : Component
{
    public float DelayTime { get; init; } = 5;

    private static bool IsOldHand => Preferences.GetString("usuarioantiguo") == "true";

    protected override void OnStart()
    {
        if (DataManager.GetCurrentStage() == 4) Hide();
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            if (DataManager.GetCurrentStage() == (IsOldHand ? 5 : 4)) Hide();
            yield return Wait.Seconds(DelayTime);
        }
    }

    private void Hide() => Renderer.Enabled = Get<Collider>().Enabled = false;
}
