namespace Pekatu.Game.Presentation;

/// <summary>Lets the Escape key do what the close button beside it does, whenever the keys reach it.</summary>
public sealed class EscapeKey(Action close) : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) close();
    }
}
