namespace Pekatu.Game.Presentation;

/// <summary>The older settings panel, a plane that grows as it fades in, and shrinks away and deactivates as it fades out.</summary>
public sealed class Animation_alpha : Fader
{
    private const float speed2 = 2.7f;

    private static readonly Vector3 Gone = new(0, 1, 0);
    private static readonly Vector3 Open = new(20, 1, 13);
    private static readonly Vector3 Leaving = new(22, 1, 14);

    private float tParam2;

    protected override float Ceiling => 0.93f;

    protected override float FadeOutStart => 0.8f;

    protected override void Begin(Fade fade)
    {
        base.Begin(fade);
        tParam2 = 0;
    }

    protected override void OnStart() => Begin(Fade.In);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        tParam2 += Time.Delta * speed2;
        LocalScale = Running == Fade.Out ? Maths.Lerp(Leaving, Gone, tParam2) : Maths.Lerp(Gone, Open, tParam2);
        if (Running == Fade.Out && LocalScale.X <= 0) Node.Active = false;
    }
}
