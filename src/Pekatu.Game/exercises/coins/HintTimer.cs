/*
 * Compares the coins in the chest with the number asked on each frame and, when the child stays
 * idle, shows the hint that fits. OnUpdate sends an exact count to WhileRight and the rest to
 * WhileWrong; both lower contadorsegundos through CountDown, each case with its own time stamp.
 * Releasing a coin or scoring a hit restarts the wait through Reinicializar_temporizador. Until
 * FirstHitKey is stored, the hand and the padlock appear without waiting.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Helps a child who hesitates: the hand for too few coins, the remove button for too many, the padlock for enough.</summary>
public abstract class HintTimer : Component
{
    /// <summary>Stored at the first hit in either coin exercise; until then the hints do not wait.</summary>
    public const string FirstHitKey = "iniciado_contar";

    private const int Patience = 5;
    private const int PadlockBelow = 2;

    private CoinTurnCycle script_interfaz = null!;
    /// <summary>
    /// Shared by the three cases, so seconds counted in one carry over when the child moves to
    /// another.
    /// </summary>
    private int contadorsegundos = Patience;
    private float tickWhileRight;
    private float tickWhileFew;
    private float tickWhileMany;
    private bool wasRight;

    public Animation_dedo script_animation_dedo { get; init; } = null!;

    /// <summary>The padlock's pulse.</summary>
    public palpito script_palpito { get; init; } = null!;

    /// <summary>The remove button's pulse.</summary>
    public palpito1 script_palpito1 { get; init; } = null!;

    /// <summary>The arrows round the padlock.</summary>
    public Renderer[] flecha { get; init; } = [];

    protected virtual bool Logs => false;

    public void Reinicializar_temporizador()
    {
        Quitar_ayuda();
        contadorsegundos = Patience;
        tickWhileRight = tickWhileFew = tickWhileMany = Time.Now;
    }

    public void Quitar_ayuda() => script_animation_dedo.moverdedo = script_animation_dedo.Get<Renderer>().Enabled = false;

    /// <summary>
    /// Restarting the counter does not end the pulse; WhileWrong switches it off once the count
    /// stops matching.
    /// </summary>
    public void AyudaCandado() => (script_palpito.Enabled, contadorsegundos) = (true, Patience);

    public void AyudaQuitar() => (script_palpito1.Enabled, contadorsegundos) = (true, Patience);

    public void AyudaQuitar_off() => script_palpito1.Enabled = false;

    public void Primera_ayuda() => script_animation_dedo.moverdedo = true;

    public void AyudaArrastre() => (script_animation_dedo.moverdedo, contadorsegundos) = (true, Patience);

    public void ShowArrows(bool shown)
    {
        foreach (var arrow in flecha) arrow.Enabled = shown;
    }

    protected override void OnStart()
    {
        script_interfaz = CoinTurnCycle.Find();
        tickWhileRight = tickWhileFew = Time.Now;
        if (!Preferences.Has(FirstHitKey)) Primera_ayuda();
    }

    protected override void OnUpdate()
    {
        // With 3 coins in and 5 asked this is -2, too few. Between turns the number asked is 0, so
        // an empty chest counts as right.
        var surplus = script_interfaz.monedasintroducidas - script_interfaz.monedasAColocar;
        if (surplus == 0) WhileRight();
        else WhileWrong(tooMany: surplus > 0);
        wasRight = surplus == 0;
    }

    private void WhileRight()
    {
        AyudaQuitar_off();
        if (Logs && !wasRight) Log.Info("estoy en igualdad");
        if (!Preferences.Has(FirstHitKey))
        {
            AyudaCandado();
            return;
        }

        if (CountDown(ref tickWhileRight) && Logs)
            Log.Info(FormattableString.Invariant($"se van restando y contador de segundos = {contadorsegundos}"));
        // From 5, four ticks bring the counter to 1, so the padlock hint comes after a little over
        // 4 seconds; the hints in WhileWrong wait for -1, six ticks.
        if (contadorsegundos >= PadlockBelow) return;
        AyudaCandado();
        ShowArrows(true);
        if (Logs) Log.Info("debería activarse");
    }

    private void WhileWrong(bool tooMany)
    {
        ShowArrows(false);
        script_palpito.Enabled = false;
        // Kept current while the count is wrong, so the first tick after it becomes right takes a
        // full second.
        tickWhileRight = Time.Now;
        if (tooMany)
        {
            // The hand invites the child to drag in another coin, which would be wrong here.
            Quitar_ayuda();
            CountDown(ref tickWhileMany);
            if (contadorsegundos < 0) AyudaQuitar();
        }
        else
        {
            AyudaQuitar_off();
            CountDown(ref tickWhileFew);
            if (contadorsegundos < 0) AyudaArrastre();
        }
    }

    /// <summary>
    /// Lowers the counter by one at most per call, however long the gap: a frame 3 seconds late
    /// still costs one tick.
    /// </summary>
    private bool CountDown(ref float lastTick)
    {
        if (Time.Now - lastTick <= 1) return false;
        lastTick = Time.Now;
        contadorsegundos--;
        return true;
    }
}

/// <summary>The hints of the counting exercise.</summary>
public sealed class temporizador_inactividad : HintTimer
{
    protected override bool Logs => true;
}

/// <summary>The hints of the count-and-add exercise.</summary>
public sealed class temporizador_inactividad_sumacuenta : HintTimer;
