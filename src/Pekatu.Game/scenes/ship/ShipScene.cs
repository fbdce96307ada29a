/*
 * Builds the whole ship screen in one pass: two zones side by side, each with an outline and its
 * parts, then the buttons, the camera that slides between the zones, the controller and the ending
 * panel. Zones are laid out in pixels and scaled to world units, while what stays on screen goes
 * on canvases. Build runs top to bottom because later pieces are handed references to earlier
 * ones: the arrows need the next button, the camera's slide needs all three, and the controller
 * needs the parts and the slide.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The ship screen: the ship in its hangar and, one screen to the right, the power stone in its shrine.</summary>
internal static class ShipScene
{
    /// <summary>A zone fills the screen, and is laid out in its pixels.</summary>
    private const float UnitsPerPixel = Move_camera_nave.ZoneWidth / 1280;

    /// <summary>Where Tod stands, in front of the platform.</summary>
    private const float FloorY = -285;
    /// <summary>
    /// The number of the last part. The hangar takes the parts from 1 to PartsOfTheShip and the
    /// shrine the rest up to this one.
    /// </summary>
    private const int PartCount = 18;

    public static void Build()
    {
        new Node("settings").With(new AudioController(), new Timescale(), new AdNave());
        Curtains.Opening(showBanner: true);
        var (hangar, shrine) = (Zone("hangar", index: 0), Zone("shrine", index: 1));
        // Puzzle is an iterator and builds nothing until it is enumerated; these spreads run it,
        // the hangar first. The array is therefore in order of number, with part n at index n - 1.
        Node[] parts =
        [
            .. Puzzle(hangar, "ship/hangar", "ship/outline", 1, IaGame_nave.PartsOfTheShip),
            .. Puzzle(shrine, "ship/shrine", "ship/core-outline", IaGame_nave.PartsOfTheShip + 1, PartCount),
        ];
        AddTod(hangar, x: -490);
        AddTod(shrine, x: -380);
        var motes = Effects.Glitter with { Area = new(50, 22), Colors = [Palette.Sky, Palette.Mint] };
        Effects.Emitter(shrine, "motes", motes, playOnEnable: true);

        var hud = Canvas.Create("hud", Layers.Hud);
        // Made before the side arrows, since both of them hold a reference to it.
        var next = Buttons.Round(hud, "Bt_siguiente", "next", height: 136).At(545, -215).With(new btn_navetosiguiente());
        var toStone = Buttons.Round(hangar, "Bt_piedra", "right", height: 104).At(528, 30).With(new btn_topiedra { Bt_siguiente = next });
        var toShip = Buttons.Round(shrine, "Bt_nave", "left", height: 104).At(-565, 30).With(new btn_tonave { Bt_siguiente = next });
        AddDestination(toStone, "ship/core-whole", height: 88);
        AddDestination(toShip, "ship/whole", height: 62);
        var exit = Buttons.Round(hud, "bt_exit_general", "planets", height: 104).At(-565, 288).Ordered(Layers.Panel)
            .With(new BotonAtrasEscena { SceneToLoad = SceneNames.WorldMenu, precarga = Curtains.Closing() });

        // The orthographic size is half the height of the view, so a room drawn at the reference
        // height exactly fills the screen from top to bottom.
        var camera = new Node("Main Camera").At(0, 0, -10)
            .With(new Camera { OrthographicSize = ScreenSize.Reference.Height * UnitsPerPixel / 2 });
        var slide = camera.Add(new Move_camera_nave { Buttons = [next, toShip, toStone] });
        new Node("IaGame").With(new IaGame_nave { trozos = parts, efecto = Highlight(), moverCamera = slide });
        EndPanel(next, exit, toStone);
    }

    private static Node Zone(string name, int index)
    {
        var zone = new Node(name).At(index * Move_camera_nave.ZoneWidth, 0).Scaled(UnitsPerPixel);
        // The platform is measured from the room's sprite, so the sprite must have its picture and
        // height before AddPlatform is called.
        ShipRooms.AddPlatform(zone.Sprite("room", $"ship/{name}", ScreenSize.Reference.Height).Ordered(Layers.Backdrop));
        return zone;
    }

    /// <summary>The ghost of the whole, standing on the room's platform, and its parts each in its place.</summary>
    private static IEnumerable<Node> Puzzle(Node zone, string room, string outline, int first, int last)
    {
        var size = Picture.Load(outline).Size;
        // A sprite is placed by its middle, so half its height is added to rest its lower edge at
        // the level where the platform holds things.
        var whole = zone.Sprite("outline", outline, size.Y).At(0, ShipRooms.StandsAt(room) + size.Y / 2);
        for (var number = first; number <= last; number++)
        {
            var picture = Picture.Load($"ship/part-{number}");
            // Turns a part's place, counted from the outline's top left corner with y downwards,
            // into the offset between the two middles; y is negated below because nodes count
            // upwards. With an outline of 400 by 300, a part of 100 by 60 at (50, 20) gives (-100,
            // -100), so its node goes to (-100, 100).
            var middle = picture.Place + (picture.Size - size) / 2;
            yield return whole.Sprite($"trozo{number}", picture.Name, picture.Size.Y).At(middle.X, -middle.Y)
                .With(new CogerTrozo { numeroTrozo = number, ennave_screen = true }, new InPlacePulse { Enabled = false });
        }
    }

    /// <summary>What lies beyond a side arrow, pictured over it so that it is not taken for the way on, and pressed with it.</summary>
    private static void AddDestination(Node arrow, string picture, float height)
    {
        var badge = arrow.Face().Child("destination").At(0, 116).With(new Bob { Height = 4 });
        // The disc is 10 pixels smaller and lies over this circle, which leaves a rim 5 pixels
        // wide.
        badge.Sprite("rim", "ui/circle", height: 122).Tinted(Palette.Ink);
        badge.Sprite("disc", "ui/circle", height: 112).Tinted(Palette.Cream);
        badge.Sprite("picture", picture, height);
        // Stretches the arrow's touch area over the badge. The badge's place is turned by the
        // face's rotation into the arrow's own axes; the area grows by that distance and its
        // centre moves half as far, so the far edge stays put. With an unturned face and a box 104
        // high, the height becomes 220 and the centre 58, reaching from -52 to 168. The new centre
        // replaces the old one, so the box must start centred on the arrow.
        var (area, toBadge) = (arrow.Get<BoxCollider>(), Vector3.Transform(badge.LocalPosition, badge.Parent!.LocalRotation));
        (area.Centre, area.Size) = (toBadge / 2, area.Size + Vector3.Abs(toBadge));
    }

    private static void AddTod(Node zone, float x)
    {
        zone.Sprite("shadow", "ui/shadow", height: 36).At(x, FloorY);
        Cast.TodPose(zone, height: 280, "point", onFeet: true).At(x, FloorY);
    }

    /// <summary>
    /// Belongs to no zone, so its sizes are in world units and the rays' pixels are converted by
    /// hand. It is handed over inactive, and its glitter starts when it is made active.
    /// </summary>
    private static Node Highlight()
    {
        var effect = new Node("efecto").Inactive();
        effect.Sprite("rays", "ui/rays", height: 560 * UnitsPerPixel).Ordered(-1).With(new animation_halo { speedRotate = 20 });
        Effects.Emitter(effect, "glitter", Effects.Glitter with { Rate = 12 }, scale: 1.8f, playOnEnable: true).Node.Ordered(1);
        return effect;
    }

    /// <summary>The mended ship, which slides in from above and leads to the comic of what is still missing.</summary>
    private static void EndPanel(Node next, Node exit, Node toStone)
    {
        var height = ScreenSize.Reference.Height;
        // Waits one full screen height above its place. The same height is given to game_over
        // below as subiday, so the two must change together.
        var panel = Canvas.Create("ending", order: 0).Child("game_over").At(0, height);
        PanelParts.Veil(panel);
        var buttons = PanelParts.Board(panel, "stars", "¡Nave reparada!");
        panel.Sprite("rays", "ui/rays", height: 350).At(90, 0).With(new animation_halo { speedRotate = 20 });
        panel.Sprite("ship", "ship/whole", height: 290).At(96, 6).With(new Bob { Height = 6 });
        Cast.TodPose(panel, height: 270, "win", onFeet: true).At(-222, PanelParts.Ground);
        var rain = Effects.ConfettiRain with { Duration = float.PositiveInfinity };
        // The panel is laid out in pixels, hence the scale. The rain starts at 0.55 of the height
        // above the panel's middle, just beyond the screen's upper edge at 0.5 once the panel is
        // in place.
        Effects.Emitter(panel, "confetti", rain, SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true)
            .Node.At(0, height * 0.55f).Ordered(-1);
        buttons.Add("btn_aparececomic", "story").With(
            new palpito_personaje(),
            new btn_aparececomic { comic = Comics.NoPower(), bt_exit_general = exit, bt_topiedra = toStone, gameover = panel });
        // Both comics are built along with the scene, but their roots are inactive, so neither
        // shows nor plays yet.
        panel.Add(new game_over { subiday = height, play = next, Comic_Final = Comics.Homecoming() });
    }
}
