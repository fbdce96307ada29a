using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pekatu.Game.Core;

namespace Pekatu.Tests.Account;

/// <summary>The account's messages, as the tests read and write them.</summary>
internal static class Forms
{
    public static readonly string DeviceId = Sha1("headless");

    public static string Field(this WebRequest request, string name) => request.Form!.Single(field => field.Key == name).Value;

    public static string Sign(string text) => Sha1(text + Studio.Salt);

    /// <summary>One profile of a snapshot, each count different from the others.</summary>
    public static string ProfileJson(int age, int stars = 48, int collectibles = 27, int levels = 9) => $$"""
        {"age":{{age}},"stars":[{{List(stars, i => $"{i % 7 % 4}")}}],
        "collectibles":[{{List(collectibles, i => i == 0 ? "true" : "false")}}],
        "mathLevels":[{{List(levels, i => $"{age + i}")}}],"exercises":40,"exercisesRight":33,"exercisesToday":10,"exercisesRightToday":8,
        "exercisesYesterday":7,"exercisesRightYesterday":5,"collectiblesToday":1,"shipPartsToday":2}
        """.ReplaceLineEndings("");

    public static string Snapshot(params string[] profiles) => $$"""{"profiles":[{{string.Join(',', profiles)}}]}""";

    /// <summary>A signed update, stamped by default at the moment a headless game starts, so that its counts are of that day.</summary>
    public static string Update(string? progress, string timestamp = "1773482400", string? cs = null) =>
        JsonSerializer.Serialize(new { result = "update", progress, timestamp, cs = cs ?? Sign(progress + timestamp + DeviceId) });

    /// <summary>Gives a run that has no scene yet a stored login.</summary>
    public static Player LoggedIn(this Player game)
    {
        (DataManager.OVLoginUserMail, DataManager.OVLoginPasskey) = (Studio.Mail, "stored-passkey");
        return game;
    }

    private static string List(int count, Func<int, string> entry) => string.Join(',', Enumerable.Range(0, count).Select(entry));

    private static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
}
