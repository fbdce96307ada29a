/*
 * Keeps the track's end at least a margin ahead of Tod by moving blocks from a fixed set. When he
 * comes too near the end, OnUpdate draws a block, places it there and moves the end on by its
 * width. Placing moves the block itself, so drawing one of the last two again would take away
 * track just laid.
 */
namespace Pekatu.Game.Stages;

/// <summary>Lays the endless track ahead of Tod, never with either of the last two blocks.</summary>
public sealed class EndlessSelecciona : Component
{
    /// <summary>
    /// With two blocks barred from the draw, a smaller set would leave its loop nothing to accept,
    /// and it would never finish.
    /// </summary>
    private const int FewestBlocks = 3;

    private Node _tod = null!;
    private float _fin;
    private int _indice;
    private int _actual = -1;
    private int _anterior = -1;

    public float PosicionInicio { get; init; }

    /// <summary>How far ahead of Tod the track must reach.</summary>
    public float Margen { get; init; } = 60;

    public required EndlessColoca[] BloquesEndless
    {
        get;
        init => field = value.Length >= FewestBlocks ? value : throw new ContentException($"An endless track needs {FewestBlocks} blocks.");
    }

    protected override void OnStart() => (_fin, _tod) = (PosicionInicio, Scene.Get(TodTrigger.TodName));

    protected override void OnUpdate()
    {
        // With the end at 100 and a margin of 60, the next block is laid once Tod reaches 40.
        if (_tod.Position.X < _fin - Margen) return;
        _indice = _seleccionaBloque();
        BloquesEndless[_indice].Coloca(_fin);
        _fin += BloquesEndless[_indice].Ancho;
    }

    private int _seleccionaBloque()
    {
        int drawn;
        // After draws of 2 and then 1, _indice is 1 and _anterior is 2, so out of three blocks
        // only 0 can follow.
        do drawn = Chance.Range(0, BloquesEndless.Length);
        while (drawn == _indice || drawn == _anterior);
        (_anterior, _actual) = (_actual, drawn);
        return drawn;
    }
}
