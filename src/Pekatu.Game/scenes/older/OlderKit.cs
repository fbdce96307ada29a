using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>What the older screens share. Their behaviour counts in world units, and their pictures are laid out in pixels.</summary>
internal static class OlderKit
{
    public const float Unit = 1 / SpriteRenderer.WorldPixelsPerUnit;

    private const float CameraZ = -60;

    public static Node Camera(float pixelsPerUnit = SpriteRenderer.WorldPixelsPerUnit) => new Node("Main Camera").At(0, 0, CameraZ).With(
        new Camera { OrthographicSize = ScreenSize.Reference.Height / 2f / pixelsPerUnit, Background = Palette.Night },
        new AudioController());

    /// <summary>An object whose children are measured in pixels.</summary>
    public static Node Pixels(this Node? parent, string name) => parent.Child(name).Scaled(Unit);

    public static Node Opens(this Node button, Node panel) => button.With(new Button(() => panel.Active = true));

    /// <summary>Inactive; while active it dims the screen and takes its presses.</summary>
    public static Node Sheet(string name, int level = 0)
    {
        var sheet = Canvas.Create(name, Layers.Panel + level).With(new Overlay()).Inactive();
        sheet.Dim(0.75f);
        return sheet;
    }

    /// <summary>A cream board under a ribbon with a title in Spanish.</summary>
    public static Node Board(this Node parent, string title, float width, float height)
    {
        parent.Plate("board", "cream", width, height);
        parent.Child("heading").At(0, height / 2 - 4).Ribbon(title, Math.Min(width - 90, 640));
        return parent;
    }

    /// <summary>Returns its caption.</summary>
    public static Node Ribbon(this Node parent, string title, float width, string name = "title")
    {
        parent.Plate("ribbon", "ribbon", width, 96);
        return parent.OutlinedCaption(name, title, size: 40, width - 140, 58).At(0, 8);
    }

    /// <summary>Three empty places for pencils. Returns the pencils that fill them, inactive.</summary>
    public static Node[] PencilRow(Node parent, float y) =>
    [
        .. Enumerable.Range(1, 3).Select(number =>
            parent.Sprite("empty", "ui/pencil-empty", 72).At((number - 2) * 48, y).Sprite($"estrella{number}", "ui/pencil", 72).Inactive()),
    ];

    /// <summary>A picture holds no words, so the same one serves every language.</summary>
    public static Node ComingSoon(Node parent)
    {
        var look = new Material("older/coming-soon");
        var sign = parent.Sprite("proximamente", "older/coming-soon", height: 280).With(new material_proximamente
        {
            english_material = look,
            spanish_material = look,
            portuguese_material = look,
            russian_material = look,
        });
        sign.Caption("words", "Próximamente", size: 30, 200, 46).At(0, -22);
        return sign;
    }

    /// <summary>Returns the six places of a carousel, measured in pixels. The one at its stop is in the middle of the screen.</summary>
    public static Node[] Carousel(Node? parent, swipe_menu swipe)
    {
        const float Longer = 200, Taller = 40, Lift = 2.5f;
        var carousel = parent.Child("levels").At(swipe_menu.StopAt(1)).Tagged(swipe_menu.HandleTag).With(swipe);

        // In front of the places, so that it is what a finger meets.
        carousel.Add(new BoxCollider { Centre = -Vector3.UnitZ, Size = new(Longer, Taller, 1), DetectsCollisions = false });
        return [.. swipe_menu.Stops.Select((x, i) => carousel.Pixels($"stop {i + 1}").At(-x, Lift))];
    }
}
