namespace Pekatu.Game.Services;

/// <summary>Where the local service shows an advert: the next of its cards each time. Its object is active only meanwhile.</summary>
public class AdScreen : Component
{
    private int shown = -1;
    private Action<AdEvent>? report;

    /// <summary>One for each of <see cref="StudioGame.Sisters"/>, in that order.</summary>
    public required Node[] Cards { get; init; }

    public void Open(Action<AdEvent> listener)
    {
        if (Node.Active) return;
        report = listener;
        ShowNextCard();
        Node.Active = true;
        Report(AdEvent.Opened);
    }

    public void Close() => End(AdEvent.Closed);

    /// <summary>Asks for a grown-up first. Until the link is opened, the advert stays as it is.</summary>
    public void VisitStore() => StudioGame.Sisters[shown].OpenStorePage(() => End(AdEvent.LeftApplication));

    protected void Report(AdEvent happened) => report?.Invoke(happened);

    protected void ShowNextCard()
    {
        shown = (shown + 1) % Cards.Length;
        for (var i = 0; i < Cards.Length; i++) Cards[i].Active = i == shown;
    }

    private void End(AdEvent ending)
    {
        Report(ending);
        Node.Active = false;
    }
}

/// <summary>The banner: it stays up, and changes its card now and then.</summary>
public sealed class BannerScreen : AdScreen
{
    private const float SecondsPerCard = 30;

    protected override void OnEnable() => StartRoutine(Rotate());

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsPerCard);
            ShowNextCard();
        }
    }
}

/// <summary>The rewarded clip: watched to its end, it gives the reward and closes by itself.</summary>
public sealed class ClipScreen : AdScreen
{
    public const int Seconds = 5;

    private int stepsShown;

    /// <summary>Sweeps round as the clip plays.</summary>
    public required SpriteRenderer Progress { get; init; }

    protected override void OnEnable() => (stepsShown, Progress.Fill) = (0, 0);

    protected override void OnUpdate()
    {
        Progress.Fill = (float)++stepsShown / (Seconds * World.StepsPerSecond);
        if (Progress.Fill < 1) return;
        Report(AdEvent.Rewarded);
        Close();
    }
}
