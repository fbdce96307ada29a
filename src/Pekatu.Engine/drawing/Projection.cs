namespace Pekatu.Engine;

/// <summary>
/// How space falls on the screen, for an eye that looks along +z. Half the view's height is
/// <paramref name="HalfHeight"/> at the eye and grows by <paramref name="Spread"/> with each unit of depth.
/// </summary>
public readonly record struct Projection(Vector3 Eye, float HalfHeight, float Spread)
{
    /// <summary>That of the canvas the object is on, else that of the main camera.</summary>
    public static Projection? Of(Node node) => node.InParents<Canvas>()?.Projection ?? Camera.MainOrNone?.Projection;

    /// <summary>The width and height of the view at a world z.</summary>
    public Vector2 ViewSizeAt(float z) => new Vector2(ScreenSize.Aspect, 1) * 2 * (HalfHeight + Spread * (z - Eye.Z));

    /// <summary>x and y from 0 at the bottom left to 1 at the top right; z is the distance in front of the eye.</summary>
    public Vector3 WorldToViewport(Vector3 point) => new((point - Eye).XY() / ViewSizeAt(point.Z) + new Vector2(0.5f), point.Z - Eye.Z);

    public Vector3 ViewportToWorld(Vector3 point) =>
        Eye + new Vector3((point.XY() - new Vector2(0.5f)) * ViewSizeAt(Eye.Z + point.Z), point.Z);

    /// <summary>x and y in screen pixels from the bottom left; z is the distance in front of the eye.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Width, Screen.Height, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Width, Screen.Height, 1));

    /// <summary>A world point in reference-screen pixels from the top left, as a draw list measures it.</summary>
    public Vector2 WorldToReference(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector2(viewport.X, 1 - viewport.Y) * ScreenSize.Reference.Vector;
    }

    /// <summary>A world rectangle in reference-screen pixels, from its centre and the ways from there to its right and top edges.</summary>
    public Quad WorldToReference(Vector3 centre, Vector3 right, Vector3 up) =>
        new(WorldToReference(centre - right + up), WorldToReference(centre + right + up),
            WorldToReference(centre + right - up), WorldToReference(centre - right - up));

    /// <summary>The world point under a point of the reference screen, at a distance in front of the eye.</summary>
    public Vector3 ReferenceToWorld(Vector2 point, float depth)
    {
        var share = point / ScreenSize.Reference.Vector;
        return ViewportToWorld(new(share.X, 1 - share.Y, depth));
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        const float AnyDepth = 100;
        var origin = ScreenToWorld(new(screenPoint, 0));
        return new(origin, Vector3.Normalize(ScreenToWorld(new(screenPoint, AnyDepth)) - origin));
    }
}
