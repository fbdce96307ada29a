namespace Pekatu.Game.Presentation;

/// <summary>Makes materials draw in the order of a list.</summary>
public sealed class MaterialRenderQueue : Component
{
    public int initRenderQueuePosition { get; init; } = 1000;

    /// <summary>Empty entries take no place in the queue.</summary>
    public required IReadOnlyList<Material?> materialList { get; init; }

    protected override void OnCreate()
    {
        var position = initRenderQueuePosition;
        foreach (var material in materialList.OfType<Material>()) material.Queue = position++;
    }
}
