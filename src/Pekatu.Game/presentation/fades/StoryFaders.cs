namespace Pekatu.Game.Presentation;

/// <summary>The cover over the title sequence: opaque at first, it fades out at once.</summary>
public sealed class Animation_alpha_intro : Fader
{
    private const float FadeInDelay = 1.2f;

    public void ArrancarFadeIn() => FadeInAfter(FadeInDelay);

    protected override void OnCreate() => SetAlpha(1);

    protected override void OnStart() => Begin(Fade.Out);
}

/// <summary>The story's picture of the ship: it fades in, stays a moment and fades out.</summary>
public sealed class Animation_alphanavenube : Fader
{
    private const float TimeShown = 3.5f;

    public void ArrancarFadeIn(float timing) => FadeInAfter(timing);

    protected override void OnStart()
    {
        Begin(Fade.In);
        FadeOutAfter(TimeShown);
    }
}

/// <summary>The story's three pictures in turn: its own, then the baddies, then the goodies.</summary>
public sealed class Animation_alpha_buenosymalos : Fader
{
    public required Material malos { get; init; }

    public required Material buenos { get; init; }

    public void ArrancarFadeIn(float timing) => FadeInAfter(timing);

    protected override void OnStart()
    {
        Begin(Fade.In);
        FadeOutAfter(seconds: 4);
        ShowBetween(malos, from: 6.5f, to: 11.5f);
        ShowBetween(buenos, from: 13, to: 18);
    }

    private void ShowBetween(Material picture, float from, float to)
    {
        After(from, () =>
        {
            Renderer.Material = picture;
            Begin(Fade.In);
        });
        FadeOutAfter(to);
    }
}
