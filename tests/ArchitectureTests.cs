using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quarlo.Tests;

public sealed class ArchitectureTests
{
    private static readonly string[] Layers = ["Quarlo.Engine", "Quarlo.Theme", "Quarlo.Sdk", "Quarlo.Game"];

    [Fact]
    public void References_point_one_way_and_the_service_stands_alone()
    {
        static IEnumerable<string?> Ours(string assembly) =>
            Assembly.Load(assembly).GetReferencedAssemblies().Select(used => used.Name).Where(name => name!.StartsWith("Quarlo"));

        Assert.All(Layers, (layer, depth) => Assert.Empty(Ours(layer).Except(Layers[..depth])));
        Assert.Empty(Ours("Quarlo.Service"));
    }

    [Fact]
    public void Only_the_wiring_of_the_core_names_features()
    {
        var files = Directory.GetFiles(Path.Combine(Root(), "sdk", "core"), "*.cs", SearchOption.AllDirectories);

        Assert.All(
            files.Where(file => Regex.IsMatch(File.ReadAllText(file), @"Sdk\.(Rewards|Malls|Events|Invites|TestPanel)\b")),
            file => Assert.Equal("Wiring", Path.GetFileName(Path.GetDirectoryName(file))));
    }

    [Fact]
    public void Nothing_measures_how_long_ago_on_the_device_clock_which_the_player_may_set_back_or_on()
    {
        var measuring = new[] { "engine", "theme", "sdk", "game", "desktop" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(Root(), folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => Regex.IsMatch(File.ReadAllText(file), @"Clock\.(Now|UtcNow)\s*-\s"))
            .Select(Path.GetFileName);

        Assert.Empty(measuring);
    }

    [Fact]
    public void The_current_run_is_the_only_mutable_static_field()
    {
        var mutable = Layers.Concat(["Quarlo.Service", "Quarlo"]).SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });

        Assert.Equal(["Run.current"], mutable.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    // A page ends the actions that its parts keep in fields of their own, wherever in them the ids lie. An id kept anywhere
    // else outlasts a visit, which only these may do.
    [Fact]
    public void Only_a_few_records_keep_player_actions_outside_the_parts_of_pages()
    {
        const BindingFlags ownFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        static bool Keeps(Type type) =>
            type == typeof(RequestId) || (type.IsGenericType && type.GetGenericArguments().Any(Keeps));

        var keepers = Assembly.Load("Quarlo.Sdk").GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Component)) && !type.Name.Contains('<')
                && type.GetFields(ownFields).Any(field => Keeps(field.FieldType)))
            .Select(type => type.Name);

        Assert.Equal(
            [
                "QoWithdrawInfo", // a cash-out application, carried from the page that asks for it to the one that sends it
                "Request", // the action that a request books, while it is under way
                "RyData_Achievement", // the double of a chest, which lasts as long as the chest
                "Settlement", // the double of the award on show, which its page keeps as well
            ],
            keepers.Order(StringComparer.Ordinal));
    }

    private static string Root([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..");
}
