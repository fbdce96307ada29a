namespace Pekatu.Game.Presentation;

/// <summary>The ripple under a tapping hint hand: a plane that spreads and fades, over and over.</summary>
public sealed class dedo_animetouch : Component
{
    private const float FullScale = 5;
    private const float RestartScale = 4.5f;

    public float speed2 { get; init; } = 1;

    private float tParam2;

    protected override void OnUpdate()
    {
        tParam2 = tParam2 * FullScale < RestartScale ? tParam2 + Time.Delta * speed2 : 0;
        var scale = Maths.Lerp(0, FullScale, tParam2);
        LocalScale = new(scale, 1, scale);
        Renderer.Color = Color.White.Faded(Maths.Lerp(1, 0, tParam2));
    }
}
