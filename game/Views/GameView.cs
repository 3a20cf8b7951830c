namespace Quarlo.Game;

/// <summary>One of the game's own views. It is built at creation; its opener sets its fields before it starts.</summary>
public abstract class GameView : Component
{
    /// <summary>A new view on a canvas of its own, so that a later one covers an earlier one.</summary>
    internal static T Create<T>() where T : GameView, new() =>
        new Node(typeof(T).Name).Fill().Carrying(new Canvas { SortingOrder = GameScene.ViewOrder }).Add<T>();

    protected static string Lang(string key) => ConfigUtil.GetLang(key);

    protected abstract Node Build();

    protected override void OnCreate() => Node.With(Build());

    protected void Close() => Node.Destroy();
}
