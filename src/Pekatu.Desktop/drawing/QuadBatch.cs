using SDL;
using static SDL.SDL3;

namespace Pekatu.Desktop;

/// <summary>Gathers quads that share a texture, a blend mode and a clip into one call of the renderer. Places are real pixels.</summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    private const int Capacity = 1024;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + Triangles[i % 6])];
    private static readonly Rect[] Quarters =
        [new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 0.5f, 0.5f), new(0, 0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f)];

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[Capacity * 4];
    private readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    private Texture? texture;
    private bool blends;
    private Rect? clip;
    private int count;

    public void Add(in Piece piece)
    {
        var (from, corners, uv, color, blended, area) = piece;
        Clip(area);
        if (isSoftware && IsLargeAndSlanted(corners))
        {
            foreach (var quarter in Quarters) Add(piece with { Corners = corners.Part(quarter), Uv = uv.Part(quarter) });
            return;
        }

        if (from != texture || blended != blends || count == Capacity) Flush();
        (texture, blends) = (from, blended);

        // The software renderer cuts a rectangle's place and size down to whole pixels apart, which would open gaps between tiles.
        if (isSoftware) (corners, uv) = (Snapped(corners, Vector2.One), from is null ? uv : Snapped(uv, from.Size));

        var tint = new SDL_FColor { r = color.R, g = color.G, b = color.B, a = Math.Min(color.A, 1) };
        var at = count++ * 4;
        vertices[at] = Vertex(corners.A, uv.A, tint);
        vertices[at + 1] = Vertex(corners.B, uv.B, tint);
        vertices[at + 2] = Vertex(corners.C, uv.C, tint);
        vertices[at + 3] = Vertex(corners.D, uv.D, tint);
    }

    public void End()
    {
        Flush();
        Clip(null);
    }

    private void Clip(Rect? area)
    {
        if (area == clip) return;
        Flush();
        clip = area;
        var (min, max) = area is { } rect ? (Vector2.Round(new(rect.X, rect.Y)), Vector2.Round(new(rect.Right, rect.Bottom))) : default;
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, area is null ? null : &pixels);
    }

    private void Flush()
    {
        if (count == 0) return;
        var mode = blends ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE;
        var handle = texture is null ? null : texture.Handle;
        if (handle is null) SDL_SetRenderDrawBlendMode(renderer, mode);
        else SDL_SetTextureBlendMode(handle, mode);
        fixed (SDL_Vertex* corners = vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(renderer, handle, corners, count * 4, indices, count * 6);
        count = 0;
    }

    /// <summary>The software renderer leaves out a triangle whose area overflows its whole-number arithmetic.</summary>
    private static bool IsLargeAndSlanted(Quad quad)
    {
        const float LargestArea = 256 * 256;
        var (across, down) = (quad.B - quad.A, quad.D - quad.A);
        return Math.Abs(across.Y) >= 0.5f && Math.Abs(across.X * down.Y - across.Y * down.X) is > LargestArea and < 256 * LargestArea;
    }

    private static Quad Snapped(Quad quad, Vector2 grid)
    {
        return new(Point(quad.A), Point(quad.B), Point(quad.C), Point(quad.D));

        Vector2 Point(Vector2 point) => new(Snapped(point.X, grid.X), Snapped(point.Y, grid.Y));
    }

    /// <summary>The nearest of a number of steps to the unit, never a rounding error short of it.</summary>
    private static float Snapped(float value, float steps)
    {
        // Just off the half, so that two quads that meet there do not round apart.
        var whole = MathF.Round(value * steps + 0.013f);
        return whole / steps * steps < whole ? MathF.BitIncrement(whole / steps) : whole / steps;
    }

    private static SDL_Vertex Vertex(Vector2 place, Vector2 uv, SDL_FColor color)
    {
        uv = Vector2.Clamp(uv, Vector2.Zero, Vector2.One);
        return new() { position = new() { x = place.X, y = place.Y }, tex_coord = new() { x = uv.X, y = uv.Y }, color = color };
    }
}
