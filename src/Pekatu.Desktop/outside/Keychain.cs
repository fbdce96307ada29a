using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Pekatu.Desktop;

/// <summary>The system's own store of secrets. Each data folder has its own item.</summary>
internal sealed class Keychain(Storage storage) : IVault
{
    /// <summary>Null where the system has none that works.</summary>
    public static Keychain? Open(DataFolder folder)
    {
        var item = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder.Location)));
        try
        {
            var storage = Storage.Create(new StorageCreationPropertiesBuilder("credentials.keychain", folder.Location)
                .WithMacKeyChain("Pekatu", item)
                .WithLinuxKeyring("org.pekatu.account", "default", "Pekatu account", new("game", "Pekatu"), new("folder", item))
                .Build());
            storage.VerifyPersistence();
            return new Keychain(storage);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    public byte[] Read() => storage.ReadData();

    public void Write(byte[] secret) => storage.WriteData(secret);
}
