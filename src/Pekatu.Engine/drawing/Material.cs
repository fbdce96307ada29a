namespace Pekatu.Engine;

/// <summary>How a renderer looks. Renderers that share a material all show its changes; one without a picture shows nothing.</summary>
public sealed class Material(Picture? picture = null)
{
    public const int DefaultQueue = 3000;

    public Material(string picture)
        : this(Picture.Load(picture))
    {
    }

    public Picture? Picture { get; set; } = picture;

    public Color Color { get; set; } = Color.White;

    /// <summary>Where the shown part begins, as a share of the picture from its bottom left. It repeats beyond its edges.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size of the shown part, as a share of the picture.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Within one <see cref="Node.Order"/>, a lower queue is drawn first, whatever its depth.</summary>
    public int Queue { get; set; } = DefaultQueue;

    public Material Clone() => (Material)MemberwiseClone();
}
