namespace Pekatu.Desktop;

/// <summary>The folder of a player's files, which one copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private static readonly DateTime EarliestMark = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly FileStream? hold;
    private readonly bool keepsOthersOut;

    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
            hold = new FileStream(this["lock"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            Mark(hold);
        }
        catch (IOException) when (File.Exists(this["lock"]))
        {
            throw new StartException($"Pekatu is already running on {Location}.");
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            // A folder that cannot be written needs no lock, and each write that fails says so in the log.
        }

        keepsOthersOut = hold is not null && !CanBeTaken();
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pekatu");

    public string Location { get; }

    /// <summary>
    /// Whether the lock file in the folder is still the one this copy holds. A folder deleted and put back while the game runs
    /// has a lock file of its own, which a second copy of the game may hold: that one's time is another copy's mark, or it
    /// is held by no one. A folder that could not be locked has nothing to check.
    /// </summary>
    public bool IsStillHeld =>
        hold is null || (File.GetLastWriteTimeUtc(this["lock"]) == File.GetLastWriteTimeUtc(hold.SafeFileHandle) && !(keepsOthersOut && CanBeTaken()));

    public string this[string file] => Path.Combine(Location, file);

    public void Dispose() => hold?.Dispose();

    /// <summary>Gives the lock file a time of this copy's own, which a copy of the file keeps but another copy of the game replaces.</summary>
    private static void Mark(FileStream hold)
    {
        try
        {
            File.SetLastWriteTimeUtc(hold.SafeFileHandle, EarliestMark.AddSeconds(Random.Shared.Next(1 << 30)));
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            // Where it cannot be set through a handle that only reads, on Windows, the file cannot be deleted while it is held either.
        }
    }

    /// <summary>Whether the lock file could be held now; false where it is held already, by this copy or another.</summary>
    private bool CanBeTaken()
    {
        try
        {
            using var probe = File.OpenHandle(this["lock"], FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            return false;
        }
    }
}
