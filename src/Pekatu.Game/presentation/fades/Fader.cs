namespace Pekatu.Game.Presentation;

/// <summary>Fades its object's picture in and out.</summary>
public abstract class Fader : Component
{
    private const float speed = 3;

    private float tParam;

    protected enum Fade
    {
        None,
        In,
        Out,
    }

    protected Fade Running { get; private set; }

    /// <summary>The alpha at which a fade-in ends.</summary>
    protected virtual float Ceiling => 1;

    /// <summary>The alpha at which a fade-out begins.</summary>
    protected virtual float FadeOutStart => 1;

    public void ArrancarFadeOut() => FadeOutAfter(0);

    protected void FadeOutAfter(float seconds) => After(seconds, () => Begin(Fade.Out));

    /// <summary>Turns transparent now, and fades in after a while.</summary>
    protected void FadeInAfter(float seconds)
    {
        Running = Fade.None;
        SetAlpha(0);
        After(seconds, () => Begin(Fade.In));
    }

    protected virtual void Begin(Fade fade)
    {
        (Running, tParam) = (fade, 0);
        if (fade == Fade.In) SetAlpha(0);
    }

    protected void SetAlpha(float alpha) => Renderer.Color = Color.White.Faded(alpha);

    protected override void OnCreate() => SetAlpha(0);

    protected override void OnUpdate()
    {
        if (Running == Fade.None || tParam >= 1 || (Running == Fade.Out && Renderer.Color.A <= 0)) return;
        tParam += Time.Delta * speed;
        SetAlpha(Running == Fade.In ? Maths.Lerp(0, Ceiling, tParam) : Maths.Lerp(FadeOutStart, 0, tParam));
    }
}
