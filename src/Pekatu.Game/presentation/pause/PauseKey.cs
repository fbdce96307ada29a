namespace Pekatu.Game.Presentation;

/// <summary>The back key during play: it pauses, and resumes.</summary>
public abstract class PauseKey : Component
{
    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape) || Scene.Find(PauseControl.ObjectName)?.Get<PauseControl>() is not { } control) return;
        if (control.Pause) control.PauseOff();
        else control.Pause = true;
    }
}
