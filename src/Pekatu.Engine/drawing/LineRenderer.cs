/*
 * Draws one quad per pair of neighbouring points; both quads at a joint use the same Side offset
 * there, so the ribbon bends without gaps.
 */
namespace Pekatu.Engine;

/// <summary>A ribbon through world points. The material's x offset and scale lay its picture along it, evenly per segment.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = [];

    public float Width { get; set; } = 1;

    internal override bool MayBeSeen(in Brush brush) => Picture is not null && Points.Length > 1;

    internal override void Draw(DrawList list, in Brush brush)
    {
        // MayBeSeen has ruled out fewer than two points, so the divisor is at least 1; 5 points
        // and a scale of 2 give 0.5 a segment.
        var each = Material.Scale.X / (Points.Length - 1);
        for (var i = 1; i < Points.Length; i++)
        {
            var (from, to, sideFrom, sideTo) = (Points[i - 1], Points[i], Side(i - 1), Side(i));
            var corners = new Quad(
                brush.Project(from + sideFrom), brush.Project(to + sideTo), brush.Project(to - sideTo), brush.Project(from - sideFrom));
            list.AddRepeated(brush.Item(this, corners), new(Material.Offset.X + each * (i - 1), 0, each, 1));
        }
    }

    private Vector3 Side(int point)
    {
        // Runs between the point's neighbours, an end point standing in for its missing one; if
        // they coincide, the offset is zero.
        var along = (Points[Math.Min(point + 1, Points.Length - 1)] - Points[Math.Max(point - 1, 0)]).XY();
        return along == default ? default : new Vector3(-along.Y, along.X, 0) * (Width / 2 / along.Length());
    }
}
