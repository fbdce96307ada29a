namespace Pekatu.Game.Scenes;

/// <summary>What a level's text can name. Each is written in lower case.</summary>
public enum PieceKind
{
    Run, Gap, Up, Down, Platform, Lift,
    One, Two, Three, Four, Five, Eight, Nine, Spikes, Bounce, LowWall, Ice, Portal,
    Coins, BigCoin, Ammo, Part, Flag, Sign, Prop,
    Jump, Slide, Throw,
}

/// <summary>The words that may follow a piece's name. The first five take a number.</summary>
[Flags]
public enum Word
{
    None = 0,
    At = 1 << 0,
    High = 1 << 1,
    Rise = 1 << 2,
    Shift = 1 << 3,
    Time = 1 << 4,
    Coins = 1 << 5,
    Skip = 1 << 6,
    Stomp = 1 << 7,
    Bomb = 1 << 8,
    Teach = 1 << 9,
    Reteach = 1 << 10,
    Remind = 1 << 11,
    Jump = 1 << 12,
    Slide = 1 << 13,
    Throw = 1 << 14,
}

/// <summary>One entry of a level's text, with the numbers of one age band.</summary>
public sealed record Piece(PieceKind Kind, string File, int Line)
{
    /// <summary>The number after its name: a length, a height or a count.</summary>
    public float Size { get; init; }

    public Word Words { get; init; }

    /// <summary>As read, how far ahead of the cursor it is; once laid out, how far from the start of the course.</summary>
    public float X { get; init; }

    /// <summary>As read, how far above the ground it is; once laid out, how far above the ground of the start.</summary>
    public float Y { get; init; }

    public float Rise { get; init; }

    public float Shift { get; init; }

    public float Seconds { get; init; } = 2;

    public string Name => Kind.ToString().ToLowerInvariant();

    public bool Has(Word word) => (Words & word) != 0;

    public ContentException Fault(string what) => LevelText.Fault(File, Line, what);
}
