namespace Pekatu.Workbench;

/// <summary>Something that must never happen to a player, and has.</summary>
public sealed class Finding(string message, Exception? cause = null) : Exception(message, cause);
