using Microsoft.Extensions.Configuration;

namespace Pekatu.Desktop;

/// <summary>The shipped settings, with whatever overrides them.</summary>
public sealed class Settings(Action<IConfigurationBuilder> addOverrides) : ISettings
{
    private readonly IConfiguration values = Read(addOverrides);

    public string? this[string key] => values[key];

    private static IConfiguration Read(Action<IConfigurationBuilder> addOverrides)
    {
        var builder = new ConfigurationBuilder().AddJsonFile(Content.Locate("settings.json"));
        addOverrides(builder);
        return builder.Build();
    }
}
