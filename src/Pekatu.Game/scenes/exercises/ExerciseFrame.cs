/*
 * Builds the parts that surround an exercise and returns an ExerciseEnding that holds the ones
 * needed when it is over. Build makes the HUD first, because the winning panel takes it, then the
 * two panels on one canvas. Badge and Prize add to the winning panel only. A scene hangs its own
 * counters on the returned Hud, so it must call Build before making them.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Scenes;

/// <summary>What every exercise scene has: sounds, curtain, pause, advert and the two result panels. All of it is on canvases.</summary>
public static class ExerciseFrame
{
    /// <param name="operations">The scene's operation; for the addition scene, adding and then adding numbers.</param>
    public static ExerciseEnding Build(params DataManager.OperationType[] operations)
    {
        var frame = new Node("frame").With(new Timescale(), new AudioController(), new AdMates(), new Atras_gameplay_puzzle());
        SoundTriggers.Exercise();
        Curtains.Opening(holdsKeys: true);
        var hud = Hud();

        var results = Canvas.Create("results", Layers.Panel);
        var win = ResultPanels.Win(results.Child("FeedbackWin"), hud: hud);
        win.Buttons.Add("replay", "retry").With(new btn_sceneanteriormates());
        win.Buttons.Add("leave", "next").Scaled(1.15f).With(new btn_scenesiguiente_mates());

        // The buttons are in the opposite order to the winning panel's: there leaving comes last
        // and is enlarged, here replaying is.
        var lose = ResultPanels.Lose(results.Child("FeedbackLose"));
        lose.Buttons.Add("leave", WayOut).With(new btn_scenesiguiente_mates());
        lose.Buttons.Add("replay", "retry").Scaled(1.15f).With(new btn_sceneanteriormates());

        return frame.Add(new ExerciseEnding
        {
            Hud = hud,
            FeedbackWin = win.Feedback,
            FeedbackLose = lose.Root,
            Script_maslevel = Badge(win),
            _collectibleEntrega = Prize(win, operations),
        });
    }

    /// <summary>
    /// Worked out on each read from the exit's destination, so the pause menu and the losing panel
    /// show the same picture: planets for the world menu, the map for anything else.
    /// </summary>
    private static string WayOut => ExerciseExit.Destination == SceneNames.WorldMenu ? "planets" : "map";

    /// <summary>
    /// The pause button's margin is at least 0.18 and grows on screens narrower than 800 pixels,
    /// where 16 pixels are the larger share of a ninth of the width. At 640 it is 16 / 71, about
    /// 0.225.
    /// </summary>
    private static Node Hud()
    {
        var menu = PauseMenu.Build(leavePicture: WayOut);
        menu.Resume.With(new BotonPausePuzzle { Entrada = puzzle_pause.Resume });
        menu.Leave.With(new BotonPausePuzzle { Entrada = puzzle_pause.Leave });

        // The button's area overhangs the screen's corner; its picture must not.
        var style = Buttons.Style("buttons/pause") with { Margin = new(Math.Max(0.18f, 16f / (Screen.Width / 9))) };
        return Canvas.Create("hud", Layers.Hud).With(new puzzle_pause { estilo_pause = style, PausaMenu = menu.Root });
    }

    private static script_maslevel Badge(WinPanel win)
    {
        var badge = win.Body.Sprite("aumentonivel", "results/crown-1", height: 98).At(0, 302);
        PanelParts.PopIn(badge, delay: 1.5f);
        return badge.Add(new script_maslevel { Materials = [new("results/crown-1"), new("results/crown-2"), new("results/crown-3")] });
    }

    private static CollectibleEntrega Prize(WinPanel win, DataManager.OperationType[] operations)
    {
        const float TextWidth = 230;
        // One prize per operation, in the order given. The card is first filled from prizes[0], so
        // Build needs at least one operation; with none, this index throws.
        CollectibleSO[] prizes = [.. operations.Select(Collectibles.ForFlawless)];
        var card = win.Prize.Child("pivote").Scaled(0.92f).Inactive();
        card.Plate("card", "card", 270, 350);
        card.Sprite("rays", "ui/rays", height: 240).At(0, 62).Tinted(Palette.Sun).With(new animation_halo { speedRotate = 30 });
        var picture = card.Sprite("collectible", prizes[0].collectibleSprite.Name, height: 180).At(0, 64).With(new Bob { Height = 5 });
        var title = card.Caption("title", prizes[0].collectibleTitulo, size: 28, TextWidth, height: 68, wraps: true).At(0, -66);
        var hint = card.Caption("howtoget", prizes[0].howtoGet, size: 21, TextWidth, height: 36).At(0, -124);
        hint.Tinted(Palette.Violet);
        card.Sprite("album", "buttons/album", height: 72).At(120, 150);
        PanelParts.PopIn(card, delay: 0.4f);

        // Sits on the panel's root and not on the card, which starts inactive and is passed on as
        // pivote.
        return win.Root.Add(new CollectibleEntrega
        {
            collectible = prizes,
            pivote = card,
            spriteColeccionable = picture.Get<Renderer>(),
            textoColeccionable = title.Get<Localizator>(),
            howtoget = hint.Get<Localizator>(),
            _TodWin = win.Tod.Get<Renderer>(),
        });
    }
}
