namespace Pekatu.Game.Scenes;

/// <summary>A wordless full-screen comic, inactive at first, whose frames spring up in turn. Measures are pixels.</summary>
internal sealed class ComicPage
{
    private const float SecondsPerFrame = 1.6f;
    private const float Border = 10;

    /// <summary>Under the curtain but over the banner: the story is told without an advert.</summary>
    private const int Order = Adverts.BannerOrder + 1;

    private float nextFrameAt;

    public ComicPage(string name, float firstFrameAt)
    {
        nextFrameAt = firstFrameAt;
        Root = Canvas.Create(name, Order).Inactive().With(new Overlay());
        Root.Sprite("page", "comic/page");
    }

    public Node Root { get; }

    /// <summary>Adds the next frame, filled by a backdrop. What is put under the object returned is cut to the frame.</summary>
    public Node Frame(float x, float y, float width, float height, string backdrop, string sound = "page")
    {
        var frame = Root.Child($"frame-{Root.Children.Count}").At(x, y);
        var inside = new Vector2(width, height) - new Vector2(2 * Border);
        var content = frame.Child("content").With(new ClipRegion(inside.X, inside.Y));
        var drawn = Picture.Load(backdrop).Size;
        ShipRooms.AddPlatform(content.Sprite("backdrop", backdrop, Math.Max(inside.Y, inside.X * drawn.Y / drawn.X)));
        frame.Panel("border", "comic/frame", width, height);

        PanelParts.PopIn(frame, nextFrameAt).Cue(nextFrameAt, sound);
        nextFrameAt += SecondsPerFrame;
        return content;
    }

    /// <summary>The way on. It comes after the last frame, so that a hasty finger cannot skip a story that is told only once.</summary>
    public Node Button(string name, string picture, float x, float y)
    {
        var button = Buttons.Round(Root, name, picture, height: 112).At(x, y).Inactive();
        PanelParts.PopIn(button);
        Root.Add(new Animator()).State("read", nextFrameAt).At(nextFrameAt, () => button.Active = true);
        return button;
    }
}
