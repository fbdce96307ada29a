namespace Pekatu.Game.Presentation;

/// <summary>The loading icon: it spins, and stays unseen for the first second so that a short load shows none.</summary>
public sealed class animation_loading() : Spinner(-Vector3.UnitZ, defaultSpeed: 6)
{
    private const float TimeHidden = 1;

    protected override void OnStart()
    {
        Renderer.Enabled = false;
        After(TimeHidden, () => Renderer.Enabled = true);
    }
}
