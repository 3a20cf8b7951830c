namespace Quarlo.Desktop;

/// <summary>Keeps analytics on this machine, one JSON object a line. A full file replaces the one before it.</summary>
internal sealed class AnalyticsFile(string path)
{
    private const int FullBytes = 512 << 10;

    /// <summary>Whether the record could be written.</summary>
    public bool Append(string kind, string name, string valuesJson)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            var line = Json.Write(new { time = Clock.UtcNow, kind, name, values = Json.Parse(valuesJson) }) + "\n";
            using var file = new FileStream(path, Files.OwnerOnlyWriting(FileMode.Append));
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            return true;
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"Analytics could not be written: {error.Message}");
            return false;
        }
    }
}
