namespace Pekatu.Desktop;

/// <summary>The program cannot run here. The message is the one line that the user is shown.</summary>
public sealed class StartException(string message) : Exception(message);
