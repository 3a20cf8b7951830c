/*
 * Draws the chosen screens in the chosen languages, each to its own PNG, and reports the flaws
 * found. The root command passes its parsed values to Write, which pairs languages with screens
 * and runs the pairs in parallel through Inspect. The jobs gather their flaws in one shared bag,
 * which is printed once all have ended. The exit code is 0 without flaws, 1 with some and 2 for an
 * unknown language.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quarlo.Engine;
using Quarlo.Harness;
using Quarlo.Sdk;

var output = new Argument<DirectoryInfo>("OUT") { Description = "The folder for the pictures" };
var language = new Option<string>("--language")
{
    Description = "A language code such as EN, TH, RU or ZH; \"all\" writes one folder per language",
    DefaultValueFactory = _ => "EN",
};
var only = new Option<string[]>("--only")
{
    Description = "Only the screens whose names begin with one of these",
    AllowMultipleArgumentsPerToken = true,
};
var command = new RootCommand("Writes a picture of every screen and names any text that does not fit.")
{
    output, language, only,
};
command.SetAction(given =>
    Write(given.GetRequiredValue(output).FullName, given.GetRequiredValue(language), given.GetValue(only) ?? []));
return command.Parse(args).Invoke();

static int Write(string folder, string code, string[] prefixes)
{
    // A code that matches nothing gives an empty array, which this pattern refuses; "th" matches
    // TH, since case is ignored.
    if (Languages(code) is not [_, ..] languages)
    {
        Console.Error.WriteLine($"Unknown language \"{code}\". Choose all, or one of {string.Join(", ", Languages("all"))}.");
        return 2;
    }
    if (WordBreaker.System is null)
        Console.WriteLine($"No ICU ({WordBreaker.HideVariable}, or none on the system): Thai lines end where spelling shows it.");
    var screens = Screen.All.Where(screen => prefixes.Length == 0 || prefixes.Any(screen.Name.StartsWith)).ToList();
    // Jobs add from several threads at once, and the bag keeps no order, hence the sort before
    // printing.
    var flaws = new ConcurrentBag<string>();
    var jobs = languages.SelectMany(language => screens.Select(screen => (language, screen)));
    Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
    {
        // Creating a folder that exists does nothing, so parallel jobs may ask for the same one.
        var target = Directory.CreateDirectory(languages.Length > 1 ? Path.Combine(folder, $"{job.language}") : folder);
        foreach (var flaw in Inspect(job.screen, job.language, Path.Combine(target.FullName, $"{job.screen.Name}.png")))
            flaws.Add($"{job.screen.Name} [{job.language}]: {flaw}");
    });
    foreach (var flaw in flaws.Order(StringComparer.Ordinal))
        Console.Error.WriteLine(flaw);
    Console.WriteLine($"{screens.Count * languages.Length} pictures, {flaws.Count} flaws");
    return flaws.IsEmpty ? 0 : 1;
}

static List<string> Inspect(Screen screen, ECountryCode language, string path)
{
    try
    {
        return screen.Inspect(language, path);
    }
    catch (Exception error)
    {
        // An exception becomes a flaw of this one picture; if it escaped, it would end the
        // parallel loop and lose the report.
        return [$"could not be shown: {error}"];
    }
}

// Three codes share the Spanish column, and NONE reads the English one.
static ECountryCode[] Languages(string code) => code.Equals("all", StringComparison.OrdinalIgnoreCase)
    ? [.. Enum.GetValues<ECountryCode>().Except([ECountryCode.NONE, ECountryCode.MX, ECountryCode.CO])]
    : [.. Enum.GetValues<ECountryCode>().Where(known => code.Equals($"{known}", StringComparison.OrdinalIgnoreCase))];
