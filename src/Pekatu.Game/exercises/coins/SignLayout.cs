namespace Pekatu.Game.Exercises;

/// <summary>Shows the sign's coins as large as their number allows, in one row or two, and fits the speech bubble round them.</summary>
public sealed class SignLayout : Component
{
    private const int MostInOneRow = 3;
    private const float LargePitch = 136;
    private const float SmallPitch = 88;
    private const float Margin = 26;

    /// <summary>Drawn one unit across, under this object, which stands at the left end of the rows.</summary>
    public required Node[] Coins { get; init; }

    /// <summary>Its pivot is its left edge.</summary>
    public required SpriteRenderer Bubble { get; init; }

    /// <summary>The bubble shows only while there is a number in it.</summary>
    public required Renderer Number { get; init; }

    protected override void OnAfterUpdate()
    {
        var count = 0;
        foreach (var coin in Coins) count += coin.Active ? 1 : 0;
        var (rows, pitch) = count <= MostInOneRow ? (1, LargePitch) : (2, SmallPitch);
        var columns = (count + rows - 1) / rows;

        var placed = 0;
        foreach (var coin in Coins)
        {
            if (!coin.Active) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            coin.At((column + 0.5f) * pitch, ((rows - 1) / 2f - row) * pitch).LocalScale = new(pitch);
        }

        Bubble.Enabled = Number.Enabled;
        Bubble.Size = Bubble.Extent with { X = Position.X - Bubble.Node.Position.X + columns * pitch + Margin };
    }
}
