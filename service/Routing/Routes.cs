using System.Reflection;
using Microsoft.AspNetCore.Http;

namespace Quarlo.Service;

/// <summary>Gives the <c>data</c> of a successful answer, or a <see cref="RawAnswer"/>; throws a <see cref="Refusal"/>.</summary>
internal delegate object? Handler(Call call);

internal sealed record Route(Handler Handler, Access Access, Fields Fields);

/// <summary>
/// The table of handlers. A path that ends in a slash serves every name in that folder. Features share a path by each giving
/// its game code; a route without one takes the rest.
/// </summary>
internal sealed class Routes
{
    private readonly Dictionary<(string Method, string Path, string GameCode), Route> table = [];
    private readonly IEndpoints[] features;

    private Routes(IEndpoints[] features) => this.features = features;

    public static Routes Discover(Catalogue catalogue)
    {
        var types = typeof(Routes).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IEndpoints)));
        var routes = new Routes([.. types.Select(type => Create(type.GetConstructors().Single(), catalogue))]);
        foreach (var feature in routes.features) feature.Map(routes);
        return routes;
    }

    public IEnumerable<(string Method, string Path)> Addresses => table.Keys.Select(key => (key.Method, key.Path)).Distinct();

    /// <summary>The features that are a <typeparamref name="T"/>: how one feature lets others plug into it.</summary>
    public IEnumerable<T> Features<T>() => features.OfType<T>();

    /// <summary>The fields of every route at an address, whatever its game code.</summary>
    public IReadOnlyDictionary<string, FieldKind> FieldsAt(string method, string path) =>
        table.Where(route => route.Key.Method == method && route.Key.Path == path)
            .SelectMany(route => route.Value.Fields.Kinds).DistinctBy(field => field.Key).ToDictionary();

    public void Get(string path, Handler handler, Fields? fields = null, Access access = Access.Account) =>
        table.Add((HttpMethods.Get, path, ""), new Route(handler, access, fields ?? Fields.None));

    public void Post(
        string path, Handler handler, Fields? fields = null, Access access = Access.Account, string gameCode = "") =>
        table.Add((HttpMethods.Post, path, gameCode), new Route(handler, access, fields ?? Fields.None));

    public Route? Find(string method, string path, string gameCode) =>
        table.GetValueOrDefault((method, path, gameCode))
        ?? table.GetValueOrDefault((method, path, ""))
        ?? table.GetValueOrDefault((method, path[..(path.LastIndexOf('/') + 1)], ""));

    private static IEndpoints Create(ConstructorInfo constructor, Catalogue catalogue) =>
        (IEndpoints)constructor.Invoke(
            BindingFlags.DoNotWrapExceptions, binder: null, constructor.GetParameters() is [] ? [] : [catalogue], culture: null);
}
