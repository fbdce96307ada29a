namespace Pekatu.Game.Exercises;

/// <summary>Shows a group of things to count: the race's first.</summary>
public class Script_dibujalaoperacion : Component
{
    private readonly Material trans = new();

    /// <summary>The looks of the quantities from 1 on; any other quantity shows nothing.</summary>
    public required IReadOnlyList<Material> Quantities { get; init; }

    public void Dibujalaopera(int cantidad) => Renderer.Material = Quantities.ElementAtOrDefault(cantidad - 1) ?? trans;
}

/// <summary>The race's second group.</summary>
public sealed class Script_dibujalaoperacion2 : Script_dibujalaoperacion;
