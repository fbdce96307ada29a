namespace Pekatu.Game.Presentation;

/// <summary>A clip of a sprite sheet: the cells to show, in order, and the seconds that each stays.</summary>
public sealed record Animation2D(string name, bool loop, float frameTime, IReadOnlyList<int> frames);
