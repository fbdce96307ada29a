using System.Security.Cryptography;
using System.Text;

namespace Pekatu.Game.Core;

/// <summary>The signature that account requests and replies carry, and the identifiers that requests send.</summary>
public static class OVUserUtils
{
    private const int orvantaAppID = 1;

    public static int GetOrvantaAppID() => orvantaAppID;

    public static string GetOrvantaLoginSalt() => Platform.Current.Settings["Account:Salt"] ?? "";

    public static string GetSHA1FromStringWithSalt(string baseString, bool addSalt) =>
        HexStringFromBytes(SHA1.HashData(Encoding.UTF8.GetBytes(addSalt ? baseString + GetOrvantaLoginSalt() : baseString)));

    public static string HexStringFromBytes(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static string GetDeviceIdForLogin() => GetSHA1FromStringWithSalt(Device.Current.UniqueId, addSalt: false);

    /// <summary>Case counts: the service signs in lower case.</summary>
    public static bool DoesServerCSMatch(string localBaseString, string? serverCSHashed) =>
        GetSHA1FromStringWithSalt(localBaseString, addSalt: true) == serverCSHashed;
}
