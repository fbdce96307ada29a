using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The perch of the creature over the water, which drops a moment after each bomb is thrown.</summary>
public sealed class anima_resta : Component
{
    public const float WholeDrop = 11;
    public const float SunkHeight = -3;

    private const float DropDelay = 1.2f;
    private const float SoakingTime = 1;

    public required comenzarAnimeinicio gestionanime_one { get; init; }

    public required ParticleEmitter burbujas { get; init; }

    public required Bomba_resta bomba_resta { get; init; }

    /// <summary>Drops by one of so many equal steps.</summary>
    public void AlAgua(int steps)
    {
        bomba_resta.Lanzar();
        After(DropDelay, () => Position -= Vector3.UnitY * WholeDrop / steps);
    }

    public void AlAguaTotal() => StartRoutine(Dunk());

    private IEnumerator<Wait> Dunk()
    {
        bomba_resta.Lanzar();
        yield return Wait.Seconds(DropDelay);
        Position = Position with { Y = SunkHeight };
        yield return Wait.Seconds(SoakingTime);
        gestionanime_one.ToDead();
        burbujas.Play();
    }
}
