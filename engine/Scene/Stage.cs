namespace Quarlo.Engine;

/// <summary>The top of the tree: the current scene, and beside it the nodes that outlive scenes.</summary>
public sealed class Stage
{
    public const float Width = 720;
    public const float Height = 1280;

    private readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    private readonly List<Canvas> canvases = [];
    private string? pendingScene;
    private Node scene;

    internal Stage()
    {
        Root = new Node { IsStageRoot = true, Size = new Vector2(Width, Height) };
        Root.RefreshLife();
        scene = Root.AddChild(new Node().Fill());
    }

    public Node Root { get; }
    public string SceneName { get; private set; } = "";
    public int SceneCount => scenes.Count;

    internal Contacts Contacts { get; } = new();

    /// <summary>The live canvases from back to front.</summary>
    internal List<Canvas> Canvases
    {
        get
        {
            // An insertion sort is stable and allocates nothing.
            for (var i = 1; i < canvases.Count; i++)
            {
                for (var j = i; j > 0 && canvases[j].SortingOrder < canvases[j - 1].SortingOrder; j--)
                    (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
            }
            return canvases;
        }
    }

    /// <summary>Makes a scene part of the build; <paramref name="compose"/> yields its top nodes.</summary>
    public void Register(string name, Func<IEnumerable<Node>> compose) => scenes[name] = compose;

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public void Load(string name) =>
        pendingScene = scenes.ContainsKey(name)
            ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Puts a node into the current scene.</summary>
    public Node Add(Node node) => scene.AddChild(node);

    /// <summary>Puts a node on the stage to stay through scene changes.</summary>
    public Node Keep(Node node) => Root.AddChild(node);

    /// <summary>The node at a path such as "Canvas/Top/Score", active or not.</summary>
    public Node? Find(string path) => Root.Find(path);

    /// <summary>Delivers a text to a named node's receiver at the start of the next frame.</summary>
    public void SendMessage(string nodePath, string operation, string text) => Run.Current.Post(() =>
    {
        if (Find(nodePath)?.Get<IMessageReceiver>() is { } receiver)
            receiver.Receive(operation, text);
        else
            Log.Error($"No receiver \"{nodePath}\" for the message {operation}");
    });

    internal void LoadPending()
    {
        if (pendingScene is null)
            return;
        (SceneName, pendingScene) = (pendingScene, null);
        scene.Destroy();
        Run.Current.Lifecycle.DestroyPending();
        scene = new Node().Fill();
        scene.SetParent(Root, 0);
        Run.Current.Guard(Compose);
    }

    private void Compose() => scene.With(scenes[SceneName]());
}

/// <summary>A component that takes text messages from outside the engine.</summary>
public interface IMessageReceiver
{
    void Receive(string operation, string text);
}
