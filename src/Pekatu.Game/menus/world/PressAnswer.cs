using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Answers a press on something that has no pressed picture: a click, and a squeeze if it is given one.</summary>
public sealed class PressAnswer : GameButton
{
    private readonly Sound click = Sound.Load("click");

    public float? Squeeze { get; init; }

    protected override void OnPress()
    {
        Audio.PlayOnce(click);
        if (Squeeze is { } factor) Swell(factor);
    }
}
