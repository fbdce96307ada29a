using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Pressable planes at scale 1 that click and dip when pressed. The caller adds the component that acts.</summary>
public static class Buttons
{
    /// <summary>How far beyond its picture a round button can be pressed, as a share of its size: small fingers miss.</summary>
    private const float Margin = 0.08f;

    /// <summary>A picture of content/art/buttons, such as "next".</summary>
    public static Node Round(Node? parent, string name, string picture, float height) =>
        Plane(parent, name, $"buttons/{picture}", new(height)).Pressable(Margin);

    /// <summary>A wide key: "mint", "sun", "sky", "coral", "violet" or "grey", with a caption in Spanish, a picture, or both.</summary>
    public static Node Key(Node? parent, string name, string colour, float width, float height, string? caption = null, string? icon = null)
    {
        const float DrawnHeight = 96;
        var key = Plane(parent, name, $"panels/key-{colour}", new(width, height)).Pressable();
        key.Get<PlaneRenderer>().PixelsPerUnit = DrawnHeight / height;

        var top = key.Face().At(0, 0, -height * 0.06f);
        var (room, iconSize) = (width - height * 0.4f, icon is null ? 0 : height * 0.6f);
        if (icon is not null) top.Sprite("icon", icon, iconSize).At(caption is null ? 0 : (iconSize - room) / 2, 0);
        if (caption is not null)
            top.OutlinedCaption("caption", caption, height * 0.38f, room - iconSize, height * 0.66f).At(iconSize / 2, 0);
        return key;
    }

    /// <summary>Any picture as a button. Without a pressed picture, it darkens.</summary>
    public static Node Pictured(Node? parent, string name, string picture, float height, string? pressed = null)
    {
        var size = Picture.Load(picture).Size;
        var look = pressed is null ? new Material(picture) { Color = new(0.78f, 0.76f, 0.86f) } : new(pressed);
        return Plane(parent, name, picture, size * height / size.Y, look).Pressable(Margin);
    }

    /// <summary>The look of a button of the immediate-mode GUI.</summary>
    public static GuiStyle Style(string picture) =>
        new() { Background = Picture.Load(picture), Pressed = Picture.Load($"{picture}-pressed") };

    private static Node Plane(Node? parent, string name, string picture, Vector2 size, Material? pressed = null)
    {
        var face = new ButtonFace { Normal = new(picture), Pressed = pressed ?? new($"{picture}-pressed") };
        var button = parent.Plane(name, face.Normal, PlaneRenderer.Side).With(face);
        button.Get<PlaneRenderer>().Size = size;
        return button;
    }
}
