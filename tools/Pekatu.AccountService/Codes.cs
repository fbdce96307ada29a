using System.Security.Cryptography;

namespace Pekatu.AccountService;

/// <summary>The one-time codes that are out. Only an address's latest is good: once, for a while, and for a few guesses.</summary>
internal sealed class Codes(TimeProvider clock)
{
    private const int Length = 6;
    private const int Guesses = 5;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    private readonly Dictionary<string, (string Code, DateTimeOffset Expiry, int GuessesLeft)> issued =
        new(StringComparer.OrdinalIgnoreCase);

    public string Issue(string mail) =>
        (issued[mail] = (RandomNumberGenerator.GetString("0123456789", Length), clock.GetUtcNow() + Lifetime, Guesses)).Code;

    public bool Redeem(string mail, string code)
    {
        if (!issued.Remove(mail, out var entry) || clock.GetUtcNow() > entry.Expiry) return false;
        if (code == entry.Code) return true;
        if (entry.GuessesLeft > 1) issued[mail] = entry with { GuessesLeft = entry.GuessesLeft - 1 };
        return false;
    }
}
