namespace Pekatu.Engine;

/// <summary>Acts when its object's collider is clicked, and shows another picture while it is held.</summary>
public sealed class Button(Action clicked) : Component
{
    private Picture? normal;

    public Picture? Pressed { get; init; }

    public Sound? Sound { get; init; }

    protected override void OnPress()
    {
        if (!Enabled || Pressed is null) return;
        normal ??= Renderer.Picture;
        Renderer.Picture = Pressed;
    }

    protected override void OnRelease()
    {
        if (normal is not null) Renderer.Picture = normal;
        normal = null;
    }

    protected override void OnDisable() => OnRelease();

    protected override void OnClick()
    {
        if (!Enabled) return;
        if (Sound is not null) Audio.PlayOnce(Sound);
        clicked();
    }
}
