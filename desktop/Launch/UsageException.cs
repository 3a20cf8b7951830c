namespace Quarlo.Desktop;

/// <summary>
/// The command line is wrong: a mistake of whoever typed it, told on the terminal alone, so that a script that made it ends.
/// </summary>
public sealed class UsageException(string message) : Exception(message);
