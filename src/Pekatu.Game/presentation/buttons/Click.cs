namespace Pekatu.Game.Presentation;

/// <summary>The sound that answers every press.</summary>
public static class Click
{
    public static Sound Sound { get; } = Sound.Load("click");

    public static void Play() => Audio.PlayOnce(Sound);
}
