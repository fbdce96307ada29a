using Pekatu.Game.Core;

namespace Pekatu.Game.Exercises;

/// <summary>Awards an operation's collectible at its first win without errors, and shows it on the win panel in Tod's place.</summary>
public sealed class CollectibleEntrega : Component
{
    /// <summary>The scene's collectible; in the addition scene, followed by that of adding numbers.</summary>
    public required CollectibleSO[] collectible { get; init; }

    public required Node pivote { get; init; }

    public required Renderer spriteColeccionable { get; init; }

    public required Localizator textoColeccionable { get; init; }

    public required Localizator howtoget { get; init; }

    public required Renderer _TodWin { get; init; }

    public void SetDatos(DataManager.OperationType juego, int errores)
    {
        var id = Collectibles.ForFlawless(juego).Number;
        if (errores > 0 || DataManager.GetCollectibleUnlocked(id)) return;
        DataManager.SetCollectibleUnlocked(id, true);
        DataManager.IncrementStatsCollectiblesToday();

        var prize = collectible[juego == DataManager.OperationType.AddNumbers ? 1 : 0];
        pivote.Active = true;
        spriteColeccionable.Picture = prize.collectibleSprite;
        textoColeccionable.Localizar(prize.collectibleTitulo);
        howtoget.Localizar(prize.howtoGet);
        _TodWin.Enabled = false;
    }
}
