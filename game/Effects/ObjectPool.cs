namespace Quarlo.Game;

/// <summary>Marks a node as made by the pool, with the name of its template.</summary>
public sealed class PoolObject(string value) : Component
{
    public string value { get; } = value;
}

/// <summary>Idle blocks and effects by template name, kept hidden and through scene changes.</summary>
public sealed class ObjectPool
{
    // Off the stage, where hundreds of idle nodes would be laid out again whenever one comes or goes.
    private readonly Node _container = new Node("#POOL#").Hidden();
    private readonly Dictionary<string, Stack<Node>> _assetObjects = [];

    public static ObjectPool Instance => Run.Current.Single<ObjectPool>();

    /// <summary>An idle node or a new one; it shows once the caller gives it a parent.</summary>
    public Node Get(string assetPath) => Idle(assetPath).TryPop(out var node) ? node : Create(assetPath);

    /// <summary>Takes a node back and ends its motions. One that the pool did not make is destroyed.</summary>
    public void Release(Node go)
    {
        if (go.Get<PoolObject>() is not { value.Length: > 0 } marker)
        {
            go.Destroy();
            return;
        }
        go.StopAll();
        go.SetParent(_container);
        Idle(marker.value).Push(go);
    }

    public void Preload(string assetPath, int num)
    {
        for (var i = 0; i < Math.Max(num, 1); i++)
            Release(Create(assetPath));
    }

    private static Node Create(string assetPath) => EffectTemplates.Create(assetPath).Carrying(new PoolObject(assetPath));

    private Stack<Node> Idle(string assetPath) =>
        _assetObjects.TryGetValue(assetPath, out var stack) ? stack : _assetObjects[assetPath] = new Stack<Node>(Defines.Total);
}
