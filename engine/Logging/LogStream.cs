namespace Quarlo.Engine;

/// <summary>A run's log. It keeps nothing: whoever wants the lines subscribes.</summary>
public sealed class LogStream
{
    private bool writing;

    public event Action<LogLine>? Written;

    public void Write(Exception error) =>
        Write(new LogLine(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    public void Write(LogLine line)
    {
        // A subscriber that logs would otherwise feed itself for ever.
        if (writing)
            return;
        writing = true;
        try
        {
            Written?.Invoke(line);
        }
        finally
        {
            writing = false;
        }
    }
}
