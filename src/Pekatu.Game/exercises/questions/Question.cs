namespace Pekatu.Game.Exercises;

/// <summary>One multiple-choice question. The operands are in the order in which they are shown.</summary>
public sealed record Question(int Operando1, int Operando2, string Sign, int Answer)
{
    /// <summary>The five terms shown of a series.</summary>
    public int[] Terms { get; init; } = [];

    /// <summary>The wrong answer of a series that always stands on a button.</summary>
    public int enganoprincipal { get; init; }

    /// <summary>The numbers for all four buttons, of which an exercise shows the first few.</summary>
    public int[] Choices { get; init; } = [];

    public string Text => $"{Operando1} {Sign} {Operando2}";
}
