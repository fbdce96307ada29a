namespace Pekatu.Game.Presentation;

/// <summary>The curtain that opens a second after its scene has started.</summary>
public sealed class Animation_precarga_off() : Curtain(damping: 50)
{
    private const float OpeningDelay = 1;

    /// <summary>The banner advert shows from when the curtain has opened until the scene ends.</summary>
    public bool showBanner { get; init; }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnDestroy()
    {
        if (showBanner) BannerRequests.Hide();
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(OpeningDelay);
        Node.TryGet<Overlay>()?.Enabled = false;
        yield return Wait.For(Travel(Covering, Away));
        if (showBanner) BannerRequests.Show();
    }
}
