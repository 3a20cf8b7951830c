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

    [Fact]
    public void Pages_and_their_parts_that_keep_player_actions_let_the_page_end_them()
    {
        const BindingFlags ownFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        static bool Keeps(Type type) =>
            type == typeof(RequestId) || (type.IsGenericType && type.GetGenericArguments().Any(Keeps));

        var keepers = Assembly.Load("Quarlo.Sdk").GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type.GetFields(ownFields).Any(field => Keeps(field.FieldType)))
            .ToList();

        Assert.Contains(typeof(Quarlo.Sdk.Events.QoNewWheelView), keepers);
        Assert.All(keepers, type =>
            Assert.True(typeof(IHoldsActions).IsAssignableFrom(type), $"{type.Name} keeps actions that its page cannot end"));
    }

    private static string Root([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..");
}
