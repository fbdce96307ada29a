namespace Pekatu.Game.Exercises;

/// <summary>The back key of an exercise: it pauses and resumes.</summary>
public sealed class Atras_gameplay_puzzle : Component
{
    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape) || Scene.Find("hud")?.Get<puzzle_pause>() is not { } hud) return;
        if (hud.Pause) hud.PauseOff();
        else hud.Pause = true;
    }
}
