/*
 * Answers the account endpoints from the accounts in an AccountFile. Answer picks the field list
 * and handler, and Checked lets a form through to the handler only if its fields and signature
 * hold. CheckMail or Register sends a code, Link trades the code for a passkey, and LogIn, Unlink
 * and Sync identify themselves with that passkey through AccountOf. Handlers that change an
 * account save the file before they reply.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pekatu.AccountService;

/// <summary>What an endpoint answers; members that are null are left out.</summary>
public sealed record Reply(string Result, string? Passkey = null, string? Progress = null, string? Timestamp = null, string? Cs = null)
{
    /// <summary>
    /// Shared between answers; Link and LogIn extend it using "with", which makes a copy and leaves
    /// this one bare.
    /// </summary>
    public static Reply Ok { get; } = new("ok");

    public static Reply No { get; } = new("no");

    /// <summary>The request itself is wrong: its fields, their order or its signature.</summary>
    public static Reply Error { get; } = new("error");
}

/// <summary>A stand-in for the studio's account service. <paramref name="deliver"/> gets an address and the code to mail to it.</summary>
public sealed class Service(string salt, AccountFile file, Action<string, string> deliver, TimeProvider clock)
{
    private const string App = "1";
    private const int PasskeyLength = 40;

    /// <summary>
    /// Fields that must be sent but do not enter the signature.
    /// </summary>
    private static readonly string[] Unsigned = ["cs", "lang", "model"];

    private readonly Codes codes = new(clock);
    /// <summary>
    /// Guards both the accounts and the issued codes, which are plain dictionaries.
    /// </summary>
    private readonly Lock turn = new();

    /// <summary>
    /// Counts 100-nanosecond steps since 1601 in UTC, not Unix time as in Progress.
    /// </summary>
    public string FileTime => clock.GetUtcNow().ToFileTime().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when there is no such endpoint.</summary>
    public Reply? Answer(string endpoint, Form form)
    {
        // Held through the whole handler, including delivery and saving, so requests are handled
        // one at a time and no save sees a half-made change.
        lock (turn)
        {
            return endpoint switch
            {
                "ov-mail.php" => Checked(form, "mail cs lang", CheckMail),
                "ov-reg.php" => Checked(form, "mail accepts_privacy cs lang", Register),
                "ov-otp.php" => Checked(form, "mail otp device model app cs", Link),
                "ov-login.php" => Checked(form, "mail passkey device app cs", LogIn),
                "ov-unlink.php" => Checked(form, "mail passkey device app cs", Unlink),
                "ov-progress.php" => Checked(form, "mail passkey device app progress timestamp setup cs", Sync),
                _ => null,
            };
        }
    }

    /// <summary>
    /// The account file stores this digest, 64 hex digits, instead of the passkey itself.
    /// </summary>
    private static string Digest(string passkey) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(passkey)));

    private static bool IsSnapshot(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // Needs an object whose "profiles" is an array of exactly two; other members are
            // ignored.
            return document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("profiles", out var profiles)
                && profiles.ValueKind == JsonValueKind.Array && profiles.GetArrayLength() == 2;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Signs replies as well as checking requests, so a change here must be matched by the client.
    /// </summary>
    private string Sign(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text + salt)));

    private Reply Checked(Form form, string fields, Func<Form, Reply> answer)
    {
        var names = fields.Split(' ');
        // The names are compared first because the form's indexer throws on a missing field. The
        // signature joins the values in list order: for "mail otp device model app cs" these are
        // mail, otp, device and app, followed by the salt.
        var isSound = form.Names.SequenceEqual(names)
            && form["cs"] == Sign(string.Concat(names.Except(Unsigned).Select(name => form[name])))
            && (!names.Contains("app") || form["app"] == App)
            && !form["mail"].Any(char.IsControl);
        return isSound ? answer(form) : Reply.Error;
    }

    /// <summary>
    /// Register does not look for an existing account, whereas this answers "no" to an unknown
    /// address.
    /// </summary>
    private Reply CheckMail(Form form) => file.Accounts.ContainsKey(form["mail"]) ? SendCode(form["mail"]) : Reply.No;

    /// <summary>The account is made only when the code comes back, which shows that the address is the parent's.</summary>
    private Reply Register(Form form) => form["accepts_privacy"] == "true" ? SendCode(form["mail"]) : Reply.No;

    private Reply SendCode(string mail)
    {
        // Issuing replaces the address's earlier code, so after two requests only the second code
        // works.
        deliver(mail, codes.Issue(mail));
        return Reply.Ok;
    }

    private Reply Link(Form form)
    {
        // A correct code is used up here, so each new passkey needs a new code.
        if (!codes.Redeem(form["mail"], form["otp"])) return Reply.No;
        var passkey = RandomNumberGenerator.GetHexString(PasskeyLength, lowercase: true);
        // TryAdd leaves an existing account and its progress alone, so a second device joins it.
        file.Accounts.TryAdd(form["mail"], new());
        // Linking the same device again overwrites its digest, and its former passkey stops
        // working.
        file.Accounts[form["mail"]].Passkeys[form["device"]] = Digest(passkey);
        file.Save();
        return Reply.Ok with { Passkey = passkey };
    }

    /// <summary>
    /// The signature covers the device, so the reply differs from one device to another.
    /// </summary>
    private Reply LogIn(Form form) => AccountOf(form) is null ? Reply.No : Reply.Ok with { Cs = Sign("ok" + form["device"]) };

    private Reply Unlink(Form form)
    {
        if (AccountOf(form) is not { } account) return Reply.No;
        // The account and its progress stay, even when its last device goes.
        account.Passkeys.Remove(form["device"]);
        file.Save();
        return Reply.Ok;
    }

    /// <summary>The later snapshot holds, but a new installation's never replaces one that is already here.</summary>
    private Reply Sync(Form form)
    {
        if (AccountOf(form) is not { } account) return Reply.No;
        if (!long.TryParse(form["timestamp"], CultureInfo.InvariantCulture, out var timestamp)
            || form["setup"] is not ("true" or "false") || !IsSnapshot(form["progress"])) return Reply.Error;

        // With 200 held, a timestamp of 150 gets the held snapshot back, while 200 or 250 replaces
        // it. With setup "true" the held one comes back whatever the timestamp; if nothing is
        // held, the sent one is stored.
        if (account.Progress is { } held && (form["setup"] == "true" || timestamp < held.Timestamp))
        {
            var stamp = held.Timestamp.ToString(CultureInfo.InvariantCulture);
            return new("update", Progress: held.Json, Timestamp: stamp, Cs: Sign(held.Json + stamp + form["device"]));
        }

        account.Progress = new(form["progress"], timestamp);
        file.Save();
        return Reply.Ok;
    }

    /// <summary>The account, if the request carries the passkey that was given to its device.</summary>
    private Account? AccountOf(Form form) =>
        file.Accounts.GetValueOrDefault(form["mail"]) is { } account
        && account.Passkeys.GetValueOrDefault(form["device"]) == Digest(form["passkey"]) ? account : null;
}
