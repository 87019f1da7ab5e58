namespace Gorvax.Desktop;

/// <summary>The game cannot run on this machine, for a reason that fits on one line.</summary>
internal sealed class StartFailure(string message) : Exception(message);
