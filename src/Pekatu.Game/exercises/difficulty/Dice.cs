namespace Pekatu.Game.Exercises;

/// <summary>The two ways in which exercises choose a whole number.</summary>
public static class Dice
{
    /// <summary>A real number between the ends, truncated: the upper end all but never comes up.</summary>
    public static int Draw(int from, int to) => (int)Chance.Range((float)from, to);

    /// <summary>Any whole number from one end to the other, both included.</summary>
    public static int Pick(int min, int max) => Chance.Range(min, max + 1);
}
