/*
 * Tests what the program keeps in its data folder: preferences, credentials, settings, log and
 * analytics. Most tests write files by hand, open them through a new PreferencesFile or
 * Credentials, change and save, then open the folder again to see what really reached the disk.
 * The save in preferences.json has a companion, preferences.last-good.json, which supplies values
 * that the save has lost, and files that cannot be used are set aside under numbered "damaged"
 * names. The test class is made anew for each test case, so no case sees another's files.
 */
using System.Text.Json;
using Pekatu.Desktop;
using Pekatu.Game.Core;

namespace Pekatu.Tests.Desktop;

public sealed class FilesTests : IDisposable
{
    /// <summary>
    /// The salt is present but not a text, which is enough to make it count as lost. A local
    /// constant of the same name hides this one in a later test.
    /// </summary>
    private const string Odd = """{ "salt": null, "coins": 2 }""";
    /// <summary>
    /// Has no salt at all; it is coinsCK that makes the salt needed, as the same save without it is
    /// kept.
    /// </summary>
    private const string Needed = """{ "coins": 2, "coinsCK": "c" }""";

    private readonly ScratchFolder scratch = new();
    /// <summary>
    /// The log writes here as well as to its file, so messages can be read even when the folder
    /// cannot be written.
    /// </summary>
    private readonly StringWriter console = new();
    private readonly DataFolder folder;
    private readonly LogFile log;

    public FilesTests()
    {
        folder = new DataFolder(scratch.Location);
        log = new LogFile(folder, console);
    }

    public void Dispose()
    {
        // The data folder lies inside the scratch folder, so it lets go of its files before they
        // are deleted.
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void ChangesReachTheDiskSoonAndTogetherAndKeepTheirKind()
    {
        var file = new PreferencesFile(folder, log);
        // The first call comes before the second change, and a single write holding both shows
        // that saving waits to gather changes. The text starts with a digit and holds quotes, a
        // line break and other scripts, to prove that it comes back as the same text and not as a
        // number.
        file.Store.SetInt("coins", -7);
        file.SaveIfDue(TimeSpan.Zero);
        file.Store.SetString("name", "7 \"ñ\"\n語");
        file.SaveIfDue(TimeSpan.FromSeconds(1));
        // The write may finish after SaveIfDue returns. Waiting for the file before SaveNow proves
        // that SaveIfDue caused the write; SaveNow then has nothing to add, so the count stays at
        // 1.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["preferences.json"]), TimeSpan.FromMinutes(1)));
        file.SaveNow();

        Assert.Equal(1, file.Writes);
        Assert.Equal(file.Store.Snapshot(), new PreferencesFile(folder, log).Store.Snapshot());
    }

    /// <summary>
    /// None of these has a JSON object at its top, so no single value can be rescued and the whole
    /// file is replaced from the copy.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("null")]
    [InlineData("\"coins\"")]
    [InlineData("\0\0\0\0")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneIsUsed(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        // The second save made 1 the last good value, so 1 comes back and not 2. The second round
        // shows that the damaged file did not replace the good copy, and that an earlier damaged
        // file is not overwritten.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(folder["preferences.json"], damage);
            var file = new PreferencesFile(folder, log);
            file.SaveNow();
            Assert.Equal(1, file.Store.GetInt("coins"));
            Assert.Equal(damage, File.ReadAllText(folder[$"preferences.damaged-{time}.json"]));
            Assert.Contains("\"coins\": 1", File.ReadAllText(folder["preferences.json"]));
        }
    }

    /// <summary>
    /// Of a repeated key the last value counts: "twice" ends as 3, while "last" ends as null and is
    /// of neither kind. Half a surrogate pair makes a value unreadable but keeps its key, whereas a
    /// key that is itself half a pair is dropped. An escaped zero character is an ordinary part of
    /// a text.
    /// </summary>
    [Fact]
    public void AValueOfNeitherKindCostsNothingElseAndGoesBackAsItCame()
    {
        const string Odd = "[1, {\"a\": true}]";
        File.WriteAllText(folder["preferences.json"], $$"""
            { "coins": 5, "odd": {{Odd}}, "twice": true, "twice": 3, "last": 1, "last": null,
              "half": "\ud800", "\udc00": 1, "zero": "a\u0000b" }
            """);
        var file = new PreferencesFile(folder, log);
        var store = file.Store;
        Assert.Equal((5, 3, "a\0b"), (store.GetInt("coins"), store.GetInt("twice"), store.GetString("zero")));
        Assert.Equal(["coins", "odd", "twice", "last", "half", "zero"], store.Snapshot().Select(entry => entry.Key));
        foreach (var key in new[] { "odd", "last", "half" })
            Assert.True(store.Has(key) && !store.TryGetInt(key, out _) && !store.TryGetString(key, out _), key);
        Assert.Contains("odd, last, half held neither", File.ReadAllText(folder[LogFile.Name]));

        // Setting a key replaces its unreadable value, while those left alone are written back
        // with the very text they had.
        store.SetInt("coins", 6);
        store.SetString("half", "fr");
        file.SaveNow();
        var saved = File.ReadAllText(folder["preferences.json"]);
        Assert.Contains($"\"odd\": {Odd}", saved);
        Assert.Contains("\"last\": null", saved);
        var again = new PreferencesFile(folder, log).Store;
        Assert.Equal((6, "fr"), (again.GetInt("coins"), again.GetString("half")));
        Assert.Empty(Directory.GetFiles(folder.Location, "*damaged*"));
    }

    [Fact]
    public void TheLastGoodCopyGivesBackWhatTheSaveCannotReadAndStaysUntilTheMendIsOnDisk()
    {
        const string Good = """{ "coins": 5, "name": "Tod", "mark": "seen", "odd": [1], "gone": 1 }""";
        File.WriteAllText(folder["preferences.last-good.json"], Good);
        File.WriteAllText(folder["preferences.json"], """{ "coins": true, "name": 7, "mark": "seen", "odd": [2], "new": 1 }""");
        var file = new PreferencesFile(folder, log);
        var store = file.Store;
        // Mendable are the keys whose value is unreadable or has changed kind while the copy holds
        // a good one: coins was 5 and is true, name was a text and is 7. "odd" is unreadable in
        // both files, and "gone" is merely absent from the save, so neither is listed.
        Assert.Equal(["coins", "name"], store.Mendable.Order());
        Assert.True(store.TryGetEarlier("coins", out var coins) && coins is 5);
        Assert.False(store.TryGetEarlier("odd", out _));

        // Saving the mend must leave the copy alone, since until that write is done the copy is
        // the only place that holds the 5. Once the mended save is on disk, the next save may
        // renew the copy from it.
        store.TakeEarlier("coins");
        file.SaveNow();
        Assert.Equal(Good, File.ReadAllText(folder["preferences.last-good.json"]));
        Assert.Equal(5, new PreferencesFile(folder, log).Store.GetInt("coins"));

        store.SetInt("new", 2);
        file.SaveNow();
        Assert.Contains("\"coins\": 5", File.ReadAllText(folder["preferences.last-good.json"]));
    }

    /// <summary>
    /// The keystone held as other than a text beside coins, or not held beside coins that need it, and a last good copy that
    /// may give it, taken as the game takes it. A file set aside is kept as it was, and a copy that is gone on from or taken
    /// from is not written over. A save that needs no keystone is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(Odd, null, 0, true, false)]
    [InlineData(Odd, """{ "salt": "s", "coins": 1 }""", 2, false, false)]
    [InlineData(Odd, """{ "coins": 1 }""", 1, true, false)]
    [InlineData(Odd, """{ "salt": 5, "coins": 1 }""", 0, true, true)]
    [InlineData(Odd, """{ "salt": "", "coins": 1 }""", 0, true, true)]
    [InlineData(Odd, """{ "salt": """, 0, true, true)]
    [InlineData(Needed, null, 0, true, false)]
    [InlineData(Needed, """{ "salt": "s", "coins": 1, "coinsCK": "c" }""", 2, false, false)]
    [InlineData(Needed, """{ "coins": 1 }""", 1, true, false)]
    [InlineData(Needed, """{ "coins": 1, "coinsCK": "c" }""", 0, true, true)]
    [InlineData("""{ "coins": 2 }""", null, 2, false, false)]
    public void ASaveWhoseKeystoneNoCopyCanGiveIsSetAside(string save, string? copy, int coins, bool saveSetAside, bool copySetAside)
    {
        File.WriteAllText(folder["preferences.json"], save);
        if (copy is not null) File.WriteAllText(folder["preferences.last-good.json"], copy);

        // The second part of the keystone decides from a file's entries whether they need the
        // salt. Setting spells gives SaveNow a change to write, so a copy that must not be
        // overwritten is really put to the test.
        var file = new PreferencesFile(folder, log, new("salt", DataManager.HoldsGuardedValues));
        file.Store.TakeEarlier("salt");
        file.Store.SetInt("spells", 1);
        file.SaveNow();

        // The salt comes out as "s" only where the save is kept and a copy exists. With Odd and a
        // copy of salt "s" and coins 1, coins stays 2 and only the salt is borrowed. With a copy
        // of coins 1 alone, the save is set aside and play goes on from the copy, giving 1. Where
        // both are set aside, coins falls back to 0.
        Assert.Equal((coins, saveSetAside || copy is null ? "" : "s"), (file.Store.GetInt("coins"), file.Store.GetString("salt")));
        Assert.Equal(saveSetAside, File.Exists(folder["preferences.damaged-1.json"]));
        if (saveSetAside) Assert.Equal(save, File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal(copySetAside, File.Exists(folder["preferences.last-good.damaged-1.json"]));
        if (copySetAside) Assert.Equal(copy, File.ReadAllText(folder["preferences.last-good.damaged-1.json"]));
        else if (copy is not null) Assert.Equal(copy, File.ReadAllText(folder["preferences.last-good.json"]));
    }

    [Fact]
    public void AWriteThatIsCutShortOrRefusedLeavesTheOldSaveAndIsTriedAgain()
    {
        // Saves are first written under this name. A cut-off draft left from an earlier run must
        // be ignored, so coins is still 1.
        var draft = folder["preferences.json.new"];
        SaveCoins(1);
        File.WriteAllText(draft, "{\"coins\": 99");
        var file = new PreferencesFile(folder, log);
        Assert.Equal(1, file.Store.GetInt("coins"));

        File.Delete(draft);
        // A directory in the draft's place makes the write fail. The old save must still be
        // readable then, and the change must stay due, as the last SaveNow writes it without any
        // new change.
        Directory.CreateDirectory(draft);
        file.Store.SetInt("coins", 2);
        file.SaveNow();
        Assert.Contains("cannot be saved", console.ToString());
        Assert.Equal(1, new PreferencesFile(folder, log).Store.GetInt("coins"));

        Directory.Delete(draft);
        file.SaveNow();
        Assert.Equal(2, new PreferencesFile(folder, log).Store.GetInt("coins"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndStopsNothing()
    {
        File.WriteAllText(folder["file"], "");
        // A path beneath a plain file cannot become a folder, whatever rights the test runs with.
        // Settings then still give their defaults, and credentials are read back from the same
        // object, since nothing could be stored on disk.
        using var impossible = new DataFolder(folder["file/inside"]);
        var itsLog = new LogFile(impossible, console);
        var file = new PreferencesFile(impossible, itsLog);
        var credentials = new Credentials(() => new EncryptedFile(impossible), itsLog);
        file.Store.SetInt("coins", 1);
        file.SaveNow();
        credentials.Write("passkey", "acorn-secret");

        Assert.NotNull(Settings.Of(impossible)["Account:Host"]);
        Assert.Equal("acorn-secret", credentials.Read("passkey"));
        Assert.Contains("cannot be saved", console.ToString());
        Assert.DoesNotContain("acorn-secret", console.ToString());
    }

    [Fact]
    public void CredentialsAreUnreadableOnDiskAndAForgedFileReadsAsEmpty()
    {
        // A new object for each call, so that values must pass through the disk and cannot come
        // from memory.
        Credentials Open() => new(() => new EncryptedFile(folder), log);
        Open().Write("passkey", "acorn-secret");
        Open().Write("mail", "tod@example.com");
        Open().Write("mail", "");

        Assert.Equal(("acorn-secret", ""), (Open().Read("passkey"), Open().Read("mail")));
        foreach (var file in Directory.GetFiles(folder.Location, "credentials*"))
        {
            Assert.DoesNotContain("acorn", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // One added character is enough to spoil the file, and reading it then gives an empty text
        // instead of an exception.
        File.AppendAllText(folder["credentials"], "x");
        Assert.Equal("", Open().Read("passkey"));
    }

    /// <summary>
    /// The override goes by single value, not by section: naming Host inside Account leaves
    /// Account's Salt as it was.
    /// </summary>
    [Fact]
    public void APlayersSettingsOverrideOnlyWhatTheyName()
    {
        File.WriteAllText(folder["settings.json"], """{ "Account": { "Host": "http://elsewhere" } }""");
        var settings = Settings.Of(folder);
        Assert.Equal("http://elsewhere", settings["Account:Host"]);
        Assert.NotNull(settings["Account:Salt"]);
    }

    [Fact]
    public void TheLogAndTheAnalyticsStayBounded()
    {
        var filler = new string('x', 10_000);
        // 300 entries of 10,000 characters come to about 3 MB in each file, so 6 MB must shrink to
        // 2.2 MB or less, yet keep at least 1 MB of recent history. The analytics are closed
        // before measuring, and their last line must be whole and hold turn 299.
        using (var analytics = new AnalyticsFile(folder, log))
        {
            for (var i = 0; i < 300; i++)
            {
                log.Write(LogLevel.Info, filler);
                analytics.Record("won", new Dictionary<string, object> { ["turn"] = i, ["filler"] = filler });
            }
        }

        Assert.InRange(new DirectoryInfo(folder.Location).GetFiles().Sum(file => file.Length), 1_000_000, 2_200_000);
        using var last = JsonDocument.Parse(File.ReadLines(folder["analytics.jsonl"]).Last());
        Assert.Equal(299, last.RootElement.GetProperty("parameters").GetProperty("turn").GetInt32());
    }

    /// <summary>
    /// Opens the file anew as a fresh start would. Called with 1 and then 2, it leaves 2 in the
    /// save and 1 in the last good copy.
    /// </summary>
    private void SaveCoins(int coins)
    {
        var file = new PreferencesFile(folder, log);
        file.Store.SetInt("coins", coins);
        file.SaveNow();
    }
}
