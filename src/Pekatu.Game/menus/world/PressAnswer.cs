using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Answers a press on something that has no pressed picture: a click, and a squeeze if it is given one.</summary>
public sealed class PressAnswer : GameButton
{
    public float? Squeeze { get; init; }

    protected override void OnPress()
    {
        Click.Play();
        if (Squeeze is { } factor) Swell(factor);
    }
}
