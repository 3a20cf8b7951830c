namespace Quarlo.Sdk;

/// <summary>One captured line of the log.</summary>
public sealed record LogVO(string message, string stackTrace, LogType type);
