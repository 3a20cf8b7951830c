/*
 * Turns the arguments into LaunchOptions by way of System.CommandLine. Each option with a value
 * has a small reader that returns null for text it rejects, and Valued turns that null into a
 * parse error. Parse throws on the first error; otherwise invoking the result runs the action that
 * fills in the options, or prints the help or version and leaves them null.
 */
using System.CommandLine;
using System.Globalization;

namespace Quarlo.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    private const int ShortestSide = 160;
    private const int LongestSide = 8192;

    /// <summary>The options, or null when the arguments asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="UsageException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var data = Valued("--data", "DIR", "Data folder (default: your application data)", "a folder", Folder);
        var size = Valued("--size", "WxH", "Window size (default: 9:16, fitted to the screen)",
            $"a size such as 540x960, each side from {ShortestSide} to {LongestSide}", Size);
        var software = Switch("--software", "Draw without OpenGL");
        var debug = Switch("--debug", "Debug controls, level editor, log output and frame rate");
        var panel = Switch("--panel", "Open the SDK test panel, in a profile of its own");
        var country = Valued("--country", "XX", "Country of a new local account (default: the system's region)",
            "a two-letter country code such as BR", Country);
        var server = Valued("--server", "URL", "Use these servers in place of the local service",
            "an http or https address without a query", Origin);

        LaunchOptions? options = null;
        var command = new RootCommand("Quarlo, a block puzzle with rewards.")
        {
            data, size, software, debug, panel, country, server,
        };
        command.SetAction(given => options = new LaunchOptions(
            given.GetValue(data) ?? DefaultFolder(), given.GetValue(size), given.GetValue(software), given.GetValue(debug),
            given.GetValue(panel), given.GetValue(country), given.GetValue(server)));

        // Without a replacer, an argument that starts with @ is taken as it stands, not as a
        // response file to read.
        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
            throw new UsageException($"{first.Message} See --help.");
        result.Invoke();
        return options;
    }

    /// <summary>
    /// Arity zero keeps a switch from taking the next argument as its value.
    /// </summary>
    private static Option<bool> Switch(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    private static Option<T?> Valued<T>(string name, string value, string description, string expected, Func<string, T?> read)
        where T : class => new(name)
        {
            HelpName = value,
            Description = description,
            CustomParser = given =>
            {
                var text = given.Tokens[^1].Value;
                // A mistyped option after --data, such as --debgu, would otherwise become the
                // folder's name.
                var parsed = text.StartsWith("--", StringComparison.Ordinal) ? null : read(text);
                if (parsed is null)
                    given.AddError($"{name} needs {expected}, not '{text}'.");
                return parsed;
            },
        };

    /// <summary>
    /// DoNotVerify returns the path even when that folder does not exist yet; without it the result
    /// would be empty and "Quarlo" relative to the current directory.
    /// </summary>
    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quarlo");

    private static string? Folder(string text) => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text);

    /// <summary>
    /// Exactly two valid sides are needed: 540x960 gives 540 and 960, while 540, 540x and 1x2x3
    /// give null.
    /// </summary>
    private static WindowSize? Size(string text) =>
        text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height] ? new WindowSize(width, height) : null;

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign or a space makes the side null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= ShortestSide and <= LongestSide ? side : null;

    private static string? Country(string text) =>
        text.Length == 2 && text.All(char.IsAsciiLetter) ? text.ToUpperInvariant() : null;

    /// <summary>
    /// The web check comes first because the Uri constructor throws on malformed text. A path is
    /// kept without its closing slash.
    /// </summary>
    private static string? Origin(string text) =>
        Links.IsWeb(text) && new Uri(text) is { Query: "", Fragment: "" } address ? address.AbsoluteUri.TrimEnd('/') : null;
}
