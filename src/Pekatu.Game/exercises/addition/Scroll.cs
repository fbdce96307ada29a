namespace Pekatu.Game.Exercises;

/// <summary>Rolls a repeating picture to the left, so that a runner who is held in place seems to get along.</summary>
public sealed class Scroll : Component
{
    public required float PixelsPerSecond { get; init; }

    protected override void OnUpdate()
    {
        var material = Renderer.Material;
        var moved = PixelsPerSecond * Time.Delta / material.Picture!.Size.X;
        material.Offset = material.Offset with { X = Maths.Repeat(material.Offset.X + moved, 1) };
    }
}
