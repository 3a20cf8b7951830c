using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

/// <summary>
/// The requests that the protocol's tables list, each at the address of the local service that answers it, with the fields
/// that the tables name for it. A field of an object, such as <c>exts{payeeAccount}</c>, counts as the object alone.
/// </summary>
internal static partial class DocumentedRequests
{
    private static readonly Dictionary<string, string> Bases = new()
    {
        ["account"] = Services.Account,
        ["pay"] = Services.Pay,
        ["coin"] = Services.Coin,
        ["common"] = Services.Common,
        ["attribution"] = Services.Attribution,
    };

    /// <summary>By method and path of the service's address, the names of the fields.</summary>
    public static Dictionary<(string Method, string Path), HashSet<string>> Of(
        LocalService service, [CallerFilePath] string thisFile = "")
    {
        var lines = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "docs", "protocol.md"));
        var requests = new Dictionary<(string, string), HashSet<string>>();
        var listsFields = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var cells = lines[i].Split('|');
            if (cells.Length < 4)
                continue;
            if (i + 1 < lines.Length && lines[i + 1].StartsWith("|---", StringComparison.Ordinal))
                listsFields = cells[2].Trim() == "fields";
            else if (listsFields && !cells[1].StartsWith("---", StringComparison.Ordinal))
            {
                foreach (var address in Addresses(service, cells[1]))
                {
                    if (!requests.TryGetValue(address, out var names))
                        requests[address] = names = [];
                    names.UnionWith(Names(cells[2]));
                }
            }
        }
        return requests;
    }

    /// <summary>The service's addresses that a table's first cell names, such as "POST account `/api/account/login`".</summary>
    private static IEnumerable<(string, string)> Addresses(LocalService service, string cell)
    {
        var words = cell[..Math.Max(cell.IndexOf('`'), 0)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string[] methods = words.Intersect(["GET", "POST"]).ToArray() is { Length: > 0 } named ? named : ["GET", "POST"];
        string[] bases = words.Select(word => Bases.GetValueOrDefault(word)).OfType<string>().ToArray() is { Length: > 0 } one
            ? one : ["", Services.Game, .. Bases.Values];
        foreach (Match path in DocumentedPath().Matches(cell))
        {
            var found = service.Addresses.Where(address => methods.Contains(address.Method)
                && bases.Any(root => Answers(address.Path, root + path.Groups[1].Value))).ToList();
            Assert.True(found.Count == 1, $"the protocol's \"{cell.Trim()}\" is answered at {found.Count} addresses");
            yield return found[0];
        }
    }

    // A path that ends in a slash answers every name in that folder.
    private static bool Answers(string address, string path) =>
        address == path || address.EndsWith('/') && path.StartsWith(address, StringComparison.Ordinal)
            && !path[address.Length..].Contains('/');

    private static IEnumerable<string> Names(string cell)
    {
        foreach (Match group in FieldGroup().Matches(cell))
        {
            var (depth, name) = (0, "");
            foreach (var sign in group.Groups[1].Value + group.Groups[2].Value + ",")
            {
                if (sign == ',' && depth == 0)
                {
                    if (name.Trim() is { Length: > 0 } field)
                        yield return field;
                    name = "";
                }
                else if (sign is '{' or '}')
                    depth += sign == '{' ? 1 : -1;
                else if (depth == 0)
                    name += sign;
            }
        }
    }

    [GeneratedRegex("`(/[^`]*)`")]
    private static partial Regex DocumentedPath();

    /// <summary>The body's fields, under <c>data</c> or at the top, or the query's.</summary>
    [GeneratedRegex(@"`(?:data)?(?:\{([^`]*)\}|\?([^`]*))`")]
    private static partial Regex FieldGroup();
}
