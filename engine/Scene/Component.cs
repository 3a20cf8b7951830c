namespace Quarlo.Engine;

/// <summary>
/// Behaviour on a node. It is created when attached, enabled when its node is live, started just before its first frame
/// (never inside the call that made it), stepped every frame, disabled, and destroyed at the end of a frame.
/// </summary>
public abstract class Component
{
    private bool removed;

    public Node Node { get; private set; } = null!;

    /// <summary>Whether it is enabled on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => removed || Node is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>A component can stand for its node, in a template or as an argument.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Takes the component off its node.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        removed = true;
        RefreshLife();
        Node.Remove(this);
        Run.Current.Lifecycle.Doom(this);
    }

    internal void Attach(Node node)
    {
        Node = node;
        Tell(LifeEvent.Create);
        RefreshLife();
    }

    internal void RefreshLife()
    {
        var live = Enabled && !removed && Node is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Run.Current.Lifecycle.List(this);
        Tell(live ? LifeEvent.Enable : LifeEvent.Disable);
    }

    internal void Tell(LifeEvent what, float seconds = 0)
    {
        try
        {
            switch (what)
            {
                case LifeEvent.Create: OnCreate(); break;
                case LifeEvent.Enable: OnEnable(); break;
                case LifeEvent.Start: OnStart(); break;
                case LifeEvent.Frame: OnFrame(seconds); break;
                case LifeEvent.Focus or LifeEvent.Blur: OnFocus(what == LifeEvent.Focus); break;
                case LifeEvent.Disable: OnDisable(); break;
                case LifeEvent.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Run.Current.Log.Write(error);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame(float seconds) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
