using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The maths zone: instructions first, then a way into every exercise. Measures are pixels.</summary>
public static class MathsZoneScene
{
    private const float PanelHeight = 560;
    private const float PanelY = -36;
    private const float LargeTile = 164;

    public static void Build()
    {
        new Node("Main Camera").With(new Camera { OrthographicSize = 6 });
        new Node("zone").With(new OnZonamates(), new Timescale(), new AudioController());
        Backdrops.Space();
        Curtains.Opening();
        var curtain = Curtains.Closing();
        var screen = Canvas.Create("screen", Layers.World);

        // Above the wheel of chance, so that there is always a way back.
        Buttons.Round(screen, "back", "back", height: 96).At(-578, 300).Ordered(Layers.Panel + 1)
            .With(new BotonAtrasEscena { SceneToLoad = "menu", precarga = curtain });
        ZoneInstructions.Build(screen, Title(screen), [Exercises(screen, curtain), Extras(screen, curtain)]);
    }

    private static Node Title(Node screen)
    {
        var ribbon = screen.Panel("hud", "panels/ribbon", width: 600, height: 96, pixelsPerUnit: 1).At(0, 300).Inactive();
        ribbon.OutlinedCaption("title", "¿A qué jugamos?", size: 44, width: 450, height: 60).At(0, 8);
        return ribbon;
    }

    /// <summary>The nine operations, three by three.</summary>
    private static Node Exercises(Node screen, Node curtain)
    {
        var panel = Panel(screen, "exercises", width: 680, delay: 0.2f).At(-272, PanelY);
        foreach (var operation in Operations.All)
        {
            var (column, row) = ((int)operation % 3 - 1, (int)operation / 3 - 1);
            var cell = panel.Child("cell").At(column * 212, 22 - row * 170);
            Buttons.Pictured(cell, operation.ToString(), Operations.Icon(operation), height: 126)
                .With(new BotonReto { operationType = operation, precarga = curtain }, Floating((int)operation));
            cell.OutlinedCaption("name", Operations.Name(operation), size: 22, width: 194, height: 34).At(0, -80);
        }

        return panel;
    }

    private static Node Extras(Node screen, Node curtain)
    {
        var panel = Panel(screen, "extras", width: 520, delay: 0.35f).At(352, PanelY);
        Challenge(Cell(panel, -1, 1, "Reto de sumas"), "screen25", Levels.AdditionChallenge, "operations/add", curtain);
        Challenge(Cell(panel, 1, 1, "Reto de restas"), "screen26", Levels.SubtractionChallenge, "operations/subtract", curtain);
        Endless(Cell(panel, -1, -1, "Carrera sin fin"), curtain);

        var wheel = ZoneWheel.Build(curtain);
        Buttons.Pictured(Cell(panel, 1, -1, "Juego sorpresa"), "random", "operations/random", LargeTile)
            .With(new Button(() => wheel.Active = true), Floating(3));
        return panel;
    }

    private static void Challenge(Node cell, string name, LevelSO level, string operationIcon, Node curtain)
    {
        var tile = Buttons.Pictured(cell, name, "operations/challenge", LargeTile);
        tile.With(new Tap_reto { LevelDefinition = level, precarga = curtain });
        cell.Sprite("operation", operationIcon, height: 68).At(-68, 62);
        var price = Tap_reto.PriceOf(level);
        if (DataManager.StarsCount() < price) Lock(cell, tile, "ui/pencil-icon", price);
        else if (DataManager.GetStars(level.Stage, level.Level) is var won and >= 1 and <= 3)
            cell.Sprite("won", $"ui/pencils-{won}", height: 76).At(68, -48);
    }

    private static void Endless(Node cell, Node curtain)
    {
        var tile = Buttons.Pictured(cell, "endless", "operations/run", LargeTile);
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
        var notice = cell.Child(name).At(150, 152).Ordered(1);
        notice.Panel("bubble", "panels/bubble", width: 380, height: 160, pixelsPerUnit: 1).At(0, -16);
        notice.Caption("text", text, size: 28, width: 236, height: 100, wraps: true).At(54, 0);
        return notice;
    }

    /// <summary>Dims a tile, and hangs a padlock and its price on it.</summary>
    private static void Lock(Node cell, Node tile, string currency, int price)
    {
        tile.Get<ButtonFace>().Normal.Color = new(0.55f, 0.52f, 0.68f);
        cell.Sprite("padlock", "ui/padlock", height: 76).At(66, 56);
        var tag = cell.Panel("price", "panels/cream", width: 150, height: 70, pixelsPerUnit: 1.7f).At(0, -52);
        tag.Sprite("currency", currency, height: 50).At(-38, 3);
        Number(tag, price).At(26, 3);
    }

    private static Node Number(Node parent, int number)
    {
        var golden = DigitDisplay.MaterialsIn(Palette.Sun);
        DigitDisplay[] digits = [new unidades { Materials = golden }, .. number < 10 ? [] : new[] { new decenas { Materials = golden } }];
        var row = Digits.Row(parent, "number", height: 46, digits);
        DigitDisplay.Show(number, digits);
        return row;
    }

    private static Node Cell(Node panel, int side, int above, string caption)
    {
        var cell = panel.Child("cell").At(side * 120, 30 + above * 124);
        cell.OutlinedCaption("name", caption, size: 24, width: 220, height: 40).At(0, -110);
        return cell;
    }

    private static Node Panel(Node screen, string name, float width, float delay)
    {
        var panel = screen.Panel(name, "panels/night", width, PanelHeight, pixelsPerUnit: 1).Inactive();
        PanelParts.PopIn(panel, delay);
        return panel;
    }

    private static Bob Floating(int index) => new() { Height = 3, Period = 2.2f + index % 4 * 0.35f };
}
