namespace Pekatu.Game.Presentation;

/// <summary>A hint hand that swipes upwards, jumps back and swipes again.</summary>
public abstract class RisingHand(float holdTime) : Component
{
    private const float RestartDelay = 1;

    /// <summary>How far it rises.</summary>
    public required float subiday { get; init; }

    public float duration { get; init; } = 0.6f;

    private Vector3 startPoint_inicial;
    private float startTime;

    public void EmpezarJuego() => After(RestartDelay, () => startTime = Time.Now);

    protected override void OnStart() => (startPoint_inicial, startTime) = (LocalPosition, Time.Now);

    protected override void OnUpdate()
    {
        var risingFor = Maths.Repeat(Time.Now - startTime, holdTime);
        LocalPosition = Maths.Slerp(startPoint_inicial, startPoint_inicial + Vector3.UnitY * subiday, risingFor / duration);
    }
}

/// <summary>The hand that shows a swipe every three seconds.</summary>
public sealed class dedo_animeup() : RisingHand(holdTime: 3);

/// <summary>The hand for hints shown in slow motion, where little game time passes.</summary>
public sealed class dedo_animeupcamaralenta() : RisingHand(holdTime: 0.13f);
