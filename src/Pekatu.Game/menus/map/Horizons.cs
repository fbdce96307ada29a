namespace Pekatu.Game.Menus;

/// <summary>The skies behind the strip of maps: each fades into the next at their border, and their hills slide by slowly.</summary>
public sealed class Horizons : Component
{
    /// <summary>How far the strip travels during a fade.</summary>
    private const float FadeLength = 12;

    public required Node Strip { get; init; }

    /// <summary>Back to front, each with the strip's x at which it has half replaced the one before.</summary>
    public required (Node Sky, float Border)[] Skies { get; init; }

    /// <summary>Repeating pictures, each with the share of its width that passes for one unit of the strip.</summary>
    public required (Material Hills, float Pace)[] Depths { get; init; }

    protected override void OnStart() => OnAfterUpdate();

    protected override void OnAfterUpdate()
    {
        var x = Strip.Position.X;
        var covered = false;
        for (var i = Skies.Length - 1; i >= 0; i--)
        {
            var (sky, border) = Skies[i];
            sky.Opacity = Maths.Clamp01(0.5f + (border - x) / FadeLength);
            sky.Active = !covered && sky.Opacity > 0;
            covered |= sky.Opacity == 1;
        }

        foreach (var (hills, pace) in Depths) hills.Offset = hills.Offset with { X = Maths.Repeat(-x * pace, 1) };
    }
}
