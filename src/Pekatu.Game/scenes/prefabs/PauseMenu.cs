using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The pause menu, on a canvas of its own and inactive. The caller gives its two buttons their components.</summary>
public sealed record PauseMenu(Node Root, Node Resume, Node Leave)
{
    public static PauseMenu Build(string name = "PausaMenu", string leavePicture = "map")
    {
        var root = Canvas.Create(name, Layers.Panel).Inactive();
        PanelParts.Veil(root);
        var body = root.Child("body");
        var buttons = PanelParts.Board(body, "pause", "Pausa");
        body.Sprite("hammock", "results/hammock", height: 244).At(0, -38).With(new Bob { Height = 5, Period = 2.8f });
        body.Sprite("dream", "items/bomb", height: 54).At(30, 106).With(new Bob { Height = 8, Period = 2.2f })
            .Sprite("bubble", "items/aura", height: 92);

        var leave = buttons.Add("MenuPause", leavePicture);
        return new(root, buttons.Add("PlayPause", "play").Scaled(1.15f), leave);
    }
}
