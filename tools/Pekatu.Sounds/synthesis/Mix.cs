namespace Pekatu.Sounds.Synthesis;

/// <summary>Gathers sounds left to right in one room, and ends them as a loop or as a single effect.</summary>
internal sealed class Mix(double seconds)
{
    /// <summary>Time past the end in which notes and echoes die away.</summary>
    public const double Tail = 5;

    private readonly float[] left = Signal.Silence(seconds + Tail);
    private readonly float[] right = Signal.Silence(seconds + Tail);
    private readonly float[] toRoom = Signal.Silence(seconds + Tail);

    /// <summary>Places a sound between -1 (left) and 1 (right), sending a share of it to the room.</summary>
    public Mix Add(float[] sound, double gain = 1, double pan = 0, double room = 0)
    {
        var angle = (pan + 1) * Math.PI / 4;
        left.Add(sound, gain * Math.Cos(angle));
        right.Add(sound, gain * Math.Sin(angle));
        toRoom.Add(sound, gain * room);
        return this;
    }

    /// <summary>Two channels whose tail sounds on under their beginning, so that they repeat without a seam.</summary>
    public float[][] ToLoop()
    {
        Room.Echo(toRoom, left, right);
        var end = Signal.Samples(seconds);
        return [left[..end].Add(left[end..]), right[..end].Add(right[end..])];
    }

    /// <summary>One channel that begins and ends in silence.</summary>
    public float[][] ToEffect()
    {
        Room.Echo(toRoom, left, right);
        return [Signal.Silence(seconds).Add(left).Add(right).Fade(0.001, seconds / 4)];
    }
}
