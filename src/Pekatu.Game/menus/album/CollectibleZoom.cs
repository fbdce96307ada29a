using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The close-up of one place in the album: the sticker if it has been found, its name, and how to win it.</summary>
public sealed class CollectibleZoom
{
    public required Node zoomScreenGO { get; init; }

    /// <summary>Its state "pop" brings the card in.</summary>
    public required Animator Card { get; init; }

    public required Localizator collectibleName { get; init; }

    public required Localizator howtoget { get; init; }

    public required Localizator juegotitulo { get; init; }

    public required Renderer spriteExercise { get; init; }

    public required Renderer collectibleImage { get; init; }

    /// <summary>Stands in for a sticker that is still missing.</summary>
    public required Renderer Placard { get; init; }

    public void Open(CollectibleContainer container)
    {
        var (collectible, sticker) = (container.collectible, container.collectibleSpriteRenderer);
        zoomScreenGO.Active = true;
        Card.Play("pop");
        spriteExercise.Picture = collectible.exerciseIcon;
        collectibleName.Localizar(collectible.collectibleTitulo);
        howtoget.Localizar(collectible.howtoGet);
        juegotitulo.Localizar(container.titulojuego);
        collectibleImage.Picture = sticker.Picture;
        collectibleImage.Enabled = sticker.Enabled;
        Placard.Enabled = !sticker.Enabled;
    }
}
