/*
 * Walks through the older menu screens: the stage wheel, the stage pages, the gate with its sum,
 * the settings and the players' panel. Open stores a profile, a stage, extra preferences and
 * levels won, then opens a scene and lets it settle for 1.5 s. Answer types on the gate's keypad
 * and confirms. Checks look at drawn names, at stored values and at the links the machine was
 * asked to open.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Services;

namespace Pekatu.Tests.Menus;

public sealed class OlderScreenTests
{
    /// <summary>
    /// Back buttons are tapped by position: this one in the showcase, the configuration and the
    /// language screen, the next in the credits and the challenges.
    /// </summary>
    private static readonly Vector2 CornerBack = new(116, 95);
    private static readonly Vector2 RightBack = new(1235, 50);

    [Fact]
    public void TheOlderScreensLeadToOneAnother()
    {
        using var game = Open("SelectGame").Tap("showcase").Wait(0.5f);
        Assert.Contains("213", game.Texts);
        game.Tap(CornerBack).Wait(1.5f).Tap("configuration").WaitForScene("configuration", 1);
        game.Tap("language").WaitForScene("SelectLanguage", 1).Tap(CornerBack).WaitForScene("configuration", 1);
        // Credits is tapped one step after configuration, without waiting for that scene, and the
        // game must still end up in the credits.
        game.Tap(CornerBack).WaitForScene("SelectGame", 1).Wait(1.5f).Tap("configuration").Step().Tap("credits").WaitForScene("Credits", 1);
        Assert.Contains("Nunito", game.Step().Tap("next").Wait(1).Texts);
        game.Tap(RightBack).WaitForScene("menu_pal", 1);
    }

    [Fact]
    public void TheWheelBringsAStageToTheFrontThenOpensItAndItsCardsPlayOpenLevels()
    {
        // With 12 levels won, the six of each of the first two stages are done; in stage three,
        // 3_2 opens but 3_3 stays shut.
        using var game = Open("SelectGame", won: 12).Tap("screen3").Wait(2);
        Assert.Equal("SelectGame", game.SceneName);
        game.Tap("screen3").WaitForScene("stage3", 2).Wait(1.5f);
        Assert.Contains("Part three", game.Texts);
        Assert.Equal("stage3", game.Tap("level 3_3").Wait(2).SceneName);

        // The strip is pulled back when it is let go beyond its end.
        for (var drag = 0; drag < 2; drag++) game.Drag(new(1100, 650), new(300, 650), steps: 30).Wait(1);
        // Two pulls of 800 would carry the strip past its end, yet the last card must come to rest
        // in the right half of the screen.
        Assert.InRange(game.Locate("level 3_6").X, 640, 1200);
        game.Open("stage3").Wait(1.5f).Tap("level 3_2").WaitForScene("Calcula_sumas", 2);
    }

    /// <summary>
    /// Sums come in a cycle of four. A refusal moves on by one (4 to 1), while an admission
    /// followed by a new visit moves on by two (1 to 3, 4 to 2). Turn 9 lies outside the cycle and
    /// acts as turn 1. The keys "1&lt;78&lt;7" leave 77, as each "&lt;" takes back the digit before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, "43", true, 3)]
    [InlineData(2, "0629", true, 4)]
    [InlineData(3, "805", true, 1)]
    [InlineData(4, "1<78<7", true, 2)]
    [InlineData(9, "43", true, 3)]
    [InlineData(1, "", false, 2)]
    [InlineData(4, "7", false, 1)]
    public void TheGateAdmitsOnlyTheAnswerToTheSumShownAndMovesOnToAnother(int turn, string keys, bool admitted, int nextTurn)
    {
        using var game = Open("stage2", stage: 2, prepare: () => Preferences.SetInt(cambio_operacion.TurnKey, turn));
        Answer(game.Tap("bt_valora"), keys);
        Assert.Equal((admitted, !admitted), (game.Sees("Pantalla_valorar"), game.Sees("respuesta_incorrecta")));

        // After an admission the rating panel has to be closed and the gate opened anew; after a
        // refusal the gate's own button brings the next sum.
        if (admitted) game.Press(Key.Escape).Tap("bt_valora");
        else game.Tap("btn_play_incorrecta");
        Assert.True(game.Step().SeesPicture($"older/sum-{nextTurn}"));
        // Digits typed for the last sum must not be left over for the new one.
        Assert.False(game.Sees("digits"));
        Assert.False(game.Tap("bt_cerrar").Wait(0.3f).Sees("control_parental"));
        Assert.Equal(nextTurn, Preferences.GetInt(cambio_operacion.TurnKey));
    }

    [Theory]
    [InlineData("SelectGame", "BtnValorar", null, 1)]
    [InlineData("stage2", "bt_valora", "bt_valorar", 1)]
    [InlineData("stagereto", "bt_valora", "bt_valorar_no", 0)]
    public void TheStoreOpensOnlyBehindTheGate(string scene, string opener, string? choice, int pages)
    {
        using var game = Open(scene, stage: 2).Tap(opener);
        // Tapping the opener alone must not open a link; the gate comes first.
        Assert.Empty(game.Machine.OpenedLinks);
        Answer(game, "43");
        // The choice is tapped twice, and one page is still the most that may open.
        if (choice is not null) game.Tap(choice).Tap(choice);
        Assert.Equal(Enumerable.Repeat(new Uri(StudioGame.Pekatu.StorePage!), pages), game.Machine.OpenedLinks);
        Assert.False(game.Wait(0.3f).Sees("dim"));
    }

    [Theory]
    [InlineData(4, "true", false)]
    [InlineData(5, "true", false)]
    [InlineData(5, "", true)]
    public void TheReminderToRateIsHiddenInSomeStages(int stage, string oldHand, bool shown)
    {
        using var game = Open($"stage{stage}", stage, prepare: () => Preferences.SetString("usuarioantiguo", oldHand));
        // The spot is tapped as well, so a hidden button must not answer there either. The tuple
        // is evaluated from left to right, so the button is looked for before the tap.
        Assert.Equal((shown, shown), (game.Sees("bt_valora"), game.Tap(new Vector2(88, 74)).Sees("control_parental")));
    }

    [Fact]
    public void AStageFinishedInTheOlderKeysIsAnnouncedOnce()
    {
        using var game = Open("stage2", stage: 2, prepare: () => Preferences.SetInt("one_estrellas1_12", 2));
        Assert.Equal((true, false), (game.Sees("Hasterminado"), game.Sees("level 2_1")));
        // The old key is left as it was, so the announcement itself must have been remembered for
        // the levels to show this time.
        game.Open("stage2").Wait(3);
        Assert.Equal((false, true), (game.Sees("Hasterminado"), game.Sees("level 2_1")));
        game.Press(Key.Escape).WaitForScene("menu", 1);
    }

    [Fact]
    public void AStageWithAllItsLevelsWonIsCheeredAfterAMomentAndLeadsOnToTheNextPlanet()
    {
        using var game = Open("stage2", stage: 2, won: 12);
        // The detector is already there after the 1.5 s in Open, but the panel is not; it has to
        // come within the next 0.6 s.
        Assert.NotNull(Scene.Find<stage1_detectfinish>());
        Assert.False(game.Sees("Hasterminado"));
        game.Wait(0.6f).Tap("btn_tomenu").WaitForScene("menu", 1);
        Assert.Equal(3, DataManager.GetCurrentStage());
    }

    /// <summary>
    /// The limit for a swipe lies between the rows: 55 falls back to the same card and 57 turns to
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(55, "screen25")]
    [InlineData(57, "screen26")]
    public void TheChallengesTurnOnASwipeAndTheWayBackLeadsToTheFirstStage(float swipe, string inFront)
    {
        using var game = Open("stagereto", stage: 5).Drag(new(800, 640), new(800 - swipe, 640)).Wait(3);
        Assert.Equal(640, game.Locate(inFront).X, tolerance: 15);
        game.Tap(RightBack).WaitForScene("menu", 2);
        Assert.Equal(1, DataManager.GetCurrentStage());
    }

    [Fact]
    public void ThePlayersPanelClosesItsQuestionAndGivesTheButtonsBack()
    {
        using var game = Open("SelectGame");
        // The second visit finds out whether the question left open in the first was closed along
        // with the panel.
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.False(game.Tap("players").Wait(1).Sees("seguroborrar 1"));
            Assert.True(game.Sees("Pantalla_Configuration") && game.Tap("delete 1").Sees("seguroborrar 1"));
            Assert.False(game.Tap("atras_play").Wait(1).Sees("configuration_screen"));
        }

        // The player still has an age, so asking about deletion without confirming it removed
        // nothing.
        Assert.Equal(6, DataManager.GetAge());
        game.Tap("Btn_Play").WaitForScene("menu", 1);
    }

    [Fact]
    public void DeletingAPlayerThereHandsOverToTheOther()
    {
        using var game = Open("SelectGame", prepare: () => DataManager.InitializeUser(age: 9, player: 2));
        game.Tap("players").Wait(1).Tap("delete 1").Tap("confirm").WaitForScene("menu_pal", 1);
        // Player 1 is left with age 0, and GetAge without a number reads the current player, so 9
        // shows that player 2 has taken over.
        Assert.Equal((0, 9), (DataManager.GetAge(1), DataManager.GetAge()));
    }

    private static Player Open(string scene, int stage = 1, int won = 0, Action? prepare = null)
    {
        var game = new Player();
        new Profile().Enter(game.World);
        DataManager.SetCurrentStage(stage);
        // Runs after the profile is entered, so it can add to or replace what that stored, and
        // before the scene opens, so the scene starts with it.
        prepare?.Invoke();
        return game.WithLevelsWon(won).Open(scene).Wait(1.5f);
    }

    /// <summary>A "&lt;" is the erase key.</summary>
    private static void Answer(Player game, string keys)
    {
        // Taking '0' from the character gives the digit's value. With no keys the loop does
        // nothing and an empty answer is confirmed.
        foreach (var key in keys) game.Tap(key == '<' ? btn_numero_introduce.EraseName : btn_numero_introduce.NameOf(key - '0'));
        game.Tap("btn_play_control");
    }
}
