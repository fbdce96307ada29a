using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Pekatu.Workbench;

/// <summary>
/// Follows a save from one state to the next and raises a <see cref="Finding"/> when it is damaged. It reads the stored
/// entries themselves, since the game's own reading would mend a bad one and so hide it.
/// </summary>
public sealed partial class SaveWatch
{
    private const string DigestSuffix = "CK";

    private Dictionary<string, object> before = [];

    /// <summary>Where a profile may be deleted, an emptied slot is no loss.</summary>
    public void Check(PreferenceStore store, bool mayDelete = false)
    {
        var now = new Dictionary<string, object>(store.Snapshot());
        foreach (var key in before.Keys.Where(key => !now.ContainsKey(key))) CheckKept(key, store, mayDelete);
        foreach (var (key, value) in now)
        {
            if (value.Equals(before.GetValueOrDefault(key))) continue;
            CheckDigest(key.EndsWith(DigestSuffix, StringComparison.Ordinal) ? key[..^DigestSuffix.Length] : key, now);
            if (value is int number && !IsInRange(key, number, store)) throw new Finding($"The save holds {key} = {number}.");
            CheckKept(key, store, mayDelete);
        }

        before = now;
    }

    private static void CheckDigest(string key, Dictionary<string, object> entries)
    {
        if (!entries.TryGetValue(key + DigestSuffix, out var digest) && !PlayerKey().IsMatch(key)) return;
        var text = $"{entries.GetValueOrDefault(key)}{entries.GetValueOrDefault("Juego")}";
        if (!Convert.ToBase64String(SHA1.HashData(Encoding.UTF8.GetBytes(text))).Equals(digest))
            throw new Finding($"The save's {key} does not match its digest.");
    }

    private static bool IsInRange(string key, int value, PreferenceStore store) => NameOf(key) switch
    {
        "Stars" => value is >= 0 and <= 3,
        "LevelUnlocked" or "CollectibleUnlocked" or "audio" => value is 0 or 1,
        "Age" => value is >= 0 and <= 99,
        "CurrentStage" => value is >= 0 and <= 8,
        "LastShipPart" => value is >= 0 and <= 18,
        "StatsExercisesRight" or "StatsExercisesRightToday" => value >= 0 && value <= store.GetInt(key.Replace("Right", "")),
        var name => value >= 0 || name.Contains("MathLevel"),
    };

    private void CheckKept(string key, PreferenceStore store, bool mayDelete)
    {
        if (before.GetValueOrDefault(key) is not (int old and > 0)) return;
        if (mayDelete && PlayerKey().IsMatch(key) && store.GetInt($"{key[..3]}Age") == 0) return;
        var value = store.GetInt(key);
        var isLost = NameOf(key) switch
        {
            // A level played again keeps the pencils of its last win, even if they are fewer.
            "Stars" or "LevelUnlocked" or "CollectibleUnlocked" => value == 0,
            "StatsExercises" or "StatsExercisesRight" or "RecordSurvive" => value < old,
            "Age" => value != old,
            _ => !store.Has(key),
        };
        if (isLost) throw new Finding($"Progress was lost: {key} went from {old} to {value}.");
    }

    /// <summary>"Stars" for "P1_Stars3_4".</summary>
    private static string NameOf(string key) => PlayerKey().Match(key) is { Success: true } match ? match.Groups[1].Value : key;

    [GeneratedRegex(@"^P\d_([A-Za-z]+)")]
    private static partial Regex PlayerKey();
}
