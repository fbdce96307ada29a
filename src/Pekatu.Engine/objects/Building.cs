namespace Pekatu.Engine;

/// <summary>The short words that scenes are built with. Positions are local; sizes are in the parent's units.</summary>
public static class Building
{
    /// <summary>An empty object under this one.</summary>
    public static Node Child(this Node? parent, string name) => new(name, parent);

    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node Scaled(this Node node, float factor)
    {
        node.LocalScale *= factor;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Ordered(this Node node, int order)
    {
        node.Order = order;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds components and goes on with the object; <see cref="Node.Add"/> goes on with the component.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Renderer>().Color = color;
        return node;
    }

    /// <summary>A sprite of the picture's own proportions; without a height, of the size it was drawn for.</summary>
    public static Node Sprite(this Node? parent, string name, string picture, float? height = null)
    {
        var material = new Material(picture);
        return parent.Child(name).With(new SpriteRenderer { Material = material, PixelsPerUnit = material.Picture!.Size.Y / height });
    }

    /// <summary>A sprite of a given size. A stretchable picture keeps its corners, drawn at <paramref name="pixelsPerUnit"/>.</summary>
    public static Node Panel(this Node? parent, string name, string picture, float width, float height, float? pixelsPerUnit = null) =>
        parent.Child(name).With(new SpriteRenderer { Material = new(picture), Size = new(width, height), PixelsPerUnit = pixelsPerUnit });

    /// <summary>A rectangle of flat colour, to dim what lies behind a panel.</summary>
    public static Node Shade(this Node? parent, string name, Color color, float width, float height) =>
        parent.Child(name).With(new SpriteRenderer { Material = new(Picture.Solid) { Color = color }, Size = new(width, height) });

    /// <summary>A plane of the picture's proportions, stood up to face the camera, at scale <paramref name="height"/> / 10.</summary>
    public static Node Plane(this Node? parent, string name, string picture, float height) =>
        parent.Plane(name, new Material(picture), height);

    public static Node Plane(this Node? parent, string name, Material material, float height)
    {
        var aspect = material.Picture is { } picture ? picture.Size.X / picture.Size.Y : 1;
        var node = parent.Child(name).Scaled(height / PlaneRenderer.Side);
        node.LocalRotation = PlaneRenderer.Standing;
        return node.With(new PlaneRenderer { Material = material, Size = new Vector2(aspect, 1) * PlaneRenderer.Side });
    }

    /// <summary>A child of a plane whose axes and units are those of the plane's parent: where its labels and sprites go.</summary>
    public static Node Face(this Node plane)
    {
        var face = plane.Child("face");
        face.LocalRotation = Quaternion.Inverse(PlaneRenderer.Standing);
        face.LocalScale = Vector3.One / new Vector3(plane.LocalScale.X, plane.LocalScale.Z, plane.LocalScale.Y);
        return face;
    }

    /// <summary>Lets the pointer press the object, over its picture or label and a margin (a share of that size) round it.</summary>
    public static Node Pressable(this Node node, float margin = 0)
    {
        var (centre, size) = node.Get<FlatRenderer>().LocalBox;
        return node.With(new BoxCollider { Centre = centre, Size = size * (1 + margin), DetectsCollisions = false });
    }
}
