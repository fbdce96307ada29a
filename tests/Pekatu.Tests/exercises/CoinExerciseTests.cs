/*
 * Plays the two coin exercises, Counting and Adding, from start to finish through simulated
 * touches, and checks the chest, the hits, the hints, the saved progress and the layout on screen.
 * Practice's Run starts a game, Open enters an exercise, and a CoinBot plays the turns on top of
 * it. Progress and statistics are read back through the static DataManager, so tests set levels
 * and GameManager state after Run and before Open. Many checks depend on elapsed game time, and
 * helpers such as AtRest and Throbs themselves advance the game.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;
using static Pekatu.Game.Core.DataManager;
using static Pekatu.Tests.Exercises.Practice;

namespace Pekatu.Tests.Exercises;

public class CoinExerciseTests
{
    public static TheoryData<string> Both => [Counting, Adding];

    [Theory]
    [InlineData(Counting, OperationType.Count, 1)]
    [InlineData(Adding, OperationType.AddCount, 2)]
    public void WhatTheSignShowsWinsAtEveryRow(string scene, OperationType operation, int numbersDrawn)
    {
        for (var row = 1; row <= 20; row++)
        {
            // The row serves as the random seed and also picks the screen, wrapping round when the
            // list of sizes is used up.
            using var game = Run(seed: row, ScreenSize.All[row % ScreenSize.All.Count]);
            // Two levels share a row of the table: level 2 plays Rows[0], level 4 plays Rows[1],
            // and so on.
            SetMathLevel(operation, row * 2);
            var bot = new CoinBot(game.Open(scene));
            var range = Scene.Find<DifficultyTable>()!.Rows[row - 1];
            for (var turn = 0; turn < range.HitsToWin; turn++)
            {
                var asked = bot.AwaitTurn().Asked!.Value;
                // Max is exclusive. With Min 1 and Max 5 a single number lies in 1 to 4, and the
                // sum of two in 2 to 8.
                Assert.InRange(asked, range.Min * numbersDrawn, (range.Max - 1) * numbersDrawn);
                if (scene == Counting) Assert.Equal(asked, bot.Pictured);
                bot.AnswerRight();
            }

            game.WaitUntil(() => bot.HasWon, atMostSeconds: 3);
            Assert.Equal(row * 2 + 2, GetMathLevel(operation));
            // The totals equal the hits of this one exercise, which holds only if every Run starts
            // with empty statistics.
            Assert.Equal((range.HitsToWin, range.HitsToWin), (GetStatsExercises(), GetStatsExercisesRight()));
        }
    }

    [Theory]
    [InlineData(false, 3, "stage1")]
    [InlineData(true, 0, "menu")]
    public void PencilsGoToTheLevelUnlessItIsPractice(bool inZone, int pencils, string wayOut)
    {
        using var game = Run();
        (GameManager.CurrentLevel, GameManager.InMathZone) = (Levels.Get(1, 2), inZone);
        new CoinBot(game.Open(Counting)).Win();
        game.Wait(1);

        // The result panel shows three pencils and the crown in both cases; what differs is
        // whether they are stored for the level and where the exit leads.
        Assert.True(game.Sees("lapiz3") && game.SeesPicture("results/crown-3"));
        // The total is compared as well as the level's own stars, so pencils stored under another
        // level would be noticed.
        Assert.Equal((pencils, pencils), (GetStars(1, 2), StarsCount()));
        Assert.Equal(wayOut, game.Tap("leave").SceneName);
    }

    [Fact]
    public void OnlyTheFirstWinBringsTheCollectibleInThePlayersLanguage()
    {
        using var game = Run(language: "de");
        var prize = Collectibles.ForFlawless(OperationType.AddCount);
        var bot = new CoinBot(game.Open(Adding)).Win();
        Assert.True(game.SeesPicture("collectibles/5") && GetCollectibleUnlocked(5));
        Assert.Contains(LocalizationManager.Localize(prize.collectibleTitulo, "de"), game.Texts);
        // The untranslated title must be absent too, otherwise a panel showing both texts would
        // pass.
        Assert.DoesNotContain(prize.collectibleTitulo, game.Texts);

        game.Tap("replay");
        bot.Win();
        Assert.False(game.Sees("pivote"));
        Assert.Equal(1, GetStatsCollectiblesToday());
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void AWrongCountIsRefusedAndCanBePutRight(string scene)
    {
        using var game = Run();
        // Removing from an empty chest must leave it at 0 rather than below, and checking an empty
        // chest scores nothing.
        var bot = new CoinBot(game.Open(scene)).AwaitTurn().RemoveCoin().Check();
        Assert.Equal((0, 0), (bot.InChest, bot.Hits));

        // Tuple parts are evaluated from left to right, so the 11 coins are read before the check
        // is pressed.
        Assert.Equal((11, 0), (bot.PutCoins(11).InChest, bot.Check().Hits));
        Assert.Equal(1, bot.AnswerRight().Hits);
    }

    [Theory]
    [InlineData(Counting, 1)]
    [InlineData(Adding, 0)]
    public void OnlyTheCountingChestTakesACoinFromTheHand(string scene, int taken)
    {
        using var game = Run();
        var bot = new CoinBot(game.Open(scene)).AwaitTurn();
        // The coin's place is noted before it is picked up, as it follows the finger from then on.
        var (coin, mouth) = (game.Locate("moneda"), bot.Mouth);
        game.Press(coin);
        // The coin is held over the mouth four times without letting go. The counting chest takes
        // it once and must not take another on the later passes.
        for (var pass = 0; pass < 4; pass++) game.MoveTo(mouth).Wait(0.6f).MoveTo(coin).Step();
        Assert.Equal(taken, bot.InChest);

        game.MoveTo(mouth).Release(mouth).Wait(2);
        // Both scenes end at 1: letting go drops the coin into the adding chest, while the
        // counting chest already has its coin and gains no second.
        Assert.Equal(1, bot.InChest);
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void ACoinLetGoPastAnEdgeComesToRestWholeOnTheScreenOffEverySignAndTheHandStartsFromIt(string scene)
    {
        // To each side and corner and beyond, round the top or the bottom, clear of the chest that takes a carried coin.
        // Past the top lie the sign's bubble, the hits and the pause; past the bottom the two buttons.
        var (top, bottom) = (new Vector2(912, -300), new Vector2(912, 1000));
        Vector2[][] ways =
        [
            [top, new(640, -300)], [top, new(985, -300)], [top, new(-300, -300)], [top, new(-300, -300), new(-300, 360)],
            [top, new(-300, -300), new(-300, 1000)], [bottom, new(640, 1000)], [new(1600, 1000)], [new(1600, 360)], [new(1600, -300)],
        ];
        foreach (var screen in new[] { ScreenSize.All[0], ScreenSize.All[^1] })
        {
            using var game = Run(screen: screen);
            var bot = new CoinBot(game.Open(scene)).AwaitTurn();
            foreach (var way in ways)
            {
                game.Press(game.Locate("moneda"));
                foreach (var point in way) game.MoveTo(point);
                var coin = AtRest(game.Release(way[^1]));
                var at = $"{coin} let go at {way[^1]} on {screen}";
                Assert.True(DrawList.Frame.Holds(coin), at);
                foreach (var (sign, area) in Signs(game)) Assert.False(area.Overlaps(coin), $"{at} lies on {sign} at {area}");

                // The fingertip is at the top middle of the hand's picture.
                var hand = game.WaitUntil(() => game.Sees("mano"), atMostSeconds: 10).SeenOf("mano").Single().Corners;
                Assert.InRange(Vector2.Distance((hand.A + hand.B) / 2, coin.Centre), 0, 1);

                // Dragging from the resting place shows that the coin can still be picked up
                // there. The chest is then emptied for the next way.
                game.Drag(coin.Centre, bot.Mouth);
                Assert.Equal(1, bot.InChest);
                bot.RemoveCoin().AwaitTurn();
            }

            // After nine throws the turn must still be open to a right answer.
            bot.AnswerRight();
        }
    }

    [Theory]
    [InlineData(Counting, "bt_quitar")]
    [InlineData(Adding, "candado")]
    public void PickingUpACoinDoesNotPressTheButtonUnderIt(string scene, string button)
    {
        using var game = Run();
        var bot = new CoinBot(game.Open(scene)).Fill();
        var place = game.WaitUntil(() => bot.SeesCoin).Locate(button);
        // The first drag leaves the coin on the button and the second picks it up from there. A
        // press that went through would take a coin out of the chest or score a hit, and the chest
        // is already filled with the right number.
        game.Drag(game.Locate("moneda"), place, steps: 1).Drag(place, new(912, 447), steps: 1);

        Assert.Equal((bot.Asked, 0), (bot.InChest, bot.Hits));
    }

    [Fact]
    public void ATrialCoinLogsItsHandlingStopsAtTheMarginAndCanBeSentHome()
    {
        using var game = new Player();
        // An orthographic size of 6 shows 12 units over 720 pixels, or 60 a unit, so the coin of
        // height 2 measures 120 pixels.
        new Node("Main Camera").At(0, 0, -10).With(new Camera { OrthographicSize = 6 });
        var coin = new Node("table").Sprite("coin", "items/coin-large", height: 2).With(new SphereCollider()).Add(new DragablePrueba());

        // The right margin is wider than half the coin, 60 of its 120 pixels; the top margin is narrower.
        game.Step().Drag(game.Locate("coin"), new(2000, -200), steps: 1);
        // The right margin of 100 decides x, giving 1180. At the top half the coin's height
        // decides, giving y 60.
        Assert.InRange(Vector2.Distance(new(1280 - 100, 60), game.Locate("coin")), 0, 0.1f);
        Assert.Equal(
            ["he soltadomouse down", "he soltadomouse drag", "he soltadomouse up"],
            game.Machine.Log.Select(line => line.Message).TakeLast(3));

        coin.RecolocarMoneda();
        // The coin is hidden 0.3 seconds after the call and is back at the screen's centre by 0.5
        // seconds.
        Assert.False(game.Wait(0.3f).Sees("coin"));
        Assert.Equal(new Vector2(640, 360), game.Wait(0.2f).Locate("coin"));
    }

    [Fact]
    public void TheHandRetreatsToTheLeftAndVanishes()
    {
        using var game = Run().Open(Counting);
        var hand = game.WaitUntil(() => game.Sees("mano")).Locate("mano");
        Scene.Get<Animation_dedo>("mano").moverdedo = false;
        Scene.Get<Animation_dedo>("mano").Retornar();

        var chest = game.Wait(2.8f).Locate("mano");
        // The second Locate runs a quarter of a second after the first, so the hand has to cover
        // more than 90 pixels to the left in that time before it disappears.
        Assert.True(chest.X < hand.X && game.Wait(0.25f).Locate("mano").X < chest.X - 90);
        Assert.False(game.Wait(0.1f).Sees("mano"));
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void HammeringBetweenTurnsChangesNothing(string scene)
    {
        using var game = Run();
        var bot = new CoinBot(game.Open(scene)).AnswerRight();
        // Presses both buttons until the next coin appears. The limit of 100 ends the loop if it
        // never does.
        for (var presses = 0; presses < 100 && !bot.SeesCoin; presses++) bot.Check().RemoveCoin();

        Assert.Equal((0, 1), (bot.InChest, bot.Hits));
        Assert.Equal(2, bot.AnswerRight().Hits);
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void NoFumblingStrandsATurnOrFoolsTheCounter(string scene)
    {
        // The seed drives both the game and the random moves, so a failing run can be repeated
        // exactly.
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = Run(seed);
            var (bot, random) = (new CoinBot(game.Open(scene).Wait(1.5f)), new Random(seed));
            Vector2[] places = [game.Locate("candado"), game.Locate("bt_quitar"), bot.Mouth, new(912, 447), new(912, 447), new(1400, 200)];
            for (var move = 0; move < 150; move++)
            {
                var (from, to) = (places[random.Next(places.Length)], places[random.Next(places.Length)]);
                // Pointer 7 lands on the target while the first finger is still down, so two
                // fingers are in play on every move.
                game.Press(from).Press(to, pointer: 7).MoveTo(to);
                // About one move in six pauses the game with the finger down, lets go during the
                // pause and resumes.
                if (random.Next(6) == 0) game.Press(Key.Escape).Release(to).Step(5).Press(Key.Escape);
                game.Release(to).Release(to, pointer: 7).Step(random.Next(20));
            }

            // Random moves may win by chance, which leaves no turn to finish. Otherwise the bot
            // plays on, and chance hits plus its own must add up to exactly HitsToWin.
            if (game.Wait(3).Sees("FeedbackWin")) continue;
            bot.Win();
            Assert.Equal(Scene.Find<DifficultyTable>()!.Row.HitsToWin, GetStatsExercises());
        }
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void EachKindOfHesitationGetsItsOwnHint(string scene)
    {
        using var game = Run();
        var bot = new CoinBot(game.Open(scene)).AwaitTurn();
        game.WaitUntil(() => game.Sees("mano"), atMostSeconds: 3.1f);
        var coin = game.Locate("moneda");
        Assert.False(game.Press(coin).Sees("mano"));
        game.Release(coin);
        bot.Fill();
        // In the first turn the lock's button throbs as soon as the chest holds the right number;
        // in the second the player has to hesitate first.
        Assert.True(Throbs(game, "candado"));

        bot.AnswerRight().AwaitTurn().PutCoins(1).RemoveCoin();
        // Once a coin has been handled in this turn the hand comes later: absent after 5 seconds,
        // present by 9.5.
        Assert.False(game.Wait(5).Sees("mano"));
        game.WaitUntil(() => game.Sees("mano"), atMostSeconds: 4.5f);

        bot.Fill();
        // Throbs runs first and advances the game by 50 steps, which count towards the waiting
        // time before the arrow.
        Assert.False(Throbs(game, "candado") || game.Wait(2).Sees("flecha"));
        Assert.True(game.Wait(1.5f).Sees("flecha") && Throbs(game, "candado"));

        // One coin too many moves the hint to the remove button, again after a delay.
        bot.PutCoins(1);
        Assert.False(game.Wait(4).Sees("flecha") || Throbs(game, "bt_quitar"));
        Assert.True(Throbs(game.Wait(1.5f), "bt_quitar"));
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void AnOpenTurnAllocatesNextToNothing(string scene)
    {
        const int Steps = 600;
        using var game = Run();
        new CoinBot(game.Open(scene)).AnswerRight().Fill();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Steps);
        // Integer division rounds down, so up to 60,599 bytes over the 600 steps still pass as 100
        // a step. Opening and the first turn lie before the measurement.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Steps, 0, 100);
    }

    [Fact]
    public void TheCageComesBackDownHoweverQuickTheHits()
    {
        using var game = Run().Open(Counting).Wait(12);
        var cage = Scene.Get<subir_reja>("celda_up");
        var rest = cage.Position.Y;
        for (var hit = 0; hit < 12; hit++)
        {
            cage.Abrirreja();
            // The next hit comes after 4.5 seconds whatever the cage is doing. Small errors add up
            // over the 12 hits: 0.001 each would give 0.012 and break the tolerance.
            game.Wait(4.5f);
        }

        game.Wait(10);
        Assert.Equal(rest, cage.Position.Y, tolerance: 0.01f);
    }

    /// <summary>Where the coin lies once it has stopped moving.</summary>
    private static Rect AtRest(Player game)
    {
        // Starting from an empty area makes the loop take at least one step. Rest means two equal
        // areas in a row, and a coin still moving after 120 steps fails the assertion.
        var (was, now) = (Rect.Between(Vector2.Zero, Vector2.Zero), Player.Around(game.SeenOf("moneda")));
        for (var steps = 0; now != was && steps < 120; steps++) (was, now) = (now, Player.Around(game.Step().SeenOf("moneda")));
        Assert.Equal(was, now);
        return now;
    }

    /// <summary>What a child reads or presses on the screen: the sign in its bubble, the counters, the buttons and the pause, which the GUI draws.</summary>
    private static IEnumerable<(string Sign, Rect Area)> Signs(Player game)
    {
        // Areas are measured lazily, as the caller walks through them.
        foreach (var sign in new[] { "bubble", "hits_indicador", "monedas_cofre", "candado", "bt_quitar" })
            yield return (sign, Player.Around(game.SeenOf(sign)));
        yield return ("pause", Player.Around(game.Seen().Where(item => item.Source?.Name == PauseControl.ObjectName)));
    }

    /// <summary>
    /// Samples the drawn width ten times, five steps apart. A single change of size gives two
    /// widths, so more than two are needed to count as throbbing. The named picture must be drawn,
    /// or First throws.
    /// </summary>
    private static bool Throbs(Player game, string name) =>
        Enumerable.Range(0, 10).Select(_ => game.Step(5).Seen().First(item => item.Source?.Name == name).Corners.Bounds.Width)
            .Distinct().Count() > 2;
}
