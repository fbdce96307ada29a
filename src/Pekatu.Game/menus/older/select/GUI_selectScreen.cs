/*
 * On start it dresses the screen for the stored stage, then either copies that stage's group of
 * levels or, the first time the player has stars on its last level, shows the finished panel
 * instead. The preference keys that decide this are prefixed by player slot. Other components can
 * bring up the levels or the panel through the public methods. The back button starts a routine
 * that shows the curtain before the world menu loads.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The older stage-select screen: the current stage's sky, title and levels, or once the news that it is finished.</summary>
public sealed class GUI_selectScreen : Component
{
    public const string ChallengeScene = "stagereto";

    private const float LoadDelay = 1.4f;

    /// <summary>Each stage's title, and the name of its last level in the older keys.</summary>
    private static readonly (string Title, string LastLevel)[] Stages =
    [
        ("Primera parte", "1_6"), ("Segunda parte", "1_12"), ("Tercera parte", "2_6"), ("Cuarta parte", "2_12"),
        ("Quinta parte", "3_6"), ("Sexta parte", "3_12"), ("Primer Episodio extra", "7_6"),
    ];

    private int _stageSeleccionado;
    private Node? _nivelesInstanciados;

    public required GuiStyle estilo_volver { get; init; }

    public required Node precarga { get; init; }

    public required Node pantalla_valorar { get; init; }

    public required Node Hasterminado { get; init; }

    /// <summary>Each stage's group of levels, to be copied.</summary>
    public required Node[] LevelsStage { get; init; }

    /// <summary>What carries the copy.</summary>
    public Node? Strip { get; init; }

    public Vector3 PosicionLevels { get; init; }

    public required Material[] FondoStage { get; init; }

    public required Renderer _fndMenu { get; init; }

    public required Localizator _tituloStage { get; init; }

    /// <summary>
    /// Takes a stage from 1 to 7; any other number falls outside the array.
    /// </summary>
    public static string TitleOf(int stage) => Stages[stage - 1].Title;

    /// <summary>
    /// A copy already made is kept, so repeated calls add no second one; a stage without a group
    /// copies nothing.
    /// </summary>
    public void InstanciarNiveles() =>
        _nivelesInstanciados ??= LevelsStage.ElementAtOrDefault(_stageSeleccionado - 1)?.Copy(PosicionLevels, Strip);

    public void OcultarNiveles() => Hasterminado.Active = true;

    public void OcultarPantallaValorar() => pantalla_valorar.Active = false;

    public void MostrarPrecarga() => precarga.Active = true;

    protected override void OnStart()
    {
        GameManager.InMathZone = false;
        _stageSeleccionado = DataManager.GetCurrentStage();
        if (_stageSeleccionado < 1 || _stageSeleccionado > Stages.Length) return;

        var (title, lastLevel) = Stages[_stageSeleccionado - 1];
        _fndMenu.Material = FondoStage[_stageSeleccionado - 1];
        _tituloStage.Localizar(title);
        // Without slot 1 or 2 there are no keys to read, so neither levels nor panel is brought up
        // here.
        if (DataManager.PlayerSlot switch { 1 => "one_", 2 => "two_", _ => null } is not { } player) return;

        var finishMark = $"{player}Terminado{_stageSeleccionado}";
        // For slot 1 and stage 3 this needs "one_estrellas2_6" above 0 and no "one_Terminado3";
        // writing that mark makes the next visit show the levels.
        if (Preferences.GetInt($"{player}estrellas{lastLevel}") > 0 && !Preferences.Has(finishMark))
        {
            Preferences.SetString(finishMark, "Iniciado");
            OcultarNiveles();
        }
        else
        {
            InstanciarNiveles();
        }
    }

    protected override void OnGui()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        if (!pantalla_valorar.Active && Gui.Button(new(w - w / 16, h / 82, w / 17, w / 17), "", estilo_volver)) StartRoutine(iraEscena());
    }

    private IEnumerator<Wait> iraEscena()
    {
        MostrarPrecarga();
        yield return Wait.Seconds(LoadDelay);
        // The challenge scene's stage is replaced by 1 before the world menu loads.
        if (Scene.Name == ChallengeScene) DataManager.SetCurrentStage(1);
        Scene.Load(SceneNames.WorldMenu);
    }
}
