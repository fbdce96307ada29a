namespace Pekatu.Game.Core;

/// <summary>Moves its object against the first finger's drag, as a camera that pans.</summary>
public sealed class input_touch : Component
{
    /// <summary>Units for each pixel dragged.</summary>
    public float speed { get; init; } = 0.1f;

    protected override void OnUpdate()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch, ..]) Position += Node.Direction(new(-touch.Delta * speed, 0));
    }
}
