namespace Quarlo.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>One line of the log; only an exception has a stack trace.</summary>
public readonly record struct LogLine(LogType Type, string Message, string StackTrace = "");
