namespace Pekatu.Desktop;

/// <summary>A file of lines that stays small: when it is full it becomes the one older file, and starts anew.</summary>
internal sealed class Journal(string file, Action<string> complain)
{
    public const int MostBytes = 512 * 1024;

    private readonly Lock gate = new();
    private bool hasComplained;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(file) is { Exists: true, Length: >= MostBytes }) File.Move(file, file + ".old", overwrite: true);
                File.AppendAllText(file, line + "\n");
            }
            catch (Exception fault) when (Disk.Failed(fault))
            {
                if (!hasComplained) complain($"{Path.GetFileName(file)} cannot be written: {fault.Message}");
                hasComplained = true;
            }
        }
    }
}
