/*
 * Runs a coin exercise as a chain of delayed steps. CargarVariables reads how many hits are
 * needed, PrepararNuevoejercicio blanks the stage, Nuevoejercicio opens a turn with the number
 * from Ask, and ComprobarRespuesta closes it once the chest holds exactly that many coins. Acierto
 * then starts the next turn or, after the last hit, leads to ArrancarHasGanado. monedasAColocar
 * doubles as the turn's state, so its resets matter as much as its value.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>The turns of a coin exercise: show a number, let the child fill the chest, check. It cannot be lost.</summary>
public abstract class CoinTurnCycle : Component
{
    private const float LoadDelay = 0.4f;
    private const float FirstTurnDelay = 2;
    private const float NextTurnDelay = 3.5f;
    private const float BlankTime = 1.3f;
    private const float WinDelay = 2.5f;
    private const float LidOpenTime = 1;
    private const int Pencils = DataManager.MostPencils;
    private const int LevelGain = 2;

    public required TreasureParts Parts { get; init; }

    public ExerciseEnding Ending => Parts.Ending;

    public asignarhits Script_asignarhits => Parts.Hits;

    public ParticleEmitter[] Estrellas_acierto => Parts.Stars;

    public Node llave_expulsada => Parts.Ejected;

    public Animar_tapa Script_abrirtapa => Parts.Lid;

    public subir_reja script_subirreja => Parts.Bars;

    public huir_numero script_huirnumero => Parts.Captive;

    public Script_monedas_cofre script_monedas_cofre => Parts.Counter;

    public Node gameobject_moneda => Parts.Coins;

    public HintTimer script_temporizador => Parts.Hints;

    /// <summary>The coins in the chest.</summary>
    public int monedasintroducidas { get; private set; }

    /// <summary>The number to reach; 0 between turns.</summary>
    public int monedasAColocar { get; private set; }

    public int aciertosConseguidos { get; private set; }

    public int aciertosAConseguir { get; private set; }

    /// <summary>The counter already shows the empty chest of the coming turn, so the last turn's coins are out of reach.</summary>
    private bool showsNextChest;

    /// <summary>
    /// Relies on Ask returning more than 0; with 0 each check would be ignored and the exercise
    /// could not go on.
    /// </summary>
    private bool TurnIsOpen => monedasAColocar > 0;

    public static CoinTurnCycle Find() => Scene.Get<CoinTurnCycle>("IA_interfaz");

    public void AumentarMoneda() => SetCoins(monedasintroducidas + 1);

    public void VaciarMonedas()
    {
        // After PonerACero the counter reads 0 while monedasintroducidas still holds, say, 5;
        // without the flag a removal would make the blank counter jump to 4.
        if (showsNextChest || monedasintroducidas == 0) return;
        SetCoins(monedasintroducidas - 1);
        Script_abrirtapa.ToOpen();
        // EjectedCoin restarts its throw in OnEnable, so a coin still in flight from the previous
        // removal has to be switched off first.
        llave_expulsada.Active = false;
        llave_expulsada.Active = true;
        After(LidOpenTime, Cerrartapa);
    }

    public void ComprobarRespuesta()
    {
        // Before the first turn both counts are 0 and would match, giving a hit for nothing.
        if (!TurnIsOpen) return;
        OnChecked();
        if (monedasintroducidas != monedasAColocar) return;
        // Closes the turn before the hit is handled, so a second press during the delay cannot
        // count again.
        monedasAColocar = 0;
        Acierto();
    }

    protected override void OnCreate() => After(LoadDelay, CargarVariables);

    /// <summary>Draws and shows the turn's number, and returns it.</summary>
    protected abstract int Ask();

    protected abstract void HideQuestion();

    /// <summary>
    /// Runs before the comparison, while monedasAColocar still holds the number asked.
    /// </summary>
    protected virtual void OnChecked() { }

    private void CargarVariables()
    {
        aciertosAConseguir = Get<DifficultyTable>().GetAciertosAconseguir();
        Script_asignarhits.SetHits_Aconseguir(aciertosAConseguir);
        StartRoutine(PrepararNuevoejercicio(FirstTurnDelay));
    }

    private IEnumerator<Wait> PrepararNuevoejercicio(float delay)
    {
        yield return Wait.Seconds(delay);
        script_temporizador.ShowArrows(false);
        // Empties only the display; monedasintroducidas keeps the old count until SetCoins(0) in
        // Nuevoejercicio.
        script_monedas_cofre.PonerACero();
        showsNextChest = true;
        HideQuestion();
        yield return Wait.Seconds(BlankTime);
        Nuevoejercicio();
    }

    private void Nuevoejercicio()
    {
        script_temporizador.ShowArrows(false);
        SetCoins(0);
        showsNextChest = false;
        gameobject_moneda.Active = true;
        script_temporizador.Node.Active = true;
        monedasAColocar = Ask();
    }

    private void Acierto()
    {
        script_temporizador.ShowArrows(false);
        // HintTimer tests only whether the key exists, so the value stored with it does not
        // matter.
        Preferences.SetString(HintTimer.FirstHitKey, HintTimer.FirstHitKey);
        aciertosConseguidos++;
        foreach (var stars in Estrellas_acierto) stars.Play();
        Script_asignarhits.SetHits_conseguidos(aciertosConseguidos);
        Ending.PlayRight();
        Log.Info("He acertado y estoy sonando");
        script_subirreja.Abrirreja();
        script_huirnumero.Hacerlibre();
        gameobject_moneda.Active = false;
        // With monedasAColocar at 0, HintTimer takes the coins left in the chest for a surplus.
        // Restarted here, it needs over 6 seconds to show the remove hint, longer than the 3.5 +
        // 1.3 until the next turn.
        script_temporizador.Reinicializar_temporizador();
        if (aciertosConseguidos == aciertosAConseguir) After(WinDelay, ArrancarHasGanado);
        else StartRoutine(PrepararNuevoejercicio(NextTurnDelay));
    }

    private void ArrancarHasGanado()
    {
        var operation = Get<DifficultyTable>().Operation;
        Log.Info("He acertado y estoy sonando");
        script_temporizador.Node.Active = false;
        // Both statistics get the same number because a failed check is not recorded, which is
        // also why errores is 0.
        DataManager.AddStatsExercises(aciertosAConseguir);
        DataManager.AddStatsExercisesRight(aciertosAConseguir);
        DataManager.IncrementMathLevel(operation, LevelGain);
        Ending.Win(operation, errores: 0, Pencils);
    }

    private void Cerrartapa()
    {
        llave_expulsada.Active = false;
        Script_abrirtapa.ToClose();
    }

    private void SetCoins(int count)
    {
        monedasintroducidas = count;
        script_monedas_cofre.SetMonedasADibujar(count);
    }
}
