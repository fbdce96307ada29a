namespace Pekatu.Desktop;

/// <summary>The folder of a player's files, which one copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;

    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
            hold = new FileStream(this["lock"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(this["lock"]))
        {
            throw new StartException($"Pekatu is already running on {Location}.");
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            // A folder that cannot be written needs no lock, and each write that fails says so in the log.
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pekatu");

    public string Location { get; }

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => hold?.Dispose();
}
