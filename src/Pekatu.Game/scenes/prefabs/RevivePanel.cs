using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Scenes;

/// <summary>The offer of a second life, for an action stage. It is on a canvas of its own, out of view until it is called for.</summary>
public static class RevivePanel
{
    public static PantallaRevivir Build()
    {
        var root = Canvas.Create("PantallaRevivir", Layers.Panel);
        // The offer's veil takes the pointer; the countdown after it keeps only the keys, so a finger put down to be
        // ready is Tod's as soon as he runs.
        var view = root.Child("view").Inactive().With(new Overlay { HoldsKeys = true, HoldsPointer = false });
        var background = view.Child("Fondo");
        PanelParts.Veil(background);
        var offer = view.Child("offer");
        PanelParts.PopIn(offer);
        var board = background.Child("board");
        PanelParts.PopIn(board);
        PanelParts.Frame(board, "stars");

        return root.Add(new PantallaRevivir
        {
            View = view,
            Fondo = background,
            Texto1 = offer.OutlinedCaption("Texto1", "¿Otra oportunidad?", size: 46, PanelParts.TitleWidth, 70)
                .At(0, PanelParts.TitleY).Get<Label>(),
            Texto2 = offer.Caption("Texto2", "Mira un vídeo y sigue jugando", size: 30, 540, 44).At(0, -130).Get<Label>(),
            IconoVideo = VideoForALife(offer).At(0, 30).Scaled(1.15f),
            IconoTod = Cast.TodPose(offer, height: 250, "wave", name: "IconoTod").At(0, 20),
            Destello = offer.Sparks("Destello", Effects.Glitter with { Area = new(16, 6) }),
            BotonNo = Buttons.Round(offer, "BotonNo", "no", height: 116).At(-100, PanelParts.ButtonsY)
                .With(new BotonRevivir { Respuesta = false }),
            BotonSi = Buttons.Round(offer, "BotonSi", "yes", height: 140).At(100, PanelParts.ButtonsY)
                .With(new BotonRevivir { Respuesta = true }),
            CuentaAtras = view.PlainText("CuentaAtras", "", size: 240, 400, 320, outlined: true).At(0, 60).Tinted(Palette.Sun).Get<Label>(),
        });
    }

    /// <summary>The bargain in pictures, for those who cannot read: a video equals Tod with a heart.</summary>
    private static Node VideoForALife(Node offer)
    {
        var sum = offer.Child("IconoVideo");
        sum.Sprite("video", "adverts/video", height: 150).At(-170, 0);
        sum.Sprite("equals", "digits/equals", height: 84).At(-15, 0);
        Cast.TodPose(sum, height: 240, "win").At(140, 10);
        sum.Sprite("heart", "ui/heart", height: 70).At(236, 56).With(new palpito());
        return sum;
    }
}
