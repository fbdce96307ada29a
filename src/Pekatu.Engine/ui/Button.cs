namespace Pekatu.Engine;

/// <summary>Acts when its object's collider is clicked.</summary>
public sealed class Button(Action clicked) : Component
{
    public Sound? Sound { get; init; }

    protected override void OnClick()
    {
        if (!Enabled) return;
        if (Sound is not null) Audio.PlayOnce(Sound);
        clicked();
    }
}
