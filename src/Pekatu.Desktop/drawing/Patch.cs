using System.Collections.Concurrent;
using Pekatu.Game.Presentation;

namespace Pekatu.Desktop;

/// <summary>What one texture holds: a whole picture, or one cell of a sprite sheet, as a scene shows few of a sheet's poses.</summary>
internal readonly record struct Patch(Picture Picture, int Grid = 1, int Cell = 0)
{
    private static readonly ConcurrentDictionary<Picture, int> Grids = new();

    public bool IsCell => Grid > 1;

    /// <summary>In the picture's own pixels.</summary>
    public Vector2 Size => Picture.Size / Grid;

    /// <summary>Its column and row.</summary>
    public Vector2 Place => new(Cell % Grid, Cell / Grid);

    /// <summary>The cell that a clip most likely shows after this one.</summary>
    public Patch Next => this with { Cell = (Cell + 1) % (Grid * Grid) };

    public static Patch FirstOf(Picture picture) => new(picture, Grids.GetOrAdd(picture, GridOf));

    /// <summary>The patch that holds those points of the picture.</summary>
    public static Patch Holding(Picture picture, Quad uv)
    {
        const float Slack = 1e-3f;
        var first = FirstOf(picture);
        if (!first.IsCell) return first;
        var cells = uv.Bounds.Scaled(new(first.Grid));
        var (column, row) = ((int)(cells.X + Slack), (int)(cells.Y + Slack));
        var isWithinOne = cells.Right < column + 1 + Slack && cells.Bottom < row + 1 + Slack;
        return isWithinOne ? first with { Cell = row * first.Grid + column } : new(picture);
    }

    /// <summary>Points of the picture as shares of the patch.</summary>
    public Quad Within(Quad uv) => new(uv.A * Grid - Place, uv.B * Grid - Place, uv.C * Grid - Place, uv.D * Grid - Place);

    private static int GridOf(Picture picture) =>
        File.Exists(Path.ChangeExtension(picture.File, ".clips")) ? SpriteSheet.Load(picture.Name).Grid : 1;
}
