using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>A creature of the shooting range, which stays up a little longer when the bomb strikes it.</summary>
public abstract class RangeTarget : Component
{
    public const string BombTag = "bomba";

    private const float TimeHeldUp = 2;

    private static readonly Vector3 SpentBombs = new(-6, 26, 17);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != BombTag) return;
        Log.Info("One muerte");
        other.Position = SpentBombs;
        Get<Anime_salir>().esconderse = false;
        OnStruck();
        After(TimeHeldUp, Release);
    }

    protected virtual void OnStruck() { }

    protected virtual void Release() => Get<Anime_salir>().esconderse = true;
}

/// <summary>A friendly creature: striking it is neither a hit nor an error.</summary>
public sealed class bomba_malo_multi : RangeTarget;

/// <summary>The grumpy creature: a strike knocks it out, and is counted a second later.</summary>
public sealed class bomba_malo_malo : RangeTarget
{
    private const float CountDelay = 1;
    private const float SmokeInFront = 5;

    public required Node Iamulti { get; init; }

    public required ParticleEmitter one_humo { get; init; }

    private bool tocado;

    protected override void OnStruck()
    {
        Get<Anime_malo>().ToDead();
        Get<Anime_salir>().AparecerOnetocado();
        tocado = true;
        StartRoutine(SmokeAndCount());
    }

    protected override void Release()
    {
        base.Release();
        Get<Anime_malo>().ToWalk();
    }

    private IEnumerator<Wait> SmokeAndCount()
    {
        yield return Wait.NextStep;
        one_humo.Position = Position - Vector3.UnitZ * SmokeInFront;
        one_humo.Play();
        one_humo.Node.TryGet<AudioSource>()?.Play();
        yield return Wait.Seconds(CountDelay);
        if (tocado) Iamulti.Get<IaMulti>().Bingo();
        tocado = false;
    }
}
