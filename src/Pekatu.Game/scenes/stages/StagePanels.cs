using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>A stage's title and the panels that end it. They are on canvases, so they keep their size when the camera zooms.</summary>
internal static class StagePanels
{
    private const float ScreenHeight = 720;

    /// <summary>The card that slides in while Tod waits; what else it shows is put on the object returned.</summary>
    public static Node Title(string caption)
    {
        const float Drop = 380;
        var title = Canvas.Create("title", Layers.Hud).Child("stage title").At(0, 250 + Drop).With(new stage_animation { subiday = Drop });
        title.Plate("card", "night", 300, 150).At(0, -70);
        title.Plate("ribbon", "ribbon", 660, 108).At(0, 20);
        title.OutlinedCaption("name", caption, size: 48, 500, 70).At(0, 29);
        return title.Child("below").At(0, -84);
    }

    public static Renderer LevelNumber(Node title, int stage, int level) =>
        title.PlainText("number", $"{stage}-{level}", size: 64, 150, 80, outlined: true).Tinted(Palette.Sun).Get<Renderer>();

    public static Node Win(Node hud)
    {
        var win = ResultPanels.Win(Root("WinAnime"), hud: hud);
        win.Body.At(-IaGame.WinOffset.X, 0);
        win.Buttons.Add("replay", "retry").With(new btn_sceneanterior());
        win.Buttons.Add("next", "next").Scaled(1.15f).With(new btn_scenesiguiente());
        return win.Root.With(new Atras_IrAstage());
    }

    public static Node Record(hud_survive distance)
    {
        // The controller puts the root near the middle of the screen, so the body waits a whole drop above it.
        var win = ResultPanels.Win(Root("WinAnime"), hud: distance.Node, trophy: true);
        win.Body.At(new Vector3(Vector2.UnitY * ScreenHeight - IaGame.RecordOffset, 0));
        AddDistance(win.Number, distance);
        AddWaysOn(win.Buttons, "planets");
        return win.Root.With(new Atras_IrAstage());
    }

    public static Node Lose(hud_survive? distance)
    {
        var lose = ResultPanels.Lose(Root("LoseAnime"));
        lose.Body.At(new Vector3(-IaGame.LoseOffset, 0));
        if (distance is not null) AddDistance(lose.Number, distance);
        AddWaysOn(lose.Buttons, distance is null ? "map" : "planets");
        return lose.Root.With(new Atras_IrAstage(), new HidesHud());
    }

    private static Node Root(string name) => Canvas.Create("result", Layers.Panel).Child(name);

    private static void AddWaysOn(ButtonRow buttons, string wayOut)
    {
        buttons.Add("leave", wayOut).With(new btn_menu());
        buttons.Add("replay", "retry").Scaled(1.15f).With(new btn_sceneanterior());
    }

    private static void AddDistance(Node place, hud_survive distance)
    {
        place.Plate("plate", "cream", 320, 88).At(0, -4);
        place.Sprite("runner", "operations/run", height: 96).At(-122, 0);
        var metres = place.PlainText("metres", "", size: 56, 260, 64, align: TextAlign.Right).At(-48, 0).Tinted(Palette.Violet);
        place.PlainText("unit", "m", size: 44, 60, 64, align: TextAlign.Left).At(118, -4).Tinted(Palette.Violet);
        metres.Add(new metros_contador { metrosText = metres.Get<Label>(), script_hud = distance });
    }
}
