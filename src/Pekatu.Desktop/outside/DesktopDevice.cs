/*
 * Answers questions about the computer and takes requests from game code. Requests about the
 * screen, text entry and quitting only set properties, which the owner of the window has to poll;
 * opening a page goes to SDL at once. The identifier is read or made on first use and then kept in
 * memory.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>The computer as game code sees it. What concerns the window is only noted here, and done between steps.</summary>
internal sealed unsafe class DesktopDevice(DataFolder folder, ILog log) : IDevice
{
    /// <summary>
    /// Volatile, so that a quit set on one thread is seen by a loop on another.
    /// </summary>
    private volatile bool hasQuit;

    public string UniqueId => field ??= ReadOrMakeId();

    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var first = locales is null ? null : locales[0];
            // A missing country leaves a hyphen to trim: "ja" alone gives "ja-", then "ja".
            var tag = first is null ? "en" : $"{PtrToStringUTF8(first->language)}-{PtrToStringUTF8(first->country)}".TrimEnd('-');
            // The list and its strings are one block, so it is freed only once the tag has been
            // copied out.
            SDL_free(locales);
            return tag;
        }
    }

    public bool StaysAwake { get; private set; }

    public bool TakesText { get; private set; }

    public bool HasQuit => hasQuit;

    public void KeepScreenAwake() => StaysAwake = true;

    public void SetTextEntry(bool on) => TakesText = on;

    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) log.Write(LogLevel.Warning, $"{page} cannot be opened: {SDL_GetError()}");
    }

    public void Quit() => hasQuit = true;

    private string ReadOrMakeId()
    {
        var (file, id) = (folder["device-id"], Guid.NewGuid().ToString("N"));
        try
        {
            // A missing or unparsable file falls through, and the new identifier replaces it.
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var known)) return known.ToString("N");
            Disk.Replace(file, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception fault) when (Disk.Failed(fault))
        {
            log.Write(LogLevel.Warning, $"The device's identifier lasts for this run only: {fault.Message}");
        }

        return id;
    }
}
