using Pekatu.Game.Scenes;

namespace Pekatu.Workbench;

/// <summary>What a headless run is given. A second run on the same setup finds the first one's save and credentials.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>The device's date and time when the run begins, local and universal alike.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    public ScreenSize Screen { get; init; } = ScreenSize.Reference;

    public string DeviceLanguage { get; init; } = "en";

    public string DeviceId { get; init; } = "headless";

    public PreferenceStore Store { get; init; } = new();

    public MemoryCredentials Credentials { get; init; } = new();

    public IWeb Web { get; init; } = new ScriptedWeb();

    /// <summary>Overrides of the shipped settings.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = SceneCatalog.All;

    /// <summary>Takes each step. The benchmark puts its own here, to time and draw whatever a bot plays.</summary>
    public Action<World> Stepper { get; init; } = world => world.Step();
}
