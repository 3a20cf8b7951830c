namespace Quarlo.Engine;

/// <summary>
/// A named rectangle in the tree, carrying components. It comes alive once it hangs under the stage. Touching a destroyed
/// node is harmless.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and all above it are active and on the stage.</summary>
    public bool IsLive { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
            RefreshLife();
        }
    } = true;

    /// <summary>The names from the top down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}".Replace("//", "/").Trim('/');

    internal bool IsStageRoot { get; init; }

    /// <summary>Appends children, drawn over the earlier ones, taking them from their old parents. Nulls are skipped.</summary>
    public Node With(params IEnumerable<Node?> nodes)
    {
        foreach (var child in nodes)
            child?.SetParent(this);
        return this;
    }

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under a parent, last unless an index is given. It keeps its local placement.</summary>
    public void SetParent(Node? parent, int index = int.MaxValue)
    {
        if (IsDestroyed)
            return;
        Detach();
        Parent = parent;
        parent?.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        Invalidate();
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshLife();
    }

    /// <summary>Attaches a component, which is created at once and enabled if the node is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this node and below it, inactive ones included.</summary>
    public IEnumerable<T> GetInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>
    /// The node at a path such as "Top/Score". Nodes without a name only group, and a path passes through them.
    /// </summary>
    public Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var child in children)
        {
            var found = child.Name.Length == 0 ? child.Find(path)
                : child.Name != parts[0] ? null
                : parts.Length == 1 ? child : child.Find(parts[1]);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Leaves the tree and ends its motions at once; its components hear of their end when the frame is over.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        MarkDestroyed();
        RefreshLife();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshLife()
    {
        var live = Active && !IsDestroyed && (IsStageRoot || Parent is { IsLive: true });
        if (live == IsLive)
            return;
        IsLive = live;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshLife();
        // Callbacks may rearrange the children while they are told.
        foreach (var child in children.ToArray())
            child.RefreshLife();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Invalidate();
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            Run.Current.Lifecycle.Doom(component);
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
