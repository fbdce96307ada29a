namespace Pekatu.Sounds.Instruments;

/// <summary>Plays one note, which may ring on after the time it is held.</summary>
internal delegate float[] Instrument(double frequency, double held);
