/*
 * Checks how DataManager keeps progress: how values are stored and guarded, how damaged and older
 * saves are read, and which rules are built on them. DataManager is static and works on the store
 * of the Player created last, so each test creates a Player before it reads or writes. Damage is
 * done through Preferences, which writes a value without renewing its digest. A value is stored
 * under its key and its digest under the same key with "CK" added; on reading, the two must agree,
 * or a fallback is returned.
 */
using System.Security.Cryptography;
using System.Text;
using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Core;

public sealed class SaveTests
{
    [Fact]
    public void ValuesAreStoredUnderTheirKeysWithASaltedDigest()
    {
        using var game = new Player();
        var store = game.Setup.Store;
        // Calls that name no player now mean slot 2. The -3 below is no valid slot, and it falls
        // back to slot 2 as well.
        PlayerSlot = 2;
        SetStars(3, 4, 2);
        SetMathLevel(OperationType.AddCount, -1, player: 1);
        SetCollectibleUnlocked(7, true, player: -3);

        var salt = store.GetString("Juego");
        // Twenty bytes in Base64 make 28 characters.
        Assert.Equal(28, salt.Length);
        foreach (var (key, value) in new[] { ("P2_Stars3_4", 2), ("P1_MathLevelAddCount", -1), ("P2_CollectibleUnlocked7", 1) })
        {
            Assert.Equal(value, store.GetInt(key));
            // The digest covers the value's text followed by the salt, and not the key.
            Assert.Equal(Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes($"{value}{salt}"))), store.GetString(key + "CK"));
        }

        Assert.Equal(2, GetStarsWithLevelName("3_4"));
        // The date has no player prefix, as both players share it, and its month has no leading
        // zero.
        Assert.Equal("2026-3-14", store.GetString("StatsDate"));
    }

    [Theory]
    [InlineData("P1_CurrentStage", 6)]
    [InlineData("P1_CurrentStage", "0")]
    [InlineData("P1_CurrentStage", null)]
    [InlineData("P1_CurrentStageCK", 3)]
    [InlineData("P1_CurrentStageCK", null)]
    public void ADamagedValueReadsAsItsFallbackAndSparesTheRest(string key, object? damage)
    {
        using var game = new Player();
        SetCoins(9);
        // A stored 0 differs from the fallback of 1, so a 1 read after the damage can only be the
        // fallback.
        SetCurrentStage(0);
        Assert.Equal(0, GetCurrentStage());

        if (damage is int number) Preferences.SetInt(key, number);
        else if (damage is string text) Preferences.SetString(key, text);
        else Preferences.Delete(key);

        Assert.Equal((1, 9), (GetCurrentStage(), GetCoins()));
        // The fallback is also written back, so the store holds a good number again.
        Assert.Equal(1, Preferences.GetInt("P1_CurrentStage"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void AValueGoneOrOfTheOtherKindIsWrittenBackThoughItsDigestSurvived(string? damage)
    {
        using var game = new Player();
        // Here the stored value equals the fallback, so the surviving digest fits the fallback
        // too. Reading 1 therefore proves nothing, and the test has to look into the store for the
        // value and its kind.
        SetCurrentStage(1);
        SetIdioma("fr");
        if (damage is null)
        {
            Preferences.Delete("P1_CurrentStage");
            Preferences.Delete("Idioma");
        }
        else
        {
            Preferences.SetString("P1_CurrentStage", damage);
            Preferences.SetInt("Idioma", 1);
        }

        Assert.Equal((1, ""), (GetCurrentStage(), Leer("Idioma", "")));
        Assert.True(Preferences.TryGetInt("P1_CurrentStage", out _) && Preferences.TryGetString("Idioma", out _));
    }

    /// <summary>
    /// The last good copy holds the age in the other kind, with the same digest: a digest is made of the text alone, so only
    /// the kind tells which of a 7 and a "7" the game wrote.
    /// </summary>
    [Theory]
    [InlineData(7, "7")]
    [InlineData("7", 7)]
    public void AValueIsTakenFromTheLastGoodCopyOnlyInTheKindTheGameWrites(object here, object inTheCopy)
    {
        Dictionary<string, object> save;
        // A first game writes the age, so that both versions below carry a real salt and a
        // matching digest.
        using (var before = new Player())
        {
            SetAge(7);
            save = before.Setup.Store.Snapshot().ToDictionary();
        }

        var copy = new Dictionary<string, object>(save) { ["P1_Age"] = inTheCopy };
        save["P1_Age"] = here;
        using var game = new Player(new() { Store = new(save, copy) });
        Assert.Equal(7, GetAge(1));
        // Whichever side held the number, the store ends up with it as a number.
        Assert.True(Preferences.TryGetInt("P1_Age", out _));
    }

    [Fact]
    public void ASaveWithAnotherSaltReadsAsEmpty()
    {
        using var game = new Player();
        SetCoins(9);
        // "Juego" holds the salt. Without the old one the digest of the coins can no longer match,
        // so they read as 0.
        Preferences.Delete("Juego");
        Assert.Equal(0, GetCoins());
    }

    [Fact]
    public void RepeatedReadsAllocateNothing()
    {
        using var game = new Player();
        // The sum uses every result and mixes plain values with totals. A key built anew on each
        // read would show up as allocated bytes.
        static int Read() => GetAge() + StarsCount() + GetMathLevel(OperationType.Divide) + GetStatsExercisesToday() + ShipPartsCount();
        // Past the runtime's count of calls after which it compiles a method again, which may allocate on this thread.
        for (var warmUp = 0; warmUp < 100; warmUp++) Read();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnOlderSaveIsCarriedOverOnceAndListenersSeeItWhole()
    {
        // Old keys name the slot in words and number the levels differently: 1_2 becomes stage 1
        // level 1, 1_7 becomes stage 2 level 1, and 4_12 becomes stage 8 level 6. The last slot is
        // 2, so reads without a player mean the second child.
        var old = new Dictionary<string, object>
        {
            ["ultimoslot"] = 2,
            ["one_edad"] = 6,
            ["one_nivelmemory"] = 9,
            ["one_estrellas1_2"] = 3,
            ["one_estrellas1_7"] = 2,
            ["two_estrellas4_12"] = 1,
            ["TwoLevel_8"] = 1,
            ["TwoCollectible_Collectible27"] = 4,
            ["TwoEstadisticasDiariasEjercicios"] = 5,
        };
        using var game = new Player(new() { Store = new(old) });
        var seen = new List<int>();
        ProgressChanged += () => seen.Add(GetStatsExercisesRightToday(2));

        // This first read sets off the carrying over, so the listener has to be added before it.
        Assert.Equal(5, GetStatsExercisesToday());
        // One notice, and by then the day's 5 exercises are in place, counted as right ones too.
        Assert.Equal([5], seen);
        Assert.Equal((6, 9, -1), (GetAge(1), GetMathLevel(OperationType.AddNumbers, 1), GetMathLevel(OperationType.AddNumbers, 2)));
        Assert.Equal((3, 0, 2, 1), (GetStars(1, 1, 1), GetStars(1, 2, 1), GetStars(2, 1, 1), GetStars(8, 6, 2)));
        Assert.True(GetLevelUnlocked(2, 2) && GetCollectibleUnlocked(27));

        // The old key is changed after the carrying over. If the restart carried it over again,
        // the age would be 11.
        Preferences.SetInt("one_edad", 11);
        using var again = game.Restart();
        Assert.Equal(6, GetAge(1));
    }

    [Fact]
    public void OnlyANewProfileTakesTheLevelsOfItsAge()
    {
        using var game = new Player();
        InitializeUser(7, 2);
        // The second call changes the age to 8 but leaves the levels that age 7 gave.
        InitializeUser(8, 2);
        Assert.Equal((8, 1, 0), (GetAge(2), GetMathLevelGeneral(2), GetAge(1)));
        Assert.Equal([14, 14, 1, 1, 11, 7, 14, 11, 11], Operations.All.Select(operation => GetMathLevel(operation, 2)));
    }

    [Fact]
    public void DeletingAProfileLeavesNothingToTheNextChildAndSparesTheOther()
    {
        using var game = new Player();
        foreach (var slot in new[] { 1, 2 })
        {
            // Both slots get the same data, so the summaries below differ only by the deletion.
            InitializeUser(6, slot);
            SetStars(8, 2, 3, slot);
            SetCollectibleUnlocked(30, true, slot);
            IncrementShipPartsToday(slot);
            AddStatsExercises(4, slot);
        }

        DeleteUser(1);

        static (int, int, bool, int, int, int) Summary(int slot) => (GetAge(slot), StarsCount(slot), GetCollectibleUnlocked(30, slot),
            GetShipPartsToday(slot), GetStatsExercises(slot), GetMathLevel(OperationType.Count, slot));
        // An unset math level reads as -1, the other numbers as 0.
        Assert.Equal((0, 0, false, 0, 0, -1), Summary(1));
        Assert.Equal((6, 3, true, 1, 4, 12), Summary(2));
    }

    [Fact]
    public void EveryLocalChangeOfASyncedValueAnnouncesItselfOnce()
    {
        using var game = new Player();
        // Whatever these two set off is over before the listener starts to count.
        Inicializar();
        CheckStatsDate();
        var notices = 0;
        ProgressChanged += () => notices++;

        // None of these three may announce itself: coins, stars set by level name, and a level
        // marked as remote progress.
        SetCoins(1);
        SetStarsWithLevelName("1_1", 1);
        SetMathLevel(OperationType.Add, 3, isRemoteProgress: true);
        Assert.Equal(0, notices);

        SetStars(1, 1, 2);
        SetMathLevel(OperationType.Add, 4);
        AddStatsExercisesRight(1);
        IncrementMathLevel(OperationType.Add, 2);
        IncrementStatsCollectiblesToday();
        IncrementShipPartsToday();
        DeleteUser();
        // Seven calls, seven notices. Deleting a profile counts once, however many values it
        // clears.
        Assert.Equal(7, notices);
    }

    [Fact]
    public void ANewDayStartsAfreshForBothChildren()
    {
        using var game = new Player();
        int[] slots = [1, 2];
        foreach (var slot in slots)
        {
            AddStatsExercises(5, slot);
            AddStatsExercisesRight(4, slot);
            IncrementStatsCollectiblesToday(slot);
            IncrementShipPartsToday(slot);
            IncrementMathLevel(OperationType.Add, 2, slot);
            Assert.Equal(2, CheckVariationMathLevel(OperationType.Add, slot));
        }

        // Three days pass without play, yet the last day's counts become yesterday's. The date is
        // shared by both children, so the change of day must move both at once: a second move
        // while slot 2 is read would leave its yesterday at 0.
        game.Machine.ClockShift = TimeSpan.FromDays(3);

        Assert.All(slots, slot => Assert.Equal(
            (5, 0, 5, 4, 0, 0, 0),
            (GetStatsExercises(slot), GetStatsExercisesToday(slot), GetStatsExercisesYesterday(slot), GetStatsExercisesRightYesterday(slot),
                GetStatsCollectiblesToday(slot), GetShipPartsToday(slot), CheckVariationMathLevel(OperationType.Add, slot))));
    }

    /// <summary>
    /// Digits in the strings are level numbers. In stage 1, levels 1 and 2 are open from the start
    /// and each cleared level opens the one after it: clearing 1 and 3 opens 1 to 4, and the next
    /// to play is 2, the lowest open one not cleared. Stage 3 opens one level after five cleared in
    /// stage 2 and two after six, whereas stage 7 needs all six. The answer is -1 when nothing is
    /// open or all is cleared.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "", "12", 1)]
    [InlineData(1, 0, "13", "1234", 2)]
    [InlineData(1, 0, "123456", "123456", -1)]
    [InlineData(3, 4, "", "", -1)]
    [InlineData(3, 5, "", "1", 1)]
    [InlineData(3, 5, "1", "12", 2)]
    [InlineData(3, 6, "", "12", 1)]
    [InlineData(7, 5, "", "", -1)]
    [InlineData(7, 6, "", "12", 1)]
    public void LevelsOpenByWhatIsCleared(int stage, int clearedInStageTwo, string cleared, string open, int next)
    {
        using var game = new Player();
        for (var level = 1; level <= clearedInStageTwo; level++) SetStars(2, level, 1);
        // Subtracting '0' turns the digit into its number. One star above and three here both
        // count as cleared.
        foreach (var level in cleared) SetStars(stage, level - '0', 3);

        Assert.Equal(open, string.Concat(Enumerable.Range(1, 6).Where(level => GetLevelCanBeUnlocked(stage, level))));
        Assert.Equal(next, GetNextLevelToPlayForStage(stage));
    }

    [Fact]
    public void ActionLevelsHoldTheShipPartsAndTheRestCoverEveryOperation()
    {
        using var game = new Player();
        var action = Levels.All.Where(level => level.Arcade).Select(level => level.LevelName);
        Assert.Equal([.. LevelsWithShipParts, "7_1", "7_3", "7_6"], action);
        // Order numbers run from 1 to 42 in the order of the list, with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, 42), Levels.All.Select(level => level.LevelOrderNumber));

        var played = new HashSet<OperationType>();
        foreach (var age in new[] { 4, 5, 7, 9 })
        {
            // The age decides which operations the levels hold, so it is set before the levels are
            // read.
            SetAge(age);
            foreach (var stage in Levels.All.Where(level => !level.Arcade).GroupBy(level => level.Stage, level => level.Operation))
            {
                // At any one age, no stage may ask for the same operation twice.
                Assert.Distinct(stage);
                played.UnionWith(stage);
            }
        }

        // No single age has to cover every operation, only the four together.
        Assert.Equal(Operations.All, played.Order());
    }
}
