namespace Pekatu.Game.Presentation;

/// <summary>The curtain that closes, when its object is activated, before a change of scene.</summary>
public sealed class Animation_precarga() : Curtain(damping: 30)
{
    protected override void OnCreate()
    {
        base.OnCreate();

        // Already now, or it would cover the screen for one frame when it is activated late in a step.
        Position = Away;
    }

    protected override void OnStart() => StartRoutine(Close());

    private IEnumerator<Wait> Close()
    {
        BannerRequests.Hide();
        yield return Wait.For(Travel(Away, Covering));
        BannerRequests.Hide();
    }
}
