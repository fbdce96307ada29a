namespace Pekatu.Sounds.Notation;

/// <summary>A note or chord, timed in beats from the start of its score.</summary>
internal sealed record Note(int[] Pitches, double Start, double End, double Force);
