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

    /// <summary>The units of the number. The bubble shows only while they do.</summary>
    public required Renderer Number { get; init; }

    private Vector3 numberPlace;

    private Node Digits => Number.Node.Parent!;

    protected override void OnStart() => numberPlace = Digits.LocalPosition;

    protected override void OnAfterUpdate()
    {
        var count = 0;
        foreach (var coin in Coins) count += coin.Active ? 1 : 0;
        var (rows, pitch) = count <= MostInOneRow ? (1, LargePitch) : (2, SmallPitch);
        var columns = Math.Max(1, (count + rows - 1) / rows);

        var placed = 0;
        foreach (var coin in Coins)
        {
            if (!coin.Active) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            coin.At((column + 0.5f) * pitch, ((rows - 1) / 2f - row) * pitch).LocalScale = new(pitch);
        }

        // A number of two digits comes without coins, and takes their room.
        Digits.LocalPosition = numberPlace + Vector3.UnitX * (count == 0 ? LargePitch : 0);
        Bubble.Enabled = Number.Enabled;
        Bubble.Size = Bubble.Extent with { X = Position.X - Bubble.Node.Position.X + columns * pitch + Margin };
    }
}
