/*
 * Starts the desktop program as a child process on a scratch folder and follows it from outside.
 * The constructor launches it, AwaitLog polls the log file that the program writes, and Click
 * drives its window through xdotool. Dispose this before the folder, since the child works in it.
 */
using System.Diagnostics;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>The program that players run, started on a scratch folder. Disposing kills it, with no chance to save.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string log;

    public RealProgram(ScratchFolder folder, string? installedIn = null)
    {
        // A log left by an earlier run on the same folder would satisfy AwaitLog at once, so it
        // goes before the start.
        File.Delete(log = folder[LogFile.Name]);
        var name = OperatingSystem.IsWindows() ? "Pekatu.Desktop.exe" : "Pekatu.Desktop";
        var program = Path.Combine(installedIn ?? AppContext.BaseDirectory, name);
        Process = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.Location]) { RedirectStandardError = true })!;
    }

    public Process Process { get; }

    /// <summary>What this run has logged so far.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(log)) return "";
            // Sharing for writing lets this read while the program still holds its log open.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>
    /// Searches the whole log, so a note written before the call also counts. The note is looked
    /// for before the exit check: a program that logged it and then ended still passes.
    /// </summary>
    public void AwaitLog(string note)
    {
        for (var watch = Stopwatch.StartNew(); !Log.Contains(note); Thread.Sleep(2))
        {
            if (Process.HasExited) throw new InvalidOperationException($"The program ended: {Process.StandardError.ReadToEnd()}");
            if (watch.Elapsed > Patience) throw new TimeoutException($"The program never logged: {note}");
        }
    }

    /// <summary>Clicks a point of the window through the X server.</summary>
    public void Click(Vector2 point)
    {
        // %1 is the first window that the search finds, and the point is relative to that window.
        // Fractions are cut off: 12.9 becomes 12.
        var findWindow = $"search --all --onlyvisible --pid {Process.Id} --name .";
        using var mouse = Process.Start("xdotool", $"{findWindow} mousemove --window %1 {(int)point.X} {(int)point.Y} click 1");
        mouse.WaitForExit();
    }

    public void Dispose()
    {
        // Kill only asks for the end; the wait makes sure that the process is gone before a caller
        // deletes its folder.
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
