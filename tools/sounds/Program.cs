/*
 * Renders all the effects and the background music, and saves each as a WAV file under the folder
 * given as the only argument.
 */
using Quarlo.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- assets/sounds");
    return 2;
}

try
{
    // The music is composed before the loop saves its first file.
    foreach (var (name, clip) in Effects.All().Append(("BGM", Music.Compose())))
    {
        var path = Path.Combine(folder, name + ".wav");
        clip.Save(path);
        Console.WriteLine($"{path}  {clip.Seconds:0.00} s");
    }

    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Cannot write the sounds: {error.Message}");
    return 1;
}
