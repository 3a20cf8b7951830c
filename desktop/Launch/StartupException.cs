namespace Quarlo.Desktop;

/// <summary>The game cannot run; the message says why in one line fit to show to the user.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
