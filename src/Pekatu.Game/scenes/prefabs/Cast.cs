using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Animated characters and effects: a plane with a sprite sheet of its own. A height is that of a whole cell.</summary>
public static class Cast
{
    /// <summary>Any sheet. It shows its resting pose until a clip plays; <paramref name="clip"/> starts with the scene.</summary>
    /// <param name="onFeet">The object's position is the point that it stands on, instead of the middle of the cell.</param>
    public static Node Actor(Node? parent, string name, string sheet, float height, string? clip = null, bool onFeet = false)
    {
        var poses = SpriteSheet.Load(sheet);
        var first = clip is null ? poses.Clips[0] : poses.Clip(clip);
        var actor = parent.Plane(name, sheet, height);
        var renderer = actor.Get<PlaneRenderer>();

        // Taken as its own, so that copies of the object animate apart.
        renderer.OwnMaterial.Scale = Vector2.One / poses.Grid;
        if (onFeet) renderer.Pivot = new(0.5f, RoomUnderFeet(sheet) * poses.Grid / renderer.Picture!.Size.Y);
        actor.Add(new SpriteAnimation { scaleTiling = new(poses.Grid), animations2D = poses.Clips, FirstClip = clip })
            .ShowCell(first.frames[0]);
        return actor;
    }

    public static Node Tod(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Tod") =>
        Actor(parent, name, "cast/tod", height, clip, onFeet);

    /// <summary>Tod for panels and menus: "win", "lose", "wave" or "point".</summary>
    public static Node TodPose(Node? parent, float height, string? clip = "wave", bool onFeet = false, string name = "tod-pose") =>
        Actor(parent, name, "cast/tod-poses", height, clip, onFeet);

    public static Node One(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "One") =>
        Actor(parent, name, "cast/one", height, clip, onFeet);

    public static Node Two(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Two") =>
        Actor(parent, name, "cast/two", height, clip, onFeet);

    public static Node Three(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Three") =>
        Actor(parent, name, "cast/three", height, clip, onFeet);

    public static Node Four(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Four") =>
        Actor(parent, name, "cast/four", height, clip, onFeet);

    public static Node Five(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Five") =>
        Actor(parent, name, "cast/five", height, clip, onFeet);

    public static Node Eight(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Eight") =>
        Actor(parent, name, "cast/eight", height, clip, onFeet);

    public static Node Nine(Node? parent, float height, string? clip = null, bool onFeet = false, string name = "Nine") =>
        Actor(parent, name, "cast/nine", height, clip, onFeet);

    public static Node Horde(Node? parent, float height, string? clip = "run", bool onFeet = false, string name = "punadozombies") =>
        Actor(parent, name, "cast/horde", height, clip, onFeet);

    public static Node TrappedNumber(Node? parent, float height, string? clip = "idle", bool onFeet = false, string name = "numero") =>
        Actor(parent, name, "cast/trapped-number", height, clip, onFeet);

    /// <summary>The pixels between the feet and the bottom of a cell.</summary>
    private static float RoomUnderFeet(string sheet) =>
        sheet is "cast/tod" or "cast/tod-sunk" or "cast/tod-poses" or "cast/horde" ? 16 : 12;
}
