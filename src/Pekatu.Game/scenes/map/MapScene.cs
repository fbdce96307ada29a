/*
 * Assembles the level map from top-level nodes: camera, HUD, strip and curtain. The strip's pivot
 * carries one entry per stage, and under each a node scaled so that MapLand and MapStop can place
 * things in pixels. Strip adds the swiping and two sets of titles, one fixed to the screen and one
 * moving with the land. The locked message, the swiper and the closing curtain are made before the
 * stops, because each stop receives them. The horizons come last, as they read the strip's
 * position.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The level map: the lands of the seven stages side by side on one strip, at a scale that keeps it under the finger.</summary>
public static class MapScene
{
    private const float Unit = swipeLevels.UnitsPerPixel;
    private const float CameraZ = -10;
    private const float TitleX = 350;
    private const float TopRowY = 60;
    private const int StripOrder = -100;

    private static IEnumerable<int> Stages => Enumerable.Range(1, Levels.Episode);

    public static void Build()
    {
        // Half the reference height times Unit makes one reference pixel exactly Unit world units
        // high.
        var camera = new Node("Main Camera").At(0, 0, CameraZ)
            .With(new Camera { OrthographicSize = ScreenSize.Reference.Height / 2f * Unit, Background = Palette.Night });
        Curtains.Opening();

        var hud = Canvas.Create("hud", Layers.Hud);
        Buttons.Round(hud, "back", "planets", height: 92).At(-578, 300).Ordered(1)
            .With(new BotonAtrasEscena { SceneToLoad = SceneNames.WorldMenu, precarga = Curtains.Closing() });
        var message = LockedMessage(camera, hud);

        var pivot = new Node("pivote").Ordered(StripOrder);
        // The entry's origin is the point that is centred when a map is entered. The child below
        // moves back by the same distance, so pixel 0 falls on the map's start and pixel 880 on
        // the entry.
        Node[] entries = [.. Stages.Select(stage => pivot.Child($"map {stage}").At(MapLayout.Start(stage) + MapLayout.EntryX * Unit, 0))];
        Node[] maps = [.. entries.Select(entry => entry.Child("pixels").At(-MapLayout.EntryX * Unit, 0).Scaled(Unit))];
        var strip = Strip(pivot, maps, hud);

        var curtain = LevelCurtain();
        foreach (var stage in Stages) MapLand.Build(maps[stage - 1], stage);
        foreach (var level in Levels.All) MapStop.Build(maps[level.Stage - 1], level, strip, message, curtain);

        new Node("MapaLevels").With(new AudioController(), new MapaLevels { pivote = pivot, stages = entries }, new seleccion_nivel1());

        // Last, so that they start with the strip in its place, and the first frame has the sky that will be seen.
        MapHorizons.Build(pivot);
    }

    private static swipeLevels Strip(Node pivot, Node[] maps, Node hud)
    {
        const float LongerThanAllMaps = 800;
        // Cancels the strip's own order: -100 + (Hud + 100 - 1) = Hud - 1. Pinned titles are at
        // Hud - 2, so a moving title is drawn just above them.
        const int OverPinned = Layers.Hud - StripOrder - 1;
        var leftEdge = hud.Child("titles").At(-ScreenSize.Reference.Width / 2f, 0);
        pivot.Add(new BoxCollider { Size = new(LongerThanAllMaps, ScreenSize.Reference.Height * Unit, 1), DetectsCollisions = false });
        return pivot.Add(new swipeLevels
        {
            TituloFijoIzda = [.. Stages.Select(stage => PinnedTitle(leftEdge, pivot, stage))],
            TituloMovilIzda = [.. maps.Zip(Stages, (map, stage) => Title(map, $"TituloMovilIzdaStage{stage}", stage).Ordered(OverPinned))],
        });
    }

    /// <summary>
    /// The node's origin is at the title's left end, 350 - 230 = 120 pixels from the screen's edge,
    /// and the title is moved 230 back to 350. The fixed title thus stands where a moving one does
    /// when its map starts at that edge.
    /// </summary>
    private static Node PinnedTitle(Node leftEdge, Node strip, int stage)
    {
        const float Width = 490, ToLeftEnd = 230;
        var pinned = leftEdge.Child($"TituloFijoIzdaStage{stage}").At(MapLayout.Point(TitleX - ToLeftEnd, TopRowY)).Ordered(-2);
        Title(pinned, "title", stage).At(ToLeftEnd, 0);
        // Thresholds[stage - 1] belongs to the stage itself, so Thresholds[stage] is the next
        // one's. The last stage has no next and never yields.
        if (stage < Levels.Episode)
            pinned.Add(new YieldingTitle { Strip = strip, Handover = swipeLevels.Thresholds[stage], Width = Width });
        return pinned;
    }

    /// <summary>A world's globe, its name and the pencils earned in it.</summary>
    private static Node Title(Node parent, string name, int stage)
    {
        var title = parent.Child(name).At(MapLayout.Point(TitleX, TopRowY));
        title.Plate("plate", "card", 446, 80).At(22, -2);
        title.Sprite("globe", Backdrops.World(stage).Picture("planet"), height: 112).At(-182, 2);
        title.Caption("name", WorldNames.Of(stage), size: 27, 226, 48).At(-10, 2);
        title.Sprite("pencil", "ui/pencil-icon", height: 42).At(132, 2);
        title.PlainText("pencils", $"{DataManager.StarsCountForStage(stage)}/{material_numerosStage.MostPencils}", 24, 68, 36).At(190, 2);
        return title;
    }

    /// <summary>
    /// The animator is on the camera because the message switches itself off. The trigger leads
    /// from hidden to shown, which lasts 2.8 seconds and passes to read; there it waits until the
    /// flag Oculta is set, then shrinks for 0.2 seconds and is hidden again. The padlock makes
    /// three full swings of 18 degrees and ends upright.
    /// </summary>
    private static Animator LockedMessage(Node camera, Node hud)
    {
        var message = hud.Child("locked message").At(300, 288).Ordered(2).Inactive();
        message.Plate("plate", "violet", 560, 120).Pressable();
        var padlock = message.Sprite("padlock", "ui/padlock", height: 80).At(-214, 6);
        message.OutlinedCaption("words", "¡Primero supera los niveles anteriores!", size: 30, 410, 76, wraps: true).At(42, 5);

        var animator = camera.Add(new Animator());
        animator.State("hidden").At(0, () => message.Active = false);
        animator.State("shown", duration: 2.8f).At(0, () => message.Active = true).Then("read")
            .Tween(message.Scaling(0, 1), Curve.Overshoot, to: 0.3f)
            .Tween(t => padlock.Angle = MathF.Sin(t * 3 * MathF.Tau) * 18, to: 0.8f);
        animator.State("read");
        animator.State("leaving", duration: 0.2f).Tween(message.Scaling(1, 0), Curve.EaseIn).Then("hidden");
        return animator.OnTrigger("Nivelbloqueado", "shown").When(() => animator.GetBool("Oculta"), "leaving", from: "read");
    }

    /// <summary>The closing curtain, with the number of the level chosen.</summary>
    private static Node LevelCurtain()
    {
        // The first material is dropped so that index 0 is the digit 1, with which the sprite also
        // starts.
        var curtain = Curtains.Closing("precarga nivel");
        curtain.Sprite("badge", "map/badge", height: 1.2f).At(0, -2).Sprite("number", "digits/1", height: 0.7f)
            .With(new LevelNumberMaterialChanger { numberMaterials = DigitDisplay.MaterialsIn(Palette.Sun)[1..] });
        return curtain;
    }
}
