namespace Pekatu.Game.Exercises;

/// <summary>The opening of the chest: it counts a coin that falls in, and lays out a new one a second later.</summary>
public abstract class ChestMouth : Component
{
    public const string CoinTag = "moneda";

    private const float NewCoinDelay = 1;

    private bool permisosumar = true;

    public static Vector3 NewCoinPlace => new(4.54f, -1.45f, 0);

    /// <summary>The coin that new ones are copies of.</summary>
    public Node _nuevaLlave { get; init; } = null!;

    public Animar_tapa Script_abrirtapa { get; init; } = null!;

    public ParticleEmitter[] _fxMoneda { get; init; } = [];

    public void Arm() => permisosumar = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CoinTag || !permisosumar) return;
        permisosumar = false;
        CoinTurnCycle.Find().AumentarMoneda();

        // A quick check puts the coins away before the second is over, and the next turn still needs its coin.
        CallLater(NewCoinDelay, Recolocar);
        foreach (var effect in _fxMoneda) effect.Play();
        Get<AudioSource>().Play();
        other.Enabled = other.Get<Renderer>().Enabled = false;
        Script_abrirtapa.ToClose();
    }

    private void Recolocar()
    {
        _nuevaLlave.Copy(NewCoinPlace, Node.Parent);
        Arm();
    }
}

/// <summary>The chest's opening in the counting exercise.</summary>
public sealed class detector_monedas : ChestMouth;

/// <summary>The chest's opening in the count-and-add exercise.</summary>
public sealed class detector_monedas_sumacuenta : ChestMouth;
