using System.Security.Cryptography;

namespace Pekatu.Desktop;

/// <summary>
/// The vault of a system without a keychain. The file and its random key are readable by the user alone; the key is also
/// bound to the machine where that has an identity, so that a copy of the folder is of no use elsewhere.
/// </summary>
public sealed class EncryptedFile(DataFolder folder) : IVault
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeadSize = NonceSize + TagSize;
    private const string MachineIdFile = "/etc/machine-id";

    private readonly string file = folder["credentials"];
    private readonly string keyFile = folder["credentials.key"];

    public byte[] Read()
    {
        if (!File.Exists(file)) return [];
        var stored = File.ReadAllBytes(file).AsSpan();
        if (stored.Length < HeadSize) throw new CryptographicException("The file is cut short.");
        var secret = new byte[stored.Length - HeadSize];
        using var cipher = Cipher();
        cipher.Decrypt(stored[..NonceSize], stored[HeadSize..], stored[NonceSize..HeadSize], secret);
        return secret;
    }

    public void Write(byte[] secret)
    {
        if (!File.Exists(keyFile)) Disk.Replace(keyFile, RandomNumberGenerator.GetBytes(KeySize));
        var stored = new byte[HeadSize + secret.Length].AsSpan();
        RandomNumberGenerator.Fill(stored[..NonceSize]);
        using var cipher = Cipher();
        cipher.Encrypt(stored[..NonceSize], secret, stored[HeadSize..], stored[NonceSize..HeadSize]);
        Disk.Replace(file, stored);
    }

    private AesGcm Cipher()
    {
        var machine = File.Exists(MachineIdFile) ? File.ReadAllBytes(MachineIdFile) : [];
        return new AesGcm(HKDF.DeriveKey(HashAlgorithmName.SHA256, File.ReadAllBytes(keyFile), KeySize, salt: machine), TagSize);
    }
}
