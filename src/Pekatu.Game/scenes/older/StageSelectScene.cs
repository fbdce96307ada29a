/*
 * Builds two screens on a shared Frame, which makes the camera, the sky, the title, the pencil
 * count, the finished panel and the GUI_selectScreen controller. BuildStage first makes a strip
 * and one inactive group of cards per stage, and hands them to Frame for the controller;
 * BuildChallenges passes neither and sets its cards on a carousel instead. Both make the curtain
 * and the rating screen before Frame, because the controller holds them. Card draws what the cards
 * have in common, and its callers add the pencils and the components that receive the level.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The older stage-select screens: the levels of the current stage on a strip, or the challenges on a carousel.</summary>
public static class StageSelectScene
{
    /// <summary>
    /// Places the strip and also goes to the controller as PosicionLevels, so the two stay in
    /// agreement.
    /// </summary>
    private const float StripStart = 18;
    private const float CardSpacing = 380;

    private static readonly Vector2 CardSize = new(270, 330);

    public static void BuildStage()
    {
        var curtain = Curtains.Closing();
        var rating = SumGate.RatingScreen();
        var strip = new Node("levels").At(StripStart, 0)
            .With(new BoxCollider { Size = new(1000, 24, 1), DetectsCollisions = false }, new move_screenlevel());
        Node[] groups = [.. Enumerable.Range(1, Levels.Episode).Select(stage => LevelGroup(stage, curtain))];
        var screen = Frame("Primera parte", curtain, rating, groups, strip);

        Reminder(new ControlParentalValora { pantalla_Valorar = rating }).With(new alignment_left_esquinastage());
        // Checked once, while building: the component is added only if the current stage is
        // already cleared in full.
        if (DataManager.ClearedLevelsForStage(DataManager.GetCurrentStage()) == DataManager.LevelsPerStage)
            screen.With(new stage1_detectfinish());
    }

    public static void BuildChallenges()
    {
        var rating = SumGate.RatingScreen();
        var curtain = Curtains.Closing();
        Frame("Retos", curtain, rating, groups: [], strip: null).With(new ChallengeStage());
        Reminder(new ControlParentalValora_menu { pantalla_Valorar = rating }).With(new alignment_left_stage());

        var stops = OlderKit.Carousel(null, new swipe_menu());
        Challenge(stops[0], "screen25", Levels.AdditionChallenge, "Reto de sumas", curtain);
        Challenge(stops[1], "screen26", Levels.SubtractionChallenge, "Reto de restas", curtain);
        // The first two of the six stops hold challenges, and the other four get a sign. The
        // trophy and the cast hang from the first stop, so they slide away with its card.
        foreach (var stop in stops[2..]) OlderKit.ComingSoon(stop);
        Trophy(stops[0].Child("prize").At(-400, 45));
        AddMoonrise(stops[0].Child("cheers").At(-400, -247));
    }

    /// <summary>The challenges are played on the moon: its crags rise behind the cards, and the cast cheer under the trophy, going with it when the cards slide.</summary>
    private static void AddMoonrise(Node cheers)
    {
        // Places the ground alone, on a canvas that stays still while the cards slide. The cast
        // get their height from the -247 in BuildChallenges, so the two need changing together.
        const float Feet = -272;
        var moon = Backdrops.Worlds[^1];
        var horizon = Canvas.Create("horizon", Layers.Backdrop + 1);
        // A pivot at the bottom middle makes these numbers the lower edge of each layer, whatever
        // the height of its picture.
        foreach (var (depth, bottom) in new[] { ("far", -300f), ("mid", -330f) })
            horizon.Sprite(depth, moon.Picture(depth)).At(0, bottom).Get<SpriteRenderer>().Pivot = new(0.5f, 0);
        // The panel is 110 high, so taking 55 from Feet + 8 puts its top at -264, 8 above the line
        // of the feet.
        horizon.Panel("ground", moon.Picture("ground"), 1500, 110).At(0, Feet + 8 - 55);

        Cast.TodPose(cheers, height: 200, "win", onFeet: true);
        Cast.Three(cheers, height: 150, "idle", onFeet: true).At(-170, 0);
        Cast.One(cheers, height: 140, "good", onFeet: true).At(160, 0);
    }

    /// <summary>The sky, the title, the count of pencils and the way back. Returns the screen's controller.</summary>
    private static Node Frame(string title, Node curtain, Node rating, Node[] groups, Node? strip)
    {
        OlderKit.Camera();
        Curtains.Opening();
        var sky = Canvas.Create("backdrop", Layers.Backdrop).Sprite("fnd_menu", "worlds/space/sky");
        var hud = Canvas.Create("hud", Layers.Hud);
        // Made empty here and filled once the controller exists: the controller holds this panel,
        // and a button in the panel calls the controller.
        var finished = OlderKit.Sheet("Hasterminado");

        var pencils = OlderKit.Pixels(null, "pencils").Ordered(Layers.Hud).With(new alignment_left_hud(), new proporcion_alineacionhud());
        pencils.Plate("pill", "pill", 140, 58).At(10, 0);
        pencils.Sprite("icon", "ui/pencil-icon", height: 62).At(-42, 3);
        pencils.PlainText("count", $"{DataManager.StarsCount()}", size: 36, 70, 50, outlined: true).At(28, 0);

        var screen = new Node("IaGame").Add(new GUI_selectScreen
        {
            estilo_volver = Buttons.Style("buttons/back"),
            precarga = curtain,
            pantalla_valorar = rating,
            Hasterminado = finished,
            LevelsStage = groups,
            Strip = strip,
            PosicionLevels = new(StripStart, 0, 0),
            FondoStage = [.. Backdrops.Worlds.Select(world => new Material(world.Picture("sky")))],
            _fndMenu = sky.Get<Renderer>(),
            _tituloStage = hud.Child("heading").At(20, 292).Ribbon(title, 540, "TextoStage").Get<Localizator>(),
        });
        FillFinished(finished, screen);
        return screen.Node.With(new Atras_stage456 { pantalla_valorar = rating });
    }

    private static void FillFinished(Node finished, GUI_selectScreen screen)
    {
        var body = finished.Child("body").Board("¡Muy bien!", 600, 420);
        Cast.TodPose(body, height: 270, "win", onFeet: true).At(-110, -115);
        body.Sprite("trophy", "ui/trophy", height: 190).At(130, 10).Floating(seconds: 2);
        Buttons.Round(body, "btn_tomenu", "next", height: 116).At(85, -195).With(new btn_tomenu());
        Buttons.Round(body, "stay", "map", height: 116).At(-85, -195).With(new Button(() =>
        {
            finished.Active = false;
            screen.InstanciarNiveles();
        }));
    }

    /// <summary>The button that asks for a rating, by way of the gate.</summary>
    private static Node Reminder(ControlParentalValora door)
    {
        // The door waits on an inactive node handed to the gate, and the button opens the gate,
        // not the door. The corner is returned so that each screen can add its own alignment.
        var gate = SumGate.Build(new Node("ControlParentalValora").Inactive().With(door));
        var corner = OlderKit.Pixels(null, "corner").Ordered(Layers.Hud);
        Buttons.Round(corner, "bt_valora", "rate", height: 92).At(-40, 12).With(new Comprobacion_valoracion()).Opens(gate);
        return corner;
    }

    /// <summary>Inactive: a stage's six cards, standing in its world.</summary>
    private static Node LevelGroup(int stage, Node curtain)
    {
        const float GroundY = -215, Repeats = 5, LayerWidth = 1280;
        var world = Backdrops.World(stage);
        var group = OlderKit.Pixels(null, $"LevelsStage{stage}").Inactive();
        foreach (var depth in new[] { "far", "mid" })
        {
            var layer = group.Sprite(depth, world.Picture(depth), Picture.Load(world.Picture(depth)).Size.Y).At(0, GroundY - 30)
                .Get<SpriteRenderer>();
            (layer.Pivot, layer.Material.Scale) = (new(0.5f, 0), new(Repeats, 1));
        }

        // Runs to one more prop than there are levels, so that props fall between the cards and
        // beyond both ends. Place 3 is at 0, midway between level 3 at -190 and level 4 at 190;
        // the pictures go 1, 2, 3, 1 and so on.
        for (var place = 0; place <= DataManager.LevelsPerStage; place++)
        {
            var prop = world.Picture($"prop-{place % 3 + 1}");
            group.Sprite("prop", prop, Picture.Load(prop).Size.Y * 0.8f).At((place - 3) * CardSpacing, GroundY - 4)
                .Get<SpriteRenderer>().Pivot = new(0.5f, 0);
        }

        // The width is 5 x 1280 + 140 = 6540. With a height of 300 and its middle at -357, the top
        // is at -207, which overlaps the far and mid layers, whose lower edge is at -245, and
        // leaves no gap under them.
        group.Panel("ground", world.Picture("ground"), Repeats * LayerWidth + 140, 300, pixelsPerUnit: 1).At(0, GroundY - 142);
        foreach (var level in Levels.All.Where(level => level.Stage == stage))
        {
            var card = Card(group, $"level {level.LevelName}", level, level.Arcade ? "¡A correr!" : Operations.Name(level.Operation));
            card.Sprite("badge", "map/badge", height: 72).At(-120, 150).PlainText("number", $"{level.Level}", size: 44, 50, 58);
            if (level.Arcade) card.Sprite("bomb", "items/bomb", height: 60).At(112, 146).With(new animation_municion { speedRotate = 90 });
            var padlock = card.Sprite("padlock", "ui/padlock", height: 96).At(66, 30);
            card.At((level.Level - 3.5f) * CardSpacing, -10).With(
                new Ia_selectScreen { LevelDefinition = level, estrellas = OlderKit.PencilRow(card, -100) },
                new LevelCard { LevelDefinition = level, precarga = curtain, Padlock = padlock });
        }

        // The middle gap, at 0, is free for this arrow because AddOnlookers stands no one there.
        group.Sprite("more", "ui/arrow-green", height: 64).At(0, -10).With(new aparece_desaparece()).Angle = 90;
        AddOnlookers(group, stage, GroundY);
        return group;
    }

    /// <summary>Tod and his friends wait in the gaps between the cards, and Two flies over them.</summary>
    private static void AddOnlookers(Node group, int stage, float groundY)
    {
        // Cards sit at odd halves of the spacing, so whole multiples of it are the gaps: -760 lies
        // midway between level 1 at -950 and level 2 at -570.
        const float Gap = CardSpacing, Height = 170;
        Cast.Tod(group, Height + 20, "parado", onFeet: true).At(-2 * Gap, groundY);
        var friend = stage % 2 == 0 ? Cast.One(group, Height, "good", onFeet: true) : Cast.Four(group, Height, "idle", onFeet: true);
        friend.At(-Gap, groundY);
        Cast.Three(group, Height - 20, "solo", onFeet: true).At(Gap, groundY);
        Cast.Five(group, Height + 10, "idle", onFeet: true).At(2 * Gap, groundY);
        Cast.Two(group, height: 110, "fly").At(-Gap / 2, 205)
            .With(new Drift { Velocity = new(36, 0), Range = 3 * Gap }, new Bob { Height = 10, Period = 1.8f });
    }

    private static Node Card(Node parent, string name, LevelSO level, string caption)
    {
        // The card's ancestors are scaled by Unit, so a depth of 1 / Unit puts the collider about
        // one world unit behind the card. The collider of the strip or carousel is then nearer the
        // camera and is what a finger meets first.
        var card = parent.Child(name).Floating(seconds: 3 + level.Level * 0.3f)
            .With(new BoxCollider { Size = new(CardSize, 1), DetectsCollisions = false, Centre = new(0, 0, 1 / OlderKit.Unit) });
        card.Plate("card", "cream", CardSize.X, CardSize.Y);
        card.Sprite("icon", level.Arcade ? "operations/run" : Operations.Icon(level.Operation), height: 146).At(0, 64);
        card.Caption("name", caption, size: 28, 220, 44).At(0, -36);
        return card;
    }

    private static void Challenge(Node stop, string name, LevelSO challenge, string caption, Node curtain)
    {
        var card = Card(stop.Child("larger").Scaled(1.2f), name, challenge, caption);
        card.With(
            new Ia_selectScreen_reto { LevelDefinition = challenge, estrellas = OlderKit.PencilRow(card, -100) },
            new Tap_reto { LevelDefinition = challenge, precarga = curtain });
        // Pencils equal to the price are enough, and then no price tag is drawn. The count is read
        // while building.
        if (DataManager.StarsCount() >= Tap_reto.PriceOf(challenge)) return;

        var price = card.Plate("price", "pill", 190, 60).At(0, -196);
        price.Sprite("padlock", "ui/padlock", height: 72).At(-70, 6);
        price.PlainText("pencils", $"{Tap_reto.PriceOf(challenge)}", size: 36, 56, 50, outlined: true).At(-2, 0);
        price.Sprite("pencil", "ui/pencil-icon", height: 48).At(54, 0);
    }

    /// <summary>It sparkles and throbs for a child who has tried the first challenge and not won it yet.</summary>
    private static void Trophy(Node place)
    {
        const float Height = 230, RestingDepth = 0.69f;
        place.Sprite("rays", "ui/rays", height: 420).With(new animation_halo());
        var trophy = place.Plane("trophy", "ui/trophy", PlaneRenderer.Side);
        trophy.LocalScale = new(1, 1, RestingDepth);
        // Dividing by the resting depth makes up for the flattened scale: 230 / 0.69 is about 333,
        // and 333 x 0.69 is 230 again. Changing the depth alone therefore keeps the trophy's
        // height at rest.
        trophy.Get<PlaneRenderer>().Size *= new Vector2(Height, Height / RestingDepth) / PlaneRenderer.Side;
        // palpito_stage starts disabled, so the trophy does not throb until something enables it.
        trophy.With(
            new palpito_stage { padre = trophy, Enabled = false },
            new animation_screen { estrellas_anime = [Effects.Emitter(place, "sparkle", Effects.Glitter)] });
    }
}
