using System.Diagnostics;
using SDL;

namespace Pekatu.Workbench;

/// <summary>An X server in memory, for a Linux machine that has no display.</summary>
internal sealed class VirtualDisplay(Process server) : IDisposable
{
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var server = Process.Start(start)!;
        server.BeginErrorReadLine();
        var display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";

        // Child processes read the runtime's environment, and native libraries the system's.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
