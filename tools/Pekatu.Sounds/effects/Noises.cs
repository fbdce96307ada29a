using Pekatu.Sounds.Instruments;
using Pekatu.Sounds.Synthesis;

namespace Pekatu.Sounds.Effects;

/// <summary>The effects that are not tunes: things that move, bump and pop.</summary>
internal static class Noises
{
    /// <summary>A bubble popping on wood.</summary>
    public static Mix Click() => new Mix(0.1)
        .Add(Drums.Thump(520, 880, 0.016))
        .Add(Drums.Block(1319), 0.3);

    public static Mix Jump() => new Mix(0.24).Add(Slide(294, 784, 0.2), room: 0.06);

    public static Mix Landing() => new Mix(0.13)
        .Add(Drums.Thump(230, 120, 0.024))
        .Add(Drums.Tap(650, 0.018), 0.35);

    /// <summary>A spring: its pitch climbs, and wobbles less and less.</summary>
    public static Mix Bounce()
    {
        var spring = new Oscillator(1, 0.45, 0.25, 0.1);
        var boing = Signal.Draw(0.5, time =>
        {
            var wobble = 1 + (0.2 * Math.Exp(-time / 0.2) * Math.Sin(Math.Tau * 17 * time));
            return spring.Next(Signal.Glide(196, 440, time / 0.18) * wobble) * Math.Exp(-time / 0.17);
        });
        return new Mix(0.5).Add(boing.Fade(0.005, 0.1), room: 0.08).Add(Drums.Thump(200, 110, 0.025), 0.5);
    }

    public static Mix Throw() => new Mix(0.28)
        .Add(Gust(2600, 700, 0.24, crest: 0.2), room: 0.06)
        .Add(Slide(1047, 440, 0.2), 0.4);

    public static Mix Whoosh() => new Mix(0.6).Add(Gust(350, 2200, 0.52, crest: 0.5), room: 0.15);

    /// <summary>A cork's pop and a puff of smoke: nothing that could frighten.</summary>
    public static Mix Explosion()
    {
        var smoke = new Noise(3, resonance: 0.7);
        var poof = Signal.Draw(0.65, time => smoke.Around(Signal.Glide(1300, 220, time / 0.35)) * Math.Exp(-time / 0.16));
        return new Mix(0.7)
            .Add(Drums.Thump(700, 260, 0.018), 0.8, room: 0.2)
            .Add(Drums.Thump(170, 75, 0.09), 0.6)
            .Add(poof.Fade(0.04, 0.2), 1.1, room: 0.2);
    }

    /// <summary>A leaf of paper lifted, turned and laid down.</summary>
    public static Mix Page() => new Mix(0.36).Add(
        Signal.Silence(0.36)
            .Add(Drums.Tap(3200, 0.01), 0.5)
            .Add(Gust(1500, 4200, 0.22, crest: 0.6), 0.7, at: 0.01)
            .Add(Drums.Tap(2600, 0.007), 0.5, at: 0.17)
            .Add(Drums.Tap(900, 0.022), 0.9, at: 0.21),
        room: 0.05);

    private static float[] Slide(double from, double to, double seconds)
    {
        var whistle = new Oscillator(1, 0.18, 0.1);
        return Signal.Draw(seconds, time => whistle.Next(Signal.Glide(from, to, time / seconds * 1.2))).Fade(0.008, seconds * 0.6);
    }

    /// <summary>Moving air, strongest at the share <paramref name="crest"/> of its length.</summary>
    private static float[] Gust(double from, double to, double seconds, double crest)
    {
        var air = new Noise(2, resonance: 2);
        return Signal.Draw(seconds, time => air.Around(Signal.Glide(from, to, time / seconds)))
            .Fade(seconds * crest, seconds * (1 - crest));
    }
}
