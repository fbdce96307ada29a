namespace Pekatu.Game.Presentation;

/// <summary>A stage's title, which takes the place of the head-up display for the first seconds.</summary>
public sealed class stage_animation() : SlidingPanel(defaultDuration: 0.3f)
{
    private const float TimeShown = 3.5f;

    protected override void OnStart() => StartRoutine(Show(Scene.Get("hud")));

    private IEnumerator<Wait> Show(Node hud)
    {
        // A step's grace, in which the scene's other components still find the display by its name.
        yield return Wait.NextStep;
        hud.Active = false;
        Drop();
        yield return Wait.Seconds(TimeShown);
        Rise();
        hud.Active = true;
    }
}
