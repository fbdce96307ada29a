/*
 * Arranges pictures in captioned grids and saves them as PNG files. Write makes a subject of each
 * picture folder and each clip sheet, and handles the subjects in parallel, each with a renderer
 * of its own. For each page of a subject, LayOut chooses the grid and Add fills one cell of it.
 * The exhibits are lazy sequences, so their pictures are loaded only when the subject is being
 * drawn.
 */
using Pekatu.Desktop;
using Pekatu.Game.Presentation;

namespace Pekatu.Workbench;

/// <summary>Sheets of all the art, drawn by the game's own renderer: the pictures of each folder, and the frames of each clip.</summary>
internal static class ContactSheets
{
    private const int MostPerSheet = 84;
    private const float CaptionHeight = 14;
    private const float CaptionSize = 10;
    private const float Gap = 3;

    private static readonly ScreenSize Sheet = new(1920, 1080);
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var pictures = Picture.AllNames.GroupBy(name => Path.GetDirectoryName(name)!).Select(group =>
            (Name: group.Key, Exhibits: group.Select(name => new Exhibit(Path.GetFileName(name), Picture.Load(name), Whole))));
        var clips = Content.List("art", ".clips").Select(name => (Name: $"{name}--clips", Exhibits: Frames(SpriteSheet.Load(name))));
        Parallel.ForEach(pictures.Concat(clips), subject =>
        {
            using var renderer = new OffscreenRenderer(Sheet.Width, Sheet.Height);
            foreach (var (page, exhibits) in subject.Exhibits.Chunk(MostPerSheet).Index())
            {
                var name = subject.Name.Replace('/', '-').Replace('\\', '-');
                // The first page keeps the plain name and later ones count from 2: 85 exhibits of
                // "a" give a.png with 84 of them and a-2.png with one.
                var file = Path.Combine(folder, page == 0 ? $"{name}.png" : $"{name}-{page + 1}.png");
                renderer.Draw(LayOut(exhibits));
                renderer.SavePng(file);
                Console.WriteLine(file);
            }
        });
    }

    /// <summary>
    /// A clip lists cell numbers, which count along each row of a square grid. With a grid of 4,
    /// cell 6 is column 2 of row 1, and the scale of a quarter turns that into a fraction of the
    /// whole picture.
    /// </summary>
    private static IEnumerable<Exhibit> Frames(SpriteSheet sheet) =>
        sheet.Clips.SelectMany(clip => clip.frames.Select((cell, frame) => new Exhibit(
            $"{clip.name} {frame + 1}/{clip.frames.Count}",
            Picture.Load(sheet.Name),
            new Rect(cell % sheet.Grid, cell / sheet.Grid, 1, 1).Scaled(new(1f / sheet.Grid)))));

    private static DrawList LayOut(Exhibit[] exhibits)
    {
        var list = new DrawList { Background = Palette.Night };
        // Keeps the grid close to the shape of the screen. At 16:9, 84 exhibits give the root of
        // 47.25, rounded up to 7 rows, and then 12 columns. Chunk yields no empty page, so there
        // is at least one row to divide by.
        var rows = (int)MathF.Ceiling(MathF.Sqrt(exhibits.Length / ScreenSize.Aspect));
        var columns = (exhibits.Length + rows - 1) / rows;
        var size = DrawList.Frame.Size / new Vector2(columns, rows);
        foreach (var (i, exhibit) in exhibits.Index())
            Add(list, exhibit, new Rect(i % columns * size.X, i / columns * size.Y, size.X, size.Y).Inset(Gap, Gap));
        return list;
    }

    private static void Add(DrawList list, Exhibit exhibit, Rect place)
    {
        const float MostEnlargement = 2;
        var (stand, own) = (place with { Height = place.Height - CaptionHeight }, exhibit.Picture.Size * exhibit.Part.Size);
        // The tighter side sets the scale, so the art keeps its proportions. A 100 by 50 picture
        // in a stand of 150 by 80 grows 1.5 times, and small art stops at twice its size.
        var half = own / 2 * Math.Min(MostEnlargement, Math.Min(stand.Width / own.X, stand.Height / own.Y));
        var caption = place with { Y = stand.Bottom, Height = CaptionHeight };

        // A middling grey, against which both white shapes and dark outlines show.
        list.Add(new() { Corners = Quad.Of(stand), Picture = Picture.Solid, Color = Color.Hex(0x8C93AD) });
        var shown = Rect.Between(stand.Centre - half, stand.Centre + half);
        list.Add(new() { Corners = Quad.Of(shown), Picture = exhibit.Picture, Uv = Quad.Of(exhibit.Part), Color = Color.White });
        var layout = new TextLayout(default, caption.Size / CaptionSize);
        list.Add(new() { Corners = Quad.Of(caption), Text = exhibit.Caption, Layout = layout, Color = Palette.Cream });
    }

    private sealed record Exhibit(string Caption, Picture Picture, Rect Part);
}
