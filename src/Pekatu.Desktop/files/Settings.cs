/*
 * Merges configuration sources once, at construction, into a lookup by key: first the
 * settings.json that Content locates, then what the constructor's delegate adds. A source added
 * later wins for each key it holds, so an override needs to name only the keys it changes.
 */
using Microsoft.Extensions.Configuration;

namespace Pekatu.Desktop;

/// <summary>The shipped settings, with whatever overrides them.</summary>
public sealed class Settings(Action<IConfigurationBuilder> addOverrides) : ISettings
{
    private readonly IConfiguration values = Read(addOverrides);

    /// <summary>
    /// Null if no source has the key. Nested keys take a colon, so PEKATU_Account__Host is read as
    /// "Account:Host".
    /// </summary>
    public string? this[string key] => values[key];

    /// <summary>A player's own settings.json overrides the shipped one, and variables such as PEKATU_Account__Host override both.</summary>
    public static Settings Of(DataFolder folder)
    {
        var file = folder["settings.json"];
        try
        {
            return new(overrides => (File.Exists(file) ? overrides.AddJsonFile(file) : overrides).AddEnvironmentVariables("PEKATU_"));
        }
        catch (Exception fault) when (fault is InvalidDataException or FormatException || Disk.Failed(fault))
        {
            throw new StartException($"{file} cannot be read: {fault.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }
    }

    private static IConfiguration Read(Action<IConfigurationBuilder> addOverrides)
    {
        var builder = new ConfigurationBuilder().AddJsonFile(Content.Locate("settings.json"));
        addOverrides(builder);
        return builder.Build();
    }
}
