namespace Pekatu.Game.Presentation;

/// <summary>Keeps a canvas in the middle of the screen, wherever the object that it belongs to is moved.</summary>
public sealed class StayCentred : Component
{
    protected override void OnEnable() => Position = Vector3.Zero;

    protected override void OnAfterUpdate() => Position = Vector3.Zero;
}
