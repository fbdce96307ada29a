/*
 * Paints a picture with Skia into unmanaged memory, then turns it in place from premultiplied to
 * straight alpha. The constructor does all of this in order: zeroed memory, painting in horizontal
 * bands, then one pass over the whole picture, which must wait for every band because it reads and
 * writes neighbouring rows. Row and Address give the pixels, and are valid only until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pekatu.Desktop;

/// <summary>Pixels as 0xAARRGGBB with straight alpha, outside the managed heap.</summary>
public sealed unsafe class Raster : IDisposable
{
    private const uint Opaque = 0xFF000000;
    private const uint LeastAlpha = 0x01000000;

    /// <summary>Paints a new raster on any thread; in several bands, on as many threads at once.</summary>
    public Raster(int width, int height, Action<SKCanvas> paint, int bands = 1)
    {
        (Width, Height) = (width, height);
        // Zeroed because pixels that paint leaves alone must be clear, and Straighten takes 0 for
        // a clear pixel without a colour yet.
        Address = (nint)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        // Each band ends where the next starts, so there is no gap or overlap: 10 rows in 3 bands
        // split at 3 and 6. With several bands, paint is called once for each, concurrently.
        if (bands == 1) PaintRows(0, height, paint);
        else Parallel.For(0, bands, band => PaintRows(height * band / bands, height * (band + 1) / bands, paint));
        Straighten();
    }

    public int Width { get; }

    public int Height { get; }

    public nint Address { get; private set; }

    public ReadOnlySpan<uint> Row(int y) => new((uint*)Address + y * Width, Width);

    public static bool HasInk(ReadOnlySpan<uint> pixels) => pixels.ContainsAnyInRange(LeastAlpha, uint.MaxValue);

    public static bool IsOpaque(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue);

    public void Dispose()
    {
        NativeMemory.Free((void*)Address);
        Address = 0;
    }

    private void PaintRows(int top, int bottom, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(Width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Address + top * format.RowBytes);
        // Lets paint use the whole raster's coordinates in whichever band it draws.
        surface.Canvas.Translate(0, -top);
        paint(surface.Canvas);
    }

    /// <summary>Divides the alpha out, and lends each edge's colour to the clear pixels beside it, lest filtering mix black in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Straighten()
    {
        var (width, height, block) = (Width, Height, Vector<uint>.Count);
        for (var y = 0; y < height; y++)
        {
            var row = (uint*)Address + y * width;
            var above = y > 0 ? row - width : row;
            var below = y < height - 1 ? row + width : row;
            for (var x = 0; x < width; x++)
            {
                // Here x is at least 1 and a pixel remains past the block, so the loads shifted
                // one left and right stay within the row.
                if (x % block == 1 && x + block < width && IsPlain(row + x, above + x, below + x))
                {
                    x += block - 1;
                    continue;
                }

                var alpha = row[x] >> 24;
                if (alpha == 0) continue;
                var colour = row[x] & ~Opaque;
                if (alpha < 255) colour = Divided(colour >> 16, alpha) << 16 | Divided(colour >> 8, alpha) << 8 | Divided(colour, alpha);
                row[x] = alpha << 24 | colour;
                for (var beside = Math.Max(x - 1, 0); beside <= Math.Min(x + 1, width - 1); beside++)
                {
                    // Only a pixel that is wholly 0 takes a colour, and its alpha stays 0, so it
                    // still counts as clear.
                    if (above[beside] == 0) above[beside] = colour;
                    if (row[beside] == 0) row[beside] = colour;
                    if (below[beside] == 0) below[beside] = colour;
                }
            }
        }
    }

    /// <summary>Whether a block of pixels is all clear, or all opaque with nothing clear beside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsPlain(uint* at, uint* above, uint* below) =>
        Vector.LessThanAll(Vector.Load(at), new Vector<uint>(LeastAlpha))
        || Vector.GreaterThanOrEqualAll(Vector.Load(at - 1) & Vector.Load(at + 1) & Vector.Load(above) & Vector.Load(below), new(Opaque));

    /// <summary>
    /// Rounds to the nearest: channel 64 at alpha 128 gives (16320 + 64) / 128 = 128. The mask
    /// drops higher channels left by the caller's shift.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Divided(uint channel, uint alpha) => Math.Min(255, ((channel & 255) * 255 + alpha / 2) / alpha);
}
