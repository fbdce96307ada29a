namespace Pekatu.Workbench;

/// <summary>A temporary folder that is thrown away with all that is in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("pekatu-").FullName;

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
