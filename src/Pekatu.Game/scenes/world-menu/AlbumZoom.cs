/*
 * Builds the close-up card: a ribbon with the name, a showcase with the sticker on its placard,
 * and a column of words about the exercise. The captions start empty and the pictures are only
 * initial ones; the returned CollectibleZoom holds the references needed to fill them in. It is
 * not added to a node here, so that is left to the caller.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The card that shows one collectible close up.</summary>
internal static class AlbumZoom
{
    public static CollectibleZoom Build()
    {
        var zoom = PanelParts.Modal("ZoomColeccionable", dimming: 0.75f);
        var card = zoom.Child("card").At(0, -14);
        // Must come before the CollectibleZoom is made, which takes the card's Animator; nothing
        // else here adds one to the card.
        PanelParts.PopIn(card);
        card.Plate("plate", "cream", 860, 500);
        card.Plate("ribbon", "ribbon", 620, 104).At(0, 232);
        Buttons.Round(card, "close", "close", height: 96).At(410, 226).With(new CollectibleClose());

        var showcase = card.Child("showcase").At(-200, -8);
        showcase.Sprite("frill", "album/rosette", height: 370).Tinted(Palette.Sun).With(new animation_halo { speedRotate = 12 });
        var words = card.Child("words").At(204, 0);
        return new CollectibleZoom
        {
            zoomScreenGO = zoom,
            Card = card.Get<Animator>(),
            collectibleName = card.OutlinedCaption("collectibleName", "", size: 42, 480, 62).At(0, 241).Get<Localizator>(),
            Placard = showcase.Sprite("placard", "album/placard", height: 260).Get<Renderer>(),
            collectibleImage = showcase.Sprite("collectibleImage", "collectibles/1", height: 290).Floating(seconds: 2.4f).Get<Renderer>(),
            spriteExercise = words.Sprite("spriteExercise", "operations/challenge", height: 140).At(0, 86).Get<Renderer>(),
            juegotitulo = words.Caption("juegotitulo", "", size: 36, 370, 54).At(0, -20).Tinted(Palette.Violet).Get<Localizator>(),
            howtoget = words.Caption("howtoget", "", size: 31, 360, 132, wraps: true).At(0, -120).Get<Localizator>(),
        };
    }
}
