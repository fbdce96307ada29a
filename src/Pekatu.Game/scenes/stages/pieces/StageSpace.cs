namespace Pekatu.Game.Scenes;

/// <summary>Where the action stages stand in the world, and the words that their pieces are built with.</summary>
public static class StageSpace
{
    /// <summary>The height of the ground at the start: the camera follows evenly only while Tod is above 0.</summary>
    public const float Floor = 10;

    /// <summary>The z at which everything is played.</summary>
    public const float Depth = 38;

    public const int PropOrder = -30;
    public const int GroundOrder = -20;
    public const int TodOrder = 10;
    public const int EffectOrder = 20;

    /// <summary>Higher than any flight.</summary>
    internal const float SkyHigh = 80;

    /// <summary>An upright trigger whose bottom is some way above the object's position.</summary>
    public static BoxCollider Zone(float width, float height, float bottom = 0, float ahead = 0) =>
        Box(width, height, bottom, ahead, isTrigger: true);

    public static BoxCollider Solid(float width, float height, float bottom = 0, float ahead = 0) =>
        Box(width, height, bottom, ahead, isTrigger: false);

    /// <summary>A line across the way that Tod cannot miss.</summary>
    public static Node Line(this Node parent, string name, float x) => parent.Child(name).At(x, 0).With(Zone(1, SkyHigh, bottom: -Floor));

    /// <summary>A picture that stands on its bottom edge, rooted a little in the ground.</summary>
    internal static Node Standing(this Node parent, string name, string picture, float? height = null)
    {
        const float Rooted = 0.15f;
        var sprite = parent.Sprite(name, picture, height).Get<SpriteRenderer>();
        sprite.Pivot = new(0.5f, Rooted / sprite.Extent.Y);
        return sprite.Node;
    }

    /// <summary>Moves an object's picture down, so that the object's position lies that far above what was its foot.</summary>
    internal static Node Lowered(this Node node, float distance)
    {
        var picture = node.Get<FlatRenderer>();
        picture.Pivot += Vector2.UnitY * distance / (picture.Extent.Y * node.LocalScale.X);
        return node;
    }

    internal static Node At(this Node node, Piece piece, float above = 0) => node.At(piece.X, piece.Y + above);

    private static BoxCollider Box(float width, float height, float bottom, float ahead, bool isTrigger) => new()
    {
        Upright = true,
        IsTrigger = isTrigger,
        TakesPresses = false,
        Size = new(width, height, 2),
        Centre = new(ahead, bottom + height / 2, 0),
    };
}
