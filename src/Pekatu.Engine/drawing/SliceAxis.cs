namespace Pekatu.Engine;

/// <summary>One direction of a stretchable picture, cut into its first border, its middle (once or repeated) and its last border.</summary>
internal readonly struct SliceAxis
{
    private readonly float first;
    private readonly float last;
    private readonly float firstShown;
    private readonly float lastShown;
    private readonly int middles;

    public SliceAxis(float pictureLength, float firstBorder, float lastBorder, float shownLength, bool repeats)
    {
        var borders = firstBorder + lastBorder;
        (first, last) = (firstBorder / pictureLength, lastBorder / pictureLength);

        // Borders that do not fit shrink together.
        var length = Math.Max(shownLength, borders);
        (firstShown, lastShown) = (firstBorder / length, lastBorder / length);

        // A whole number of slightly stretched repeats, so that the last one meets the border as it was drawn.
        middles = repeats && pictureLength > borders ? Math.Max(1, (int)MathF.Round((length - borders) / (pictureLength - borders))) : 1;
    }

    public int Count => middles + 2;

    /// <summary>Where a piece goes, as shares of the shown length, and what it takes, as shares of the picture.</summary>
    public (float Start, float Length, float From, float Taken) this[int piece]
    {
        get
        {
            if (piece == 0) return (0, firstShown, 0, first);
            if (piece > middles) return (1 - lastShown, lastShown, 1 - last, last);
            var each = (1 - firstShown - lastShown) / middles;
            return (firstShown + each * (piece - 1), each, first, 1 - first - last);
        }
    }
}
