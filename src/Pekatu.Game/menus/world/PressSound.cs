namespace Pekatu.Game.Menus;

/// <summary>The click of something pressable that has no pressed picture.</summary>
public sealed class PressSound : Component
{
    private readonly Sound click = Sound.Load("click");

    protected override void OnPress() => Audio.PlayOnce(click);
}
