namespace Pekatu.Game.Presentation;

/// <summary>Floats its object gently up and down about where it was placed, also while the game is paused.</summary>
public sealed class Bob : Component
{
    public required float Height { get; init; }

    public float Period { get; init; } = 3;

    private float offset;
    private float age;

    protected override void OnUpdate()
    {
        age = Maths.Repeat(age + 1f / World.StepsPerSecond, Period);
        var next = Height * MathF.Sin(age / Period * MathF.Tau);
        LocalPosition += Vector3.UnitY * (next - offset);
        offset = next;
    }
}
