namespace Pekatu.Desktop;

/// <summary>Writing files so that no crash leaves half of one.</summary>
internal static class Disk
{
    public static bool Failed(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file in one move with one that only the user can read. What it held goes to <paramref name="keepAs"/>.</summary>
    public static void Replace(string file, ReadOnlySpan<byte> bytes, string? keepAs = null)
    {
        var draft = file + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepAs is not null && File.Exists(file)) File.Replace(draft, file, keepAs);
        else File.Move(draft, file, overwrite: true);
    }
}
