using Pekatu.Sounds.Instruments;

namespace Pekatu.Sounds.Notation;

/// <summary>One member of a score's band: what it plays, how loudly and where it stands.</summary>
internal sealed record Player(Instrument Instrument, double Level, double Pan, double Room, int Lowest)
{
    public List<Note> Notes { get; } = [];
}
