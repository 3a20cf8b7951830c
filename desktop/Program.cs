using Quarlo.Desktop;

try
{
    if (CommandLine.Parse(args) is { } options)
        Launcher.Play(options);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"Quarlo: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
