using System.Runtime.InteropServices;

namespace Pekatu.Desktop;

/// <summary>The C library's heap, in which rasters and textures come and go.</summary>
internal static partial class NativeHeap
{
    private const int OwnMappingThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Left alone, glibc keeps freed blocks of a picture's size in each worker's arena: some 70 MB after a few scenes.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (IsGlibc) _ = SetOption(OwnMappingThreshold, LargeBlock);
    }

    /// <summary>Gives the system back the gaps that small textures have left.</summary>
    public static void Trim()
    {
        if (IsGlibc) _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spared);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
