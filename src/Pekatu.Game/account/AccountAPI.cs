using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>What the account's requests share: their address, their signature and the fields that name this installation.</summary>
public abstract class AccountAPI : Component
{
    private const string apiURL = "/ovuser/";

    protected static string DeviceId => OVUserUtils.GetDeviceIdForLogin();

    protected static string AppId => OVUserUtils.GetOrvantaAppID().ToString();

    protected static string Word(bool value) => value ? "true" : "false";

    protected static string Sign(params ReadOnlySpan<string?> values) =>
        OVUserUtils.GetSHA1FromStringWithSalt(string.Concat(values), addSalt: true);

    protected void Post(string file, ProcessSuccessCallback? success, ProcessErrorCallback? error, (string Name, string Value)[] form)
    {
        var fields = Array.ConvertAll(form, field => KeyValuePair.Create(field.Name, field.Value));
        StartRoutine(OVWebRequests.C_Post(OVWebRequests.ServiceUrl(apiURL + file), fields, success, error));
    }
}
