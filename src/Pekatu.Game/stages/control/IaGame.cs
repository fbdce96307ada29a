/*
 * Runs an attempt at an action stage from its start to a win, a loss or a revive. OnStart holds
 * Tod and the horde for four seconds and reads the saved counters. WinScreen and LoseScreen both
 * pass through EndAttempt, which accepts the first result and turns away later ones until Revive
 * clears IsOver. A loss in the endless scene is measured against the stored record; elsewhere it
 * can lead to the revive offer, whose answer arrives in the static PantallaRevivir.Resultado.
 * Without a revive, the death fall and the lose panel follow.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Stages;

/// <summary>The controller of an action stage: its counters, its start, and the win, loss and revive that end an attempt.</summary>
public sealed class IaGame : Component
{
    public const string RecordKey = "RecordSurvive";
    public const string RevivePointTag = "PuntosRevivir";

    private Node tod = null!;
    private CameraControllerScript acercarcamara = null!;
    private AgeBand band = AgeBand.Youngest;
    private bool primeraMuerte = true;

    public static Vector2 WinOffset => new(4.7f, 0);

    public static Vector2 RecordOffset => new(4.73f, -37.5f);

    public static Vector2 LoseOffset => new(2.73f, -31);

    public static bool IsEndless => Scene.Name == SceneNames.Endless;

    public required Node WinAnime { get; init; }

    public required Node LoseAnime { get; init; }

    /// <summary>The hints that a loss hides.</summary>
    public Node[] Ayudas { get; init; } = [];

    public required ParticleEmitter particulas_dead { get; init; }

    /// <summary>
    /// Needed in the endless scene, where StoreRecord reads the metres from it; this class does not
    /// use it elsewhere, so it can be null there.
    /// </summary>
    public hud_survive? _hudSurvive { get; init; }

    public int monedas { get; private set; }

    public int municion { get; private set; }

    public int puntuacion { get; private set; }

    /// <summary>The attempt has been won or lost. Only a revive opens it again.</summary>
    public bool IsOver { get; private set; }

    public static IaGame Find() => Scene.Get<IaGame>("IaGame");

    /// <summary>
    /// Both limits are exclusive: 780 points give 2 pencils and 781 give 3, while 500 or fewer give
    /// 1.
    /// </summary>
    public static int PencilsFor(int score) => score switch { > 780 => 3, > 500 => 2, _ => 1 };

    public void SetMonedas(int monedasconseguidas) => monedas += monedasconseguidas;

    /// <summary>
    /// Adds to the count, and a negative amount takes from it. With 1 left, -3 gives -2 until the
    /// next OnUpdate raises it to 0.
    /// </summary>
    public void SetMunicion(int municionconseguida) => municion += municionconseguida;

    public void AumentarPuntuacion(int puntos) => puntuacion += puntos;

    public int GetMonedas() => monedas;

    public int GetMunicion() => municion;

    public void AsonarPantallaGanada() => Scene.Get<Sonar_conseguido>("Sonido_pantallaganada").SonarClin();

    public void AsonarPantallaPerdida() => Scene.Get<Sonar_fallado>("Sonido_pantallaperdida").SonarClin();

    public void WinScreen()
    {
        if (!EndAttempt()) return;
        var pencils = PencilsFor(puntuacion);
        Report(AnalyticsManager.ResultadoNivel.exito);
        StartRoutine(Pantallaconlapices(pencils));
        Pararcamara();
        // LoseScreen has no such step, so spells gained or spent in a lost attempt are not written
        // back from here.
        DataManager.SetSpells(municion);
        DataManager.SetStarsCurrentLevel(pencils);
    }

    public void LoseScreen()
    {
        if (!EndAttempt()) return;
        tod.Get<Script_onguiFive>().Enabled = false;
        SetTodFree(false);
        // The order of the test keeps StoreRecord to the endless scene. A new record ends in the
        // win panel, so the steps of an ordinary loss are skipped.
        if (IsEndless && StoreRecord())
        {
            CelebrateRecord();
            return;
        }

        AsonarPantallaPerdida();
        Report(AnalyticsManager.ResultadoNivel.fracaso);
        StartRoutine(IsEndless ? LLamarAPerdidaSurvive() : LLamarAPerdida());
        Pararcamara();
        foreach (var hint in Ayudas) hint.Active = false;
    }

    public void Empezarpantalla()
    {
        tod.Get<Script_ongui>().Enabled = false;
        tod.Get<charactermove>().Enabled = true;
        Time.Scale = 1;
        Scene.Reload();
    }

    public void Siguientepantalla()
    {
        tod.Get<Script_ongui>().Enabled = tod.Get<charactermove>().Enabled = true;
        Scene.LoadNext();
    }

    protected override void OnStart()
    {
        AdManager.Instance?.RequestInterstitial(false);
        acercarcamara = CameraControllerScript.Find();
        tod = Scene.Get(TodTrigger.TodName);
        var horde = Scene.Get<animation_oneinicio>("punadozombies");
        // ActivarTod later enables the movement and the horde, but not Script_ongui.
        tod.Get<Script_ongui>().Enabled = tod.Get<charactermove>().Enabled = horde.Enabled = false;
        ActivarTod(seconds: 4, horde);

        monedas = DataManager.GetCoins();
        municion = DataManager.GetSpells();
        // Must come before the start is reported, because Report sends the letter of the chosen
        // band.
        ChooseBand(DataManager.GetAge());
        Report(AnalyticsManager.ResultadoNivel.inicio);
    }

    protected override void OnUpdate() => municion = Math.Max(municion, 0);

    /// <summary>The eye that sees a panel: the stage's camera, or the fixed one of the canvas that it is on.</summary>
    private static Vector2 EyeOn(Node panel) => Projection.Of(panel)!.Value.Eye.XY();

    /// <summary>
    /// Keeps the panel's own depth, and moves it before activating it so that it does not appear at
    /// its old place.
    /// </summary>
    private static void Show(Node panel, Vector2 place)
    {
        panel.Position = new(place, panel.Position.Z);
        panel.Active = true;
    }

    private void ActivarTod(float seconds, Component horde) =>
        After(seconds, () => tod.Get<charactermove>().Enabled = horde.Enabled = true);

    private void ChooseBand(int edad)
    {
        // Age 7 gives the letter M and hides the objects tagged "basico" and "dificil".
        band = AgeBand.Of(edad);
        if (edad < AgeBand.NoBandAge) band.HideOtherBands();
    }

    private void Report(AnalyticsManager.ResultadoNivel result)
    {
        if (!IsEndless && GameManager.CurrentLevel is { } level)
            AnalyticsManager.EnviarResultadoNivel(level.LevelName, band.Letter, DataManager.GetAge(), result);
    }

    private bool EndAttempt()
    {
        if (IsOver) return false;
        // A lesson may have stopped time with a scale of 0; the end of the attempt has to play at
        // normal speed.
        Time.Scale = 1;
        return IsOver = true;
    }

    private void SetTodFree(bool free) =>
        tod.Get<Script_ongui>().Enabled = tod.Get<charactermove>().Enabled = tod.Get<CharacterController>().Enabled = free;

    private void Pararcamara() => After(0.4f, () => acercarcamara.Enabled = false);

    private IEnumerator<Wait> Pantallaconlapices(int pencils)
    {
        yield return Wait.Seconds(1.5f);
        AsonarPantallaGanada();
        Show(WinAnime, new(EyeOn(WinAnime).X + WinOffset.X, WinAnime.Position.Y));
        WinAnime.Get<Feedback_win>().MostrarLapices(pencils);
    }

    private bool StoreRecord()
    {
        var (metres, record) = (_hudSurvive!.contadormetros, Preferences.GetInt(RecordKey));
        Preferences.SetInt(RecordKey, Math.Max(metres, record));
        // Only a greater distance is a record: 300 metres against a stored 300 returns false and
        // leaves 300 stored.
        return metres > record;
    }

    private void CelebrateRecord()
    {
        AsonarPantallaGanada();
        // Stopped at once, not after Pararcamara's 0.4 seconds, because the panel is placed right
        // away by the eye's position.
        acercarcamara.Enabled = false;
        StartDeathFall();
        Show(WinAnime, EyeOn(WinAnime) + RecordOffset);
    }

    /// <summary>The endless run offers no revive.</summary>
    private IEnumerator<Wait> LLamarAPerdidaSurvive() => Die();

    private IEnumerator<Wait> LLamarAPerdida()
    {
        if (TakeReviveOffer() is { } point && PantallaRevivir.Instance is { } panel)
        {
            // Longer than the 0.4 seconds of Pararcamara, so the camera has been stopped before
            // Revive enables it. A stop that came later would leave the revived Tod without a
            // following camera.
            yield return Wait.Seconds(0.5f);
            panel.TraerACamara();
            yield return Wait.Until(static () => PantallaRevivir.Resultado != PantallaRevivir.Pending);
            if (PantallaRevivir.Resultado == PantallaRevivir.Granted)
            {
                yield return Wait.For(Revive(point, panel));
                yield break;
            }
        }

        yield return Wait.For(Die());
    }

    /// <summary>Uses up the attempt's one offer, if it can be made, and gives the last revive point behind Tod.</summary>
    private Vector3? TakeReviveOffer()
    {
        const float LeastX = 0.01f;
        if (!primeraMuerte || AdManager.Instance is not ({ RewardVideoReady: true } or { InterstitialReady: true })) return null;
        primeraMuerte = false;
        // The result is static and may still hold an earlier answer, which would end the wait in
        // LLamarAPerdida before the child has chosen.
        PantallaRevivir.Resultado = PantallaRevivir.Pending;
        // With points at X 0, 40 and 90 and Tod at 75, only 40 qualifies: 0 is not above LeastX
        // and 90 lies ahead. If none qualifies the result is null and Tod dies, though the offer
        // is spent.
        var behind = Scene.Tagged(RevivePointTag).Where(point => point.Position.X > LeastX && point.Position.X < tod.Position.X);
        return behind.MaxBy(point => point.Position.X) is { } last ? last.Position with { Z = tod.Position.Z } : null;
    }

    private IEnumerator<Wait> Revive(Vector3 point, PantallaRevivir panel)
    {
        acercarcamara.Enabled = true;
        tod.Position = point;
        tod.Get<IaTod>().ToRun();
        panel.QuitarDeCamara();
        yield return Wait.RealSeconds(1);

        // PedirVideo has switched off the buttons, texts and icons of the question, so the panel
        // comes back for the countdown: 3, 2, 1, a second each.
        panel.TraerACamara();
        Log.Info("Cuenta atrás para revivir");
        for (var count = 3; count > 0; count--)
        {
            panel.ActualizaCuentaAtras(count.ToString());
            yield return Wait.RealSeconds(1);
        }

        panel.QuitarDeCamara();
        Log.Info("Reviviendo al personaje");
        SetTodFree(true);
        // Cleared only now, so a hazard touched during the countdown cannot end the attempt again:
        // ColisionDeadCaida and EndAttempt both turn back while it is true.
        IsOver = false;
    }

    private IEnumerator<Wait> Die()
    {
        // After a refusal the offer is still on the screen and has to go before the fall.
        PantallaRevivir.Instance?.QuitarDeCamara();
        StartDeathFall();
        yield return Wait.Seconds(1);
        // By now the camera has been still since 0.4 seconds after the loss, so the eye's position
        // holds for the panel.
        Show(LoseAnime, EyeOn(LoseAnime) + LoseOffset);
    }

    private void StartDeathFall()
    {
        tod.Get<MuerteTod>().Enabled = true;
        particulas_dead.PlayAt(tod.Position);
    }
}
