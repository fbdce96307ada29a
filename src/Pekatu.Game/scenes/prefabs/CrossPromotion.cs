using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Scenes;

/// <summary>The button that promotes one of the studio's other games with its icon.</summary>
public static class CrossPromotion
{
    /// <summary>At least a tenth of the screen high, in the parent's units.</summary>
    public static Node Build(Node? parent, float height)
    {
        var button = parent.Sprite("promocioncruzada", IconOf(StudioGame.Ploxa), height).Pressable();
        var click = new Button(() => { }) { Sound = Click.Sound };
        button.Sprite("badge", "buttons/more-games", height * 0.4f).At(height * 0.36f, -height * 0.36f);
        return button.With(click, new Bob { Height = height * 0.03f }, new promocioncruzadaManager
        {
            icon = button.Get<SpriteRenderer>(),
            Icons = [.. StudioGame.Sisters.Prepend(StudioGame.Pekatu).Select(game => Picture.Load(IconOf(game)))],
            enlace = Platform.Current.Settings["Links:MoreGames"],
        });
    }

    internal static string IconOf(StudioGame game) => game == StudioGame.Pekatu ? "logos/icon" : $"{PictureOf(game)}-icon";

    internal static string PictureOf(StudioGame game) => $"adverts/{game.Name.ToLowerInvariant()}";
}
