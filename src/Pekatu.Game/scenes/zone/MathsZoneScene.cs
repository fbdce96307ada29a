/*
 * Lays out the maths zone: a landscape, a back button, the title and three groups of entries,
 * which are the nine operations, the extras and the hosts. The title and the groups are built
 * inactive and handed to ZoneInstructions, so the instruction panel comes first. Each entry is a
 * pictured button with a component that knows its exercise and the shared closing curtain. Locks
 * and won pencils are worked out once, while the scene is built, from DataManager and
 * script_btn_modoreto.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The maths zone: instructions first, then a way into every exercise. Measures are pixels.</summary>
public static class MathsZoneScene
{
    private const int Jungle = 2;
    /// <summary>
    /// Measured down from the top of the screen; Hosts and Stall turn it into a y by taking it from
    /// half the reference height.
    /// </summary>
    private const float Ground = 684;
    private const float StallHeight = 650;
    private const float Pitch = 196;
    private const float LargeTile = 144;

    public static void Build()
    {
        new Node("Main Camera").With(new Camera { OrthographicSize = 6 });
        new Node("zone").With(new OnZonamates(), new Timescale(), new AudioController());
        Backdrops.Landscape(Jungle, Ground, props: false);
        Curtains.Opening();
        var curtain = Curtains.Closing();
        var screen = Canvas.Create("screen", Layers.World);

        // Above the wheel of chance, so that there is always a way back.
        Buttons.Round(screen, "back", "back", height: 96).At(-578, 300).Ordered(Layers.Panel + 1)
            .With(new BotonAtrasEscena { SceneToLoad = SceneNames.WorldMenu, precarga = curtain });
        // The title goes in as the hud and the three groups as the entries. They must be inactive
        // by now, or they would show behind the instructions.
        ZoneInstructions.Build(screen, Title(screen), [Exercises(screen, curtain), Extras(screen, curtain), Hosts(screen)]);
    }

    private static Node Title(Node screen)
    {
        var ribbon = screen.Plate("hud", "ribbon", 600, 96).At(50, 304).Ordered(1).Inactive();
        ribbon.OutlinedCaption("title", "¿A qué jugamos?", size: 44, width: 450, height: 60).At(0, 8);
        return ribbon;
    }

    /// <summary>The nine operations, three by three in the tree house.</summary>
    private static Node Exercises(Node screen, Node curtain)
    {
        var panel = Stall(screen, "exercises", "zone/tree-house", x: -296, delay: 0.2f);
        foreach (var operation in Operations.All)
        {
            // Needs operations numbered 0 to 8. Number 5 gives column 1 and row 0, so x 196 and y
            // -23; number 0 gives -1 and -1, the top left at x -196 and y 142.
            var (column, row) = ((int)operation % 3 - 1, (int)operation / 3 - 1);
            var cell = panel.Child("cell").At(column * Pitch, -23 - row * 165);
            Buttons.Pictured(cell, operation.ToString(), Operations.Icon(operation), height: 114)
                .With(new BotonReto { operationType = operation, precarga = curtain }, Floating((int)operation));
            cell.Caption("name", Operations.Name(operation), size: 22, width: 178, height: 32).At(0, -77);
        }

        return panel;
    }

    private static Node Hosts(Node screen)
    {
        // The origin lies on the ground line, so a figure placed by its feet stands on it.
        var hosts = screen.Child("hosts").At(106, ScreenSize.Reference.Height / 2f - Ground).Inactive();
        Cast.TodPose(hosts, height: 220, "wave", onFeet: true);
        Cast.Two(hosts, height: 160, "fly").At(0, 380).With(new Bob { Height = 16, Period = 2.4f });
        PanelParts.PopIn(hosts, delay: 0.5f);
        return hosts;
    }

    /// <summary>The challenges, the endless run and the wheel, in the tent.</summary>
    private static Node Extras(Node screen, Node curtain)
    {
        // The delays of 0.2 for the exercises, 0.35 here and 0.5 for the hosts make the groups pop
        // in one after another.
        var panel = Stall(screen, "extras", "zone/tent", x: 412, delay: 0.35f);
        Challenge(Cell(panel, -1, 1, "Reto de sumas"), "screen25", Levels.AdditionChallenge, "operations/add", curtain);
        Challenge(Cell(panel, 1, 1, "Reto de restas"), "screen26", Levels.SubtractionChallenge, "operations/subtract", curtain);
        Endless(Cell(panel, -1, -1, "Carrera sin fin"), curtain);

        // The wheel is a canvas of its own, built inactive together with the zone; the button
        // below only activates it.
        var wheel = ZoneWheel.Build(curtain);
        Buttons.Pictured(Cell(panel, 1, -1, "Juego sorpresa"), "random", "operations/random", LargeTile)
            .With(new Button(() => wheel.Active = true), Floating(3));
        return panel;
    }

    private static void Challenge(Node cell, string name, LevelSO level, string operationIcon, Node curtain)
    {
        var tile = Buttons.Pictured(cell, name, "operations/challenge", LargeTile);
        tile.With(new Tap_reto { LevelDefinition = level, precarga = curtain });
        cell.Sprite("operation", operationIcon, height: 60).At(-58, 52);
        var price = Tap_reto.PriceOf(level);
        // Having exactly the price is enough to open the challenge. Once open, one to three stars
        // pick the pencils picture, and with none won nothing is added.
        if (DataManager.StarsCount() < price) Lock(cell, tile, "ui/pencil-icon", price);
        else if (DataManager.GetStars(level.Stage, level.Level) is var won and >= 1 and <= 3)
            cell.Sprite("won", $"ui/pencils-{won}", height: 76).At(58, -36);
    }

    private static void Endless(Node cell, Node curtain)
    {
        var tile = Buttons.Pictured(cell, "endless", "operations/run", LargeTile);
        // The lock is only drawn here; the button component below is attached either way and gets
        // both notices.
        if (!script_btn_modoreto.IsOpen) Lock(cell, tile, "ui/medal", script_btn_modoreto.LevelNeeded);

        var welcome = Notice(cell, "Menoscuatro", "¡A correr!");
        welcome.Sprite("padlock", "ui/padlock-open", height: 72).At(-122, 0);
        var need = Notice(cell, "necesitascuatro", "Gana juegos de mates para subir de nivel");
        need.Sprite("medal", "ui/medal", height: 84).At(-134, 0);
        Number(need, script_btn_modoreto.LevelNeeded).At(-92, -12);
        tile.With(new script_btn_modoreto { precarga = curtain, Menoscuatro = welcome, necesitascuatro = need });
    }

    /// <summary>A speech bubble over a tile; returns its inside, with room for a picture at the left.</summary>
    private static Node Notice(Node cell, string name, string text)
    {
        var notice = cell.Child(name).At(122, 142).Ordered(1);
        notice.Plate("bubble", "bubble", 380, 160).At(0, -16);
        // The text spans x -64 to 172 in a bubble from -190 to 190, which leaves the left 126
        // pixels for the picture.
        notice.Caption("text", text, size: 28, width: 236, height: 100, wraps: true).At(54, 0);
        return notice;
    }

    /// <summary>Dims a tile, and hangs a padlock and its price on it.</summary>
    private static void Lock(Node cell, Node tile, string currency, int price)
    {
        // Only the looks change: the tile keeps its button and its component, so a tap on a locked
        // tile still reaches them.
        tile.Get<ButtonFace>().Normal.Color = new(0.72f, 0.7f, 0.82f);
        cell.Sprite("padlock", "ui/padlock", height: 64).At(58, 48);
        var tag = cell.Panel("price", "panels/cream", width: 140, height: 62, pixelsPerUnit: 1.9f).At(0, -40);
        tag.Sprite("currency", currency, height: 44).At(-36, 3);
        Number(tag, price).At(24, 3).Scaled(0.9f);
    }

    private static Node Number(Node parent, int number)
    {
        var golden = DigitDisplay.MaterialsIn(Palette.Sun);
        // Units come first, and tens are added only from 10 on: 7 gets one display, 12 gets two.
        // There is none for hundreds, so numbers must stay below 100.
        DigitDisplay[] digits = [new unidades { Materials = golden }, .. number < 10 ? [] : new[] { new decenas { Materials = golden } }];
        var row = Digits.Row(parent, "number", height: 46, digits);
        DigitDisplay.Show(number, digits);
        return row;
    }

    private static Node Cell(Node panel, int side, int above, string caption)
    {
        // Side and above are -1 or 1: the columns are at x -98 and 98, the rows at y 45 and -169.
        var cell = panel.Child("cell").At(side * Pitch / 2, -62 + above * 107);
        cell.Caption("name", caption, size: 21, width: 178, height: 38).At(0, -95);
        return cell;
    }

    private static Node Stall(Node screen, string name, string picture, float x, float delay)
    {
        const float Rooted = 8;
        // The centre is put half the picture's height above the ground line, less 8 pixels that
        // sink the foot into the ground.
        var stall = screen.Sprite(name, picture, StallHeight).Inactive()
            .At(x, (ScreenSize.Reference.Height + StallHeight) / 2 - Ground - Rooted);
        PanelParts.PopIn(stall, delay);
        return stall;
    }

    /// <summary>
    /// Periods run 2.2, 2.55, 2.9, 3.25 and start again. In the grid of three, cells side by side
    /// or one above the other have different periods, so they don't bob in step.
    /// </summary>
    private static Bob Floating(int index) => new() { Height = 3, Period = 2.2f + index % 4 * 0.35f };
}
