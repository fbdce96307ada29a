namespace Pekatu.Game.Exercises;

/// <summary>The pencil badge of the win panel.</summary>
public sealed class script_maslevel : Component
{
    /// <summary>The badges for one, two and three pencils.</summary>
    public required Material[] Materials { get; init; }

    public int maslevel { get; private set; }

    public void SetLevel(int level)
    {
        maslevel = Math.Clamp(level, 1, Materials.Length);
        Renderer.Material = Materials[maslevel - 1];
    }
}
