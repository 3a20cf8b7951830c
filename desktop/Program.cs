using Quarlo.Desktop;

try
{
    if (CommandLine.Parse(args) is { } options)
        Launcher.Play(options);
    return 0;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"Quarlo: {mistake.Message}");
    return 2;
}
catch (StartupException refusal)
{
    // The line comes first, so that a launcher's log holds it even while the box waits to be read.
    Console.Error.WriteLine($"Quarlo: {refusal.Message.ReplaceLineEndings(" ")}");
    RefusalBox.Show(refusal.Message);
    return 1;
}
