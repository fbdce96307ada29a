using System.Text.Json;

namespace Pekatu.Desktop;

/// <summary>A protected place for a few bytes.</summary>
public interface IVault
{
    /// <summary>Empty if nothing was written.</summary>
    byte[] Read();

    void Write(byte[] secret);
}

/// <summary>Secrets by name, kept together in a vault. If the vault fails they last for this run; no secret is ever logged.</summary>
public sealed class Credentials(Func<IVault> openVault, ILog log) : ICredentialStore
{
    private readonly Lazy<IVault> vault = new(openVault);

    private Dictionary<string, string> Items => field ??= Load();

    /// <summary>In the system's keychain, or where there is none in an encrypted file. Neither is touched before it is needed.</summary>
    public static Credentials Of(DataFolder folder, ILog log) => new(() => Keychain.Open(folder) ?? (IVault)new EncryptedFile(folder), log);

    public string Read(string name) => Items.GetValueOrDefault(name, "");

    public void Write(string name, string value)
    {
        if (Read(name) == value) return;
        if (value.Length == 0) Items.Remove(name);
        else Items[name] = value;
        try
        {
            vault.Value.Write(JsonSerializer.SerializeToUtf8Bytes(Items));
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"The credentials cannot be stored ({fault.GetType().Name}).");
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return vault.Value.Read() is { Length: > 0 } bytes ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [] : [];
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"The stored credentials cannot be read ({fault.GetType().Name}).");
            return [];
        }
    }
}
