using System.Text.Json;

namespace Pekatu.AccountService;

/// <summary>A snapshot as the game sent it, and the Unix time of its last change.</summary>
public sealed record Progress(string Json, long Timestamp);

/// <summary>What is kept for one mail address.</summary>
public sealed class Account
{
    /// <summary>By linked device, a digest of its passkey.</summary>
    public Dictionary<string, string> Passkeys { get; init; } = [];

    public Progress? Progress { get; set; }
}

/// <summary>The accounts by mail address, kept in one JSON file.</summary>
public sealed class AccountFile(string path)
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    public Dictionary<string, Account> Accounts { get; } =
        new(File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, Account>>(File.ReadAllText(path)) ?? [] : [],
            StringComparer.OrdinalIgnoreCase);

    /// <summary>Replaces the file in one move, so that no crash leaves half of it.</summary>
    public void Save()
    {
        var draft = new FileInfo(path + ".new");
        draft.Directory!.Create();
        File.WriteAllText(draft.FullName, JsonSerializer.Serialize(Accounts, Readable));
        draft.MoveTo(path, overwrite: true);
    }
}
