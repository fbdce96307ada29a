namespace Pekatu.Game.Stages;

/// <summary>A block of the endless track.</summary>
public sealed class EndlessColoca : Component
{
    private Node? contents;

    public float Ancho { get; init; } = 40;

    /// <summary>Builds what stands on the block, under the object it is given.</summary>
    public required Action<Node> Furnish { get; init; }

    /// <summary>Moves the block and furnishes it afresh, so that its coins are back and its monsters awake.</summary>
    public void Coloca(float x)
    {
        contents?.Inactive().Destroy();
        Position = new(x, 0, 0);
        contents = Scene.Spawn(() =>
        {
            var fresh = Node.Child("contents");
            Furnish(fresh);
            return fresh;
        });
    }
}
