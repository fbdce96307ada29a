namespace Pekatu.Engine;

/// <summary>Everything outside the game that one run of it is given.</summary>
public sealed record Platform
{
    public static Platform Current => World.Current.Platform;

    public required PreferenceStore Preferences { get; init; }

    public required ICredentialStore Credentials { get; init; }

    public required ISettings Settings { get; init; }

    public required IClock Clock { get; init; }

    public required IDevice Device { get; init; }

    public required IMixer Mixer { get; init; }

    public required IWeb Web { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ILog Log { get; init; }

    /// <summary>Where the advert service raises its events.</summary>
    public IWorker AdvertWorker { get; init; } = new InlineWorker();

    /// <summary>Whether an exception in a component is logged and play goes on, rather than leaving <see cref="World.Step"/>.</summary>
    public bool SurvivesFaults { get; init; }
}

/// <summary>Protected storage for secrets. An absent item reads as empty text, and writing empty text clears it.</summary>
public interface ICredentialStore
{
    string Read(string name);

    void Write(string name, string value);
}

/// <summary>The installation's settings, by keys such as "Account:Host".</summary>
public interface ISettings
{
    string? this[string key] { get; }
}

/// <summary>The device's date and time.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    TimeSpan SinceLaunch { get; }
}

/// <summary>Takes named events with their parameters.</summary>
public interface IAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, object> parameters);
}
