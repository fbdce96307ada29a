/*
 * Runs the world menu. OnCreate shows the stored levels, or loads the start-up scene if the game
 * manager's node is missing; OnStart unlocks the collectibles that the levels deserve, opens a tab
 * and fills the statistics. MoverEscenario only sets a target, to which OnUpdate eases the camera.
 * Opening the maths tab stores the new general level and plays the find that waits in
 * collectibleaAnimar.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Menus;

/// <summary>The world menu: it fills the three tabs, slides the camera between them and awards what the maths levels have earned.</summary>
public sealed class MenuPlanetasManager : Component
{
    public const int StatisticsTab = 0;
    public const int PlanetsTab = 1;
    public const int MathsTab = 2;

    private const float CelebrationTime = 7.5f;

    /// <summary>
    /// Null until the first tab is chosen; the camera is left alone till then.
    /// </summary>
    private Vector3? desiredPosition;
    /// <summary>
    /// The number of the collectible waiting to be shown, counted from 1; 0 means none.
    /// </summary>
    private int collectibleaAnimar;

    public required Camera _mainCamera { get; init; }

    /// <summary>
    /// Indexed by tab. OnUpdate uses only the X of each.
    /// </summary>
    public required Vector3[] _posCamera { get; init; }

    public float damping { get; init; } = 8;

    public required Animator[] _animBotones { get; init; }

    /// <summary>One for each operation, in their order.</summary>
    public required OperationTile[] Tiles { get; init; }

    public required ParticleEmitter _particulasJuego { get; init; }

    public required GeneralLevel GeneralLevel { get; init; }

    public required StatisticsBoard Statistics { get; init; }

    public required Label MetrosNumero { get; init; }

    public required Node indicadorColeccionablesNoVistos { get; init; }

    public required CollectibleAlbum _collectibleAlbum { get; init; }

    public required CollectibleZoom Zoom { get; init; }

    public bool IsPanelOpen => GeneralLevel.EntregaNivel.Active || Zoom.zoomScreenGO.Active;

    /// <summary>
    /// Each level is held at 0 or above before the sum, so an operation below its starting level
    /// takes nothing from the others.
    /// </summary>
    private int MathsPoints => Tiles.Sum(tile => tile.RelativeLevel);

    /// <summary>
    /// In the maths zone this is the exercise chosen last; elsewhere it is the current level's
    /// operation, or null if that level is arcade or there is none.
    /// </summary>
    private static DataManager.OperationType? LastPlayed =>
        GameManager.InMathZone ? BotonReto.LastChosen : GameManager.CurrentLevel is { Arcade: false } level ? level.Operation : null;

    public static MenuPlanetasManager Find() => Scene.Get<MenuPlanetasManager>("MenuPlanetasManager");

    public static bool IsCollectibleUnlocked(CollectibleSO collectibleSO) => DataManager.GetCollectibleUnlocked(collectibleSO.Number);

    public static void UnlockThisCollectible(CollectibleSO collectibleSO) =>
        DataManager.SetCollectibleUnlocked(collectibleSO.Number, true);

    public void MoverEscenario(int pos)
    {
        desiredPosition = _posCamera[pos];
        for (var tab = 0; tab < _animBotones.Length; tab++) _animBotones[tab].Play(tab == pos ? "PestanaSubir" : "PestanaBajar");
        if (pos == MathsTab) OpenMathsTab();
    }

    public void UpdateStats() => Statistics.Fill(MathsPoints);

    public void openCollectibleZoom(CollectibleContainer collectible) => Zoom.Open(collectible);

    public void buttonCloseCollectilbleZoom() => Zoom.zoomScreenGO.Active = false;

    public void AnimarCollectible()
    {
        // The numbers start at 1 and the album's index at 0. Clearing the number afterwards keeps
        // the same find from playing again when the tab is reopened.
        if (collectibleaAnimar != 0) _collectibleAlbum.playFoundCollectible(collectibleaAnimar - 1);
        collectibleaAnimar = 0;
    }

    protected override void OnCreate()
    {
        if (Scene.Find(GameManager.ObjectName) is null)
        {
            Enabled = false;
            Scene.Load(SceneNames.StartUp);
            return;
        }

        foreach (var tile in Tiles) tile.ShowLevel();
        GeneralLevel.ShowStored();
    }

    protected override void OnStart()
    {
        MetrosNumero.Show(Preferences.GetInt(IaGame.RecordKey), " m");
        // Comes before the tab is opened, since the maths tab plays the find that this leaves
        // waiting, and before UpdateStats, so that new collectibles are counted.
        ComprobarColeccionablesdeNivel();
        if (DataManager.CountCollectiblesHidden() <= 0) indicadorColeccionablesNoVistos.Active = false;
        MoverEscenario(GameManager.InMathZone ? MathsTab : PlanetsTab);
        UpdateStats();
        GameManager.AddWithNumbers = false;
    }

    protected override void OnUpdate()
    {
        if (desiredPosition is not { } target) return;
        var position = _mainCamera.Position;
        // Covers a share of the remaining way each frame: with a damping of 8 at 60 frames a
        // second, about 13 percent.
        _mainCamera.Position = position with { X = Maths.Lerp(position.X, target.X, Time.Delta * damping) };
    }

    private void ComprobarColeccionablesdeNivel()
    {
        foreach (var id in LevelAwards.Deserved(Tiles))
        {
            var container = _collectibleAlbum.collectiblesContainers[id - 1];
            // Deserved lists owned collectibles too; without this check today's count would grow
            // on every visit.
            if (IsCollectibleUnlocked(container.collectible)) continue;
            UnlockThisCollectible(container.collectible);
            DataManager.IncrementStatsCollectiblesToday();
            _collectibleAlbum.goToPage(container.CurrentPageNumber);
            // When several are new, the last one replaces the others, so only that one is animated
            // though all are unlocked.
            collectibleaAnimar = id;
        }
    }

    private void OpenMathsTab()
    {
        indicadorColeccionablesNoVistos.Active = false;
        var lastPlayed = LastPlayed;
        if (lastPlayed is { } operation)
        {
            _particulasJuego.Position = Tiles[(int)operation].Animator.Position;
            _particulasJuego.Play();
        }

        // The call also stores the sum and updates the bar. If it starts a celebration, the find
        // waits 7.5 seconds; otherwise it plays at once.
        if (GeneralLevel.RellenarNivelGlobal(MathsPoints)) CallLater(CelebrationTime, AnimarCollectible);
        else AnimarCollectible();

        foreach (var tile in Tiles) tile.ShowChange(tile.Operation == lastPlayed);
    }
}
