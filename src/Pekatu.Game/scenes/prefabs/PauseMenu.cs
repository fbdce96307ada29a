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
        var buttons = PanelParts.Board(body, "panels/cream", "Pausa");
        body.Sprite("shadow", "ui/shadow", height: 40).At(0, -96);
        Cast.TodPose(body, height: 310, "wave", onFeet: true).At(0, -90).With(new Bob { Height = 5, Period = 1.6f })
            .Get<SpriteAnimation>().IgnoresTimeScale = true;

        var leave = buttons.Add("MenuPause", leavePicture);
        return new(root, buttons.Add("PlayPause", "play").Scaled(1.15f), leave);
    }
}
