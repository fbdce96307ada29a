namespace Pekatu.Sounds;

/// <summary>One file of the game's sound: its name, and how to make its channels.</summary>
internal sealed record Sound(string Name, Func<float[][]> Make);
