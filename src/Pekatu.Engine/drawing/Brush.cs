namespace Pekatu.Engine;

/// <summary>What a renderer inherits from the objects above it.</summary>
internal readonly record struct Brush(Projection? Projection, int Order, float Opacity, Rect? Clip)
{
    /// <summary>A world point in reference-screen pixels, y downwards.</summary>
    public Vector2 Project(Vector3 point) => Projection!.Value.WorldToReference(point);

    /// <summary>A world rectangle, from its centre and the ways from there to its right and top edges.</summary>
    public Quad Project(Vector3 centre, Vector3 right, Vector3 up) => Projection!.Value.WorldToReference(centre, right, up);

    public DrawItem Item(Renderer renderer, Quad corners) =>
        new() { Corners = corners, Picture = renderer.Picture, Color = renderer.Color.Faded(Opacity), Clip = Clip, Source = renderer.Node };
}
