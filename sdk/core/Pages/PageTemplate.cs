namespace Quarlo.Sdk;

/// <summary>
/// Where a core page stands among the others. <see cref="Above"/> is for a message that must be read over whatever opens
/// after it.
/// </summary>
public enum ShowType { Free, Bottom, Top, Above }

/// <summary>
/// A row of a template table: the page that a scene type opens. The page's node is called <paramref name="name"/>.
/// </summary>
public sealed record PageTemplate<TScene>(TScene type, string name, Func<PageView<TScene>> view, ShowType showType)
    where TScene : struct, Enum
{
    public string sortingLayer { get; init; } = "Default";
}

/// <summary>The templates of one family of pages.</summary>
public sealed class PageTable<TScene> where TScene : struct, Enum
{
    private readonly Dictionary<TScene, PageTemplate<TScene>> rows = [];

    public PageTemplate<TScene>? Find(TScene type) => rows.GetValueOrDefault(type);

    /// <summary>Adds a page, named after its class unless a name is given.</summary>
    internal void Add<TPage>(TScene type, ShowType showType = ShowType.Free, string? name = null)
        where TPage : PageView<TScene>, new() =>
        rows.Add(type, new PageTemplate<TScene>(type, name ?? typeof(TPage).Name, () => new TPage(), showType));
}
